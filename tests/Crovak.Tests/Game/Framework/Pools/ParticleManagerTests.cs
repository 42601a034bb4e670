namespace Crovak.Tests.Game.Framework.Pools;

public sealed class ParticleManagerTests
{
    [Fact]
    public void AnEffectPlaysForItsDurationAndIsThenParkedInItsPool()
    {
        using var content = new TestContent(("Particle/Prefab/puff.json", """{ "ParticleEmitter": { "duration": 0.5, "rate": 60 } }"""));
        using var game = content.Start();

        var effect = ParticleManager.Instance.PlayEffectWithRotation("puff", new Vector2(1, 2), 30, direction: -1);
        game.Wait(0.25);

        Assert.NotNull(effect);
        Assert.Equal((new Vector2(1, 2), 30, new Vector2(-1, 1)), (effect.Position, effect.Angle, effect.Scale));
        Assert.True(effect.Get<ParticleEmitter>().Count > 0);
        Assert.Equal(21, game.WaitUntil(() => effect.Get<PoolObject>().isPooled));
        Assert.Equal(Pool.ParkingPlace, effect.Position);
        Assert.Null(ParticleManager.Instance.PlayEffectWithRotation("-1", default, 0));
    }
}
