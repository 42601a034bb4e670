/*
 * Checks the extension methods and small helpers for vectors, scene objects, grid positions,
 * collections and reflection. Most tests call a helper on a few values and compare the result. The
 * driver is created without booting: it supplies the scene for Create and collects the errors that
 * helpers log instead of throwing.
 */
using System.Runtime.CompilerServices;

namespace Crovak.Tests.Game.Framework.Extensions;

public sealed class ExtensionTests : IDisposable
{
    private readonly HeadlessDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Angles run anticlockwise from the positive X axis. Straight left comes out as -180 and not
    /// 180, and a zero vector, which has no direction, gives float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 1, 135)]
    [InlineData(-1, 0, -180)]
    [InlineData(-1, -1, -135)]
    [InlineData(0, 0, float.MaxValue)]
    public void ADirectionHasAnAngle(float x, float y, float degrees) =>
        Assert.Equal(degrees, new Vector2(x, y).ChangeToDegree(), tolerance: 0.001f);

    [Fact]
    public void AnAxisThatTheVectorLacksIsAnError()
    {
        Assert.Equal(new Vector3(1, 2, -3), new Vector3(1, 2, 3).OverturnAxis(Axis.Z));
        // A Vector2 has no Z, so it comes back unchanged and an error is logged.
        Assert.Equal(new Vector2(1, 2), new Vector2(1, 2).OverturnAxis(Axis.Z));
        Assert.Equal(["Axis输入非法"], _game.TakeErrors());
    }

    [Fact]
    public void ADeepSearchPrefersADirectChild()
    {
        var root = Create("Root");
        var deep = Create("B", Create("A", root));
        Assert.Same(deep, root.FindDeepChild("B"));
        Assert.Equal("Root/A", deep.GetNodePath());
        Assert.True(deep.HasParent("Root"));
        // The search for a parent starts above the object, so its own name does not count.
        Assert.False(deep.HasParent("B"));

        // The new B is created before the search runs. It wins over Root/A/B although A comes
        // earlier among the children.
        Assert.Same(Create("B", root), root.FindDeepChild("B"));
        Assert.Equal(1, root.Child("A").GetMyBrotherCountBelowMe());
    }

    [Fact]
    public void AHitOnNothingHasNoCharacter() => Assert.Null(default(Hit).GetCharacter());

    [Fact]
    public void RepeatsGoAndTheFirstOccurrencesKeepTheirOrder() =>
        Assert.Equal(["b", "a", "c"], new List<string> { "b", "a", "b", "c", "a" }.RemoveRepeatObj());

    /// <summary>
    /// Both targets are 5 units away, so the same distances fit both. The steps are 0.5, 0.75, 1.31
    /// and then the limit of 1.5; the last one is cut to the remaining 0.94.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(0, 5)]
    public void AnAdsorbMoveSpeedsUpToItsLimitAndEndsOnTheTarget(float x, float y)
    {
        Create("UIRoot");
        var (mover, target) = (Create("Mover"), Create("Target"));
        target.Position = new(x, y);
        int arrivals = 0;
        List<double> travelled = [];

        ExtensionUtil.GetInstance().AdsorbMove(mover, target, 0.5f, 1.5f, () => arrivals++);
        for (int i = 0; i < 6; i++, _game.Tick())
        {
            // The distance is read before the tick, so the first 0.5 was covered by the AdsorbMove
            // call itself. The sixth reading repeats 5, and Distinct drops it.
            travelled.Add(Math.Round(mover.Position.Length(), 2));
        }

        Assert.Equal([0.5, 1.25, 2.56, 4.06, 5], travelled.Distinct());
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void GridVectorsCompareByValue()
    {
        // Right twice is (2, 0), Bottom adds (0, -1), and taking away Left (-1, 0) gives (3, -1).
        Assert.True((int2.right * 2) + Side.Bottom - Side.Left == new int2(3, -1));
        Assert.True((2 * int2.up) + int2.left + int2.down == new int2(-1, 1));
        // Null is a real object that stands for no position, and its clone is equal to it by
        // value.
        Assert.True(int2.Null != null && int2.Null == int2.Null.GetClone());
        // The bound itself still counts as a hit: an X of 3 is inside and 4 is outside.
        Assert.True(new int2(3, -1).IsItHit(0, -1, 3, 0));
        Assert.False(new int2(4, -1).IsItHit(0, -1, 3, 0));
    }

    /// <summary>
    /// Enum.GetValues sorts by the underlying numbers, so renumbering Side breaks this test as well
    /// as changing an offset.
    /// </summary>
    [Fact]
    public void EachSideIsOneStepOnTheGrid() => Assert.Equal(
        "(0, 0) (0, 1) (0, -1) (1, 0) (-1, 0) (1, 1) (-1, 1) (1, -1) (-1, -1)",
        string.Join(' ', Enum.GetValues<Side>().Select(Utility.SideOffset)));

    [Fact]
    public void OneAxisChangesAndTheOthersStay()
    {
        var vector = new Vector2(-1, -2).ToVector3(3);

        Assert.Equal(new Vector3(-1, 2, 3), vector.Abs(Axis.Y));
        Assert.Equal(new Vector3(9, -2, 0), vector.ModifyAxis(Axis.X, 9).ResetZ());
        // The 9 is added to the original Y: -2 + 9 = 7. The helpers return new vectors and leave
        // this one alone.
        Assert.Equal(new Vector2(-1, 7), vector.AddValueOnAxis(Axis.Y, 9).ToVector2());
    }

    /// <summary>
    /// The child starts at 10 + 3 = 13 with a scale of 4. Resetting in world space puts it at 0,
    /// and in local space on its parent at 10. A value outside the enum changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Space.World, 0, 1)]
    [InlineData(Space.Local, 10, 1)]
    [InlineData((Space)2, 13, 4)]
    public void APlacementIsResetInItsSpace(Space space, float worldX, float scale)
    {
        var parent = Create("Parent");
        var child = Create("Child", parent);
        (parent.Position, child.LocalPosition, child.LocalScale) = (new(10, 0), new(3, 0), new(4));

        child.ResetTransform(space);

        Assert.Equal((worldX, scale), (child.Position.X, child.LocalScale.X));
    }

    [Fact]
    public void AnObjectKnowsItsAncestorsAndItsPlace()
    {
        var root = Create("Root");
        var (first, second) = (Create("A", root), Create("B", root));
        root.Tag = "tag";

        Assert.True(Create("C", first).HasParentWithTag("tag") && !root.HasParentWithTag("tag"));
        // The second call reaches the same object through its child and must return the component
        // that is already there.
        Assert.Same(root.AddSingleComponent<Probe>(), second.GetParent()?.AddSingleComponent<Probe>());
        Assert.True(root.HasComponent<Probe>() && !first.HasComponent<Probe>());
        // An object without a parent has the index -1, and asking for it logs the error checked
        // below.
        Assert.Equal((1, -1), (second.GetIndexInParent(), root.GetIndexInParent()));
        Assert.Equal(["找不到指定的Transform"], _game.TakeErrors());
    }

    /// <summary>
    /// Reflection on a derived type does not return the private members of its base, so the helpers
    /// have to look through the base classes too.
    /// </summary>
    [Fact]
    public void PrivateMembersAreReachedByNameEvenInABaseClass()
    {
        var safe = new WallSafe();

        safe.SetPrivateField("_gold", 5);
        safe.SetPrivateProperty("Code", "1234");

        Assert.Equal((5, "1234"), (safe.GetPrivateField<int>("_gold"), safe.GetPrivateProperty<string>("Code")));
        Assert.Equal(7, safe.InvokePrivateMethod("Deposit", 2));
        Assert.Throws<MissingMemberException>(() => safe.GetPrivateField<int>("_silver"));
    }

    [Fact]
    public void TheCallStackNamesTheCallersCaller()
    {
        Assert.Contains(nameof(TheCallStackNamesTheCallersCaller), WhoCalls(), StringComparison.Ordinal);
        Assert.Null(this.GetCallStack(onlyUseInEditor: true));

        // The method must keep its own frame on the stack; inlined or optimised away, it would
        // shift which caller is named.
        [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
        string? WhoCalls() => this.GetCallStack(onlyUseInEditor: false);
    }

    /// <summary>
    /// The vector serves as a range from X to Y. With 200 even draws over 8 units, missing the
    /// lowest or highest unit is next to impossible.
    /// </summary>
    [Fact]
    public void RandomValuesSpreadOverTheVectorsRange()
    {
        float[] drawn = [.. Enumerable.Range(0, 200).Select(_ => new Vector2(-2, 6).GetRandomValue())];

        Assert.InRange(drawn.Min(), -2, -1);
        Assert.InRange(drawn.Max(), 5, 6);
    }

    [Fact]
    public void TryingToAddKeepsTheValueThatIsThere()
    {
        Dictionary<string, int> map = new() { ["a"] = 1 };

        // Dictionary has a TryAdd of its own that would win in the usual call form, so the
        // extension is called by its class name. It returns the map, which lets the calls nest.
        DictionaryExtension.TryAdd(DictionaryExtension.TryAdd(map, "a", 2), "b", 3);

        Assert.Equal((1, 3), (map["a"], map["b"]));
    }

    private SceneObject Create(string name, SceneObject? parent = null) => _game.Run.Scenes.Create(name, parent);

    private class Safe
    {
        private int _gold;

        private string Code { get; set; } = "";

        private int Deposit(int gold) => _gold += gold;
    }

    /// <summary>
    /// Adds nothing, so whatever the reflection test reaches through it is declared in Safe.
    /// </summary>
    private sealed class WallSafe : Safe;
}
