using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tools.Headless;

/// <summary>Setting up situations in a scene of the shooter.</summary>
public static class ShooterField
{
    /// <summary>Ticks until the gunner can move, and answers him.</summary>
    public static Player WaitForGunner(this HeadlessDriver game)
    {
        game.WaitUntil(
            () => game.Run.Singles.Find<CrovakGameData>()?.MainPlayer is { } one && one.IsIn(one.IdleMovement));
        return CrovakGameData.Instance.MainPlayer ?? throw new DriverException("There is no gunner.");
    }

    /// <summary>Like <see cref="WaitForGunner"/>, and calls off the scene's own opponents.</summary>
    public static Player WaitForLoneGunner(this HeadlessDriver game)
    {
        game.WaitUntil(() => game.Run.Singles.Find<CrovakGameData>()?.MainPlayer is not null);
        game.Run.Scenes.FindAll<ShooterSetup>().ForEach(setup => setup.StopOpponents());
        return game.WaitForGunner();
    }

    /// <summary>Spawns the opponent of a row of the non-player table at once.</summary>
    public static Monster SpawnOpponent(this HeadlessDriver game, string npcId, Vector2 at)
    {
        game.Run.MakeCurrent();
        var data = CharacterLoader.DescribeOpponent(npcId);
        return (Monster)CharacterLoader.Instance.GenerateOneUnit(data, TeamType.Opponent, new BornConfig(at));
    }

    /// <summary>Hands one part of an opponent a hit of the gunner's from the left, whatever is in the way.</summary>
    /// <param name="game">The driver.</param>
    /// <param name="opponent">Whom to strike.</param>
    /// <param name="partTag">The tag of the part.</param>
    /// <param name="boxId">The row of the damage-box table that says what the hit does.</param>
    public static void Strike(this HeadlessDriver game, Monster opponent, string partTag, string boxId = "1001")
    {
        game.Run.MakeCurrent();
        var box = game.Run.Scenes.Create("Strike").Add<DamageBox_Warrior>();
        var part = opponent.ColliderController.ColliderBoxDictionary[partTag];
        box.Init(GameData.Instance.damageBoxDataDictionary[boxId], Player.Main, new DamageBoxInfo());
        box.Owner.SetActive(false);
        box.Owner.Position = part.Owner.Position - Vector2.UnitX;
        opponent.OnHit(new HitEventArgs { Collider2D = part, DamageBox_Warrior = box });
        opponent.CharacterHurtBox.Damage(
            new DamageInfo(box) { HurtPart = partTag, Collider2D = part, damageCauserVelocity = Vector2.UnitX });
        game.Tick();
    }
}
