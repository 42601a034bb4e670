using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Enemies;

/// <summary>The shooter's scene with the gunner alone in it, for the tests of the shipped ghouls.</summary>
public abstract class GhoulField : IDisposable
{
    protected const string Walker = "10001";
    protected const string Cook = "10302";
    protected const string Skater = "10502";
    protected const string Bruiser = "11201";
    protected const string Barricade = "12001";
    protected const float Lane = -1.96f;

    protected GhoulField()
    {
        Gunner = Game.WaitForLoneGunner();
        Game.WaitForTransition();
    }

    protected HeadlessDriver Game { get; } = new(new DriverOptions { Scene = SceneNames.Shooter });

    protected Player Gunner { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static MonsterData RowOf(string kind) =>
        GameData.Instance.monsterDataDictionary[GameData.Instance.nPCDataDictionary[kind].characterId];

    /// <summary>Spawns a ghoul to the gunner's right, and ticks until it has a movement but has not decided.</summary>
    protected Monster Spawn(string kind, float distance, float lane = Lane)
    {
        var ghoul = Game.SpawnOpponent(kind, new(Gunner.Owner.Position.X + distance, lane));
        Game.Tick(3);
        return ghoul;
    }

    /// <summary>Spawns a ghoul that faces the gunner, and does nothing of its own accord.</summary>
    protected Monster SpawnCalm(string kind, float distance = 6, float lane = Lane)
    {
        var ghoul = Spawn(kind, distance, lane);
        ghoul.SwitchDirection(-1);
        ghoul.CancelCall(ghoul.JustBornEnd);
        return ghoul;
    }

    /// <summary>Sets an attack going as the AI does.</summary>
    protected EnemyAttacks Order(Monster ghoul, int slot)
    {
        var attacks = ghoul.Owner.Get<EnemyAttacks>();
        attacks.PrepareAttackData(Gunner, slot);
        ghoul.NextMovement = attacks;
        return attacks;
    }

    /// <summary>Taps until the ghoul that holds the gunner is dead.</summary>
    protected void BreakFree(Monster ghoul)
    {
        Game.WaitUntil(() => Gunner.IsIn(Gunner.StruggleMovement));
        for (int tap = 0; tap < ghoul.Row.clickCondition; tap++)
        {
            Game.Press(Key.S);
            Game.Tick();
        }

        Game.WaitUntil(() => ghoul.IsDead, seconds: 0.1);
    }

    protected void Finish(Monster ghoul)
    {
        ghoul.SetBlood(1, showText: false);
        Game.Strike(ghoul, "Body");
        Game.WaitUntil(() => ghoul.IsIn(ghoul.DeathMovement), seconds: 0.1);
    }

    protected int EffectsPlaying(string name) => Game.Run.Scenes.FindAll<ParticlePoolObject>()
        .Count(effect => !effect.isPooled && effect.poolName == ParticleManager.particleRootPath + name);
}
