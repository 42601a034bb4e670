/*
 * Checks the ColliderController and the SkeletonController of a straw monster. Each test gets its
 * own field and straw, because xUnit creates the class anew for every test. The tests call a
 * controller directly, let the field's game tick, and then read the colliders, bodies, bones or
 * animator.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Rigging;

public sealed class ColliderControllerTests : IDisposable
{
    private readonly StrawField _field = new();
    private readonly Monster _straw;

    public ColliderControllerTests() => _straw = _field.Spawn();

    private ColliderController Colliders => _straw.ColliderController;

    /// <summary>
    /// A part counts as solid when its box is no trigger. The names come in the dictionary's order,
    /// which the comparison with a list depends on.
    /// </summary>
    private IEnumerable<string> SolidParts =>
        Colliders.ColliderBoxDictionary.Where(part => !part.Value.IsTrigger).Select(part => part.Key);

    [Fact]
    public void AllButOnePartTurnSolidForAWhile()
    {
        Colliders.TriggerAllCollider(false, recoverTime: 0, except: "Head");
        Assert.Empty(SolidParts);

        // The parts are solid at 0.4 seconds and triggers again at 0.6, on either side of the
        // recover time of 0.5. The head stays a trigger throughout.
        Colliders.TriggerAllCollider(false, recoverTime: 0.5f, except: "Head");
        _field.Game.Wait(0.4);
        Assert.Equal(["Body", "LeftArm_0"], SolidParts);
        _field.Game.Wait(0.2);
        Assert.Empty(SolidParts);
    }

    [Fact]
    public void ABodyThatWasLaidToRestCanBeWokenAndSpun()
    {
        var trunk = Colliders.RigidBody2DDictionary["Body"];
        Colliders.BeStatic();

        Colliders.BeActive();
        // Only the trunk's spin is checked; the torque on "Tail" just must not throw.
        Colliders.AddTorque("Tail", -50);
        Colliders.AddTorque("Body", 50);
        _field.Game.Tick();

        Assert.True(Colliders.ColliderEnabled);
        Assert.True(trunk.Spin > 0);
    }

    [Fact]
    public void ItFollowsABoneUntilItIsToldToStop()
    {
        var head = _straw.Skeleton.Child("trunk/head");
        Colliders.FollowBone_Start("head");
        _straw.Skeleton.Position += Vector2.One;
        _field.Game.Tick();
        AssertNear(head.Position, Colliders.Owner.Position);

        Colliders.FollowBone_End();
        _straw.Skeleton.Position += Vector2.One;
        _field.Game.Tick();
        // The skeleton has moved on by one more step, but the colliders stayed, so they lag behind
        // the head by exactly that step.
        AssertNear(head.Position - Vector2.One, Colliders.Owner.Position);

        var failure = Assert.ThrowsAny<Exception>(() => Colliders.FollowBone_Start("tail"));
        Assert.Equal("Bone : tail Not Found in Skeleton", failure.Message);
    }

    [Fact]
    public void AnAnimatorThatIsSwitchedOffForAWhileComesBack()
    {
        var skeleton = _straw.SkeletonController;

        skeleton.AnimatorEnabled(false, autoReturnTime: 0.5f);
        _field.Game.Wait(0.4);
        Assert.False(skeleton.animator?.Enabled);
        _field.Game.Wait(0.2);
        Assert.True(skeleton.animator?.Enabled);
    }

    public void Dispose() => _field.Dispose();
}
