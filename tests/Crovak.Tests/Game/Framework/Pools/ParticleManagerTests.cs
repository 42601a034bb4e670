/*
 * Plays two small particle effects through ParticleManager and watches when they return to their
 * pool. Both last 0.5 seconds, but "smoke" loops and "puff" does not, which separates effects that
 * end by themselves from those that need a duration. Time passes only as the tests tick the game,
 * and the pool state is read from the PoolObject on the effect.
 */
namespace Crovak.Tests.Game.Framework.Pools;

public sealed class ParticleManagerTests : IDisposable
{
    private readonly TestContent _content = new(
        ("Particle/Prefab/puff.json", """{ "ParticleEmitter": { "duration": 0.5, "rate": 60 } }"""),
        ("Particle/Prefab/smoke.json", """{ "ParticleEmitter": { "duration": 0.5, "rate": 60, "loop": true } }"""));

    private readonly HeadlessDriver _game;

    public ParticleManagerTests() => _game = _content.Start();

    private static ParticleManager Effects => ParticleManager.Instance;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void AnEffectPlaysForItsDurationAndIsThenParkedInItsPool()
    {
        var effect = Effects.PlayEffectWithRotation("puff", new Vector2(1, 2), 30, direction: -1);
        _game.Wait(0.25);

        Assert.NotNull(effect);
        // Direction -1 mirrors the effect by a negative X scale and leaves the angle alone.
        Assert.Equal((new Vector2(1, 2), 30, new Vector2(-1, 1)), (effect.Position, effect.Angle, effect.Scale));
        Assert.True(effect.Get<ParticleEmitter>().Count > 0);
        Assert.Equal(21, _game.WaitUntil(() => effect.Get<PoolObject>().isPooled));
        Assert.Equal(Pool.ParkingPlace, effect.Position);
        Assert.Null(Effects.PlayEffectWithRotation("-1", default, 0));
    }

    [Fact]
    public void ALoopingEffectGoesOnUnlessItIsPlayedWithADuration()
    {
        SceneObject?[] effects =
        [
            Effects.PlayEffect("puff", default),
            Effects.PlayEffect("smoke", default),
            Effects.PlayEffectWithRotation("smoke", default, 0, duration: 1),
            Effects.PlayEffectWithRotation("puff", default, 0, duration: 3),
        ];

        _game.Wait(2);

        // After 2 seconds the plain puff is over and the plain smoke still loops. A given duration
        // overrides the effect's own in both directions: smoke stops after 1 second, and puff is
        // held for 3.
        Assert.Equal([true, false, true, false], effects.Select(effect => effect?.Get<PoolObject>().isPooled));
    }

    [Fact]
    public void AnEffectOutsideThePoolStaysWithItsParentAndIgnoresTheRotation()
    {
        var parent = _game.Run.Scenes.Create("parent");
        parent.Position = new Vector2(5, 0);

        var effect = Effects.PlayEffectWithRotation("smoke", new Vector2(1, 2), 30, parent, notDestroy: true);
        _game.Wait(2);

        Assert.NotNull(effect);
        // The position is used as given, not offset by the parent at (5, 0), and the angle stays 0
        // although 30 was passed.
        Assert.Equal((parent, new Vector2(1, 2), 0), (effect.Parent, effect.Position, effect.Angle));
        Assert.True(effect.Get<ParticleEmitter>().Count > 0 && !effect.HasComponent<PoolObject>());
        Assert.Null(Effects.PlayEffect("missing", default, notDestroy: true));
    }

    [Fact]
    public void RandomEffectsComeInTimeWithinTheirArea()
    {
        var parent = _game.Run.Scenes.Create("parent");
        parent.Position = new Vector2(100, 0);
        // Smoke loops, so no effect is parked and lost from the parent before the children are
        // counted.
        var scatter = new RandomParticleObject { amount = 3, effectType = "smoke", parent = parent };
        (scatter.minInterval, scatter.maxInterval, scatter.maxPosition) = (0.4f, 0.45f, new Vector2(2, 0));
        scatter.Init();

        for (int i = 0; i < 60; i++)
        {
            _game.Tick();
            scatter.Step();
        }

        Assert.Equal(6, parent.Children.Count);
        // Positions are spread from the parent: X 100 plus 0 to 2.
        Assert.All(parent.Children, effect => Assert.InRange(effect.Position.X, 100, 102));
    }

    [Theory]
    [InlineData("puff", true)]
    [InlineData("smoke", false)]
    public void TurnedButGivenNoDurationOnlyALoopingEffectGoesOn(string name, bool ends)
    {
        var effect = Effects.PlayEffect(name, default)?.Get<ParticlePoolObject>();
        Assert.NotNull(effect);
        // Cancels what the first play had scheduled, so a later return to the pool can only come
        // from the second Play.
        effect.StopAllRoutines();

        effect.Play(new Vector2(1, 2), 30, parent: null);
        Assert.Equal((new Vector2(1, 2), 30), (effect.Owner.Position, effect.Owner.Angle));
        _game.Wait(2);

        Assert.Equal(ends, effect.isPooled);
    }
}
