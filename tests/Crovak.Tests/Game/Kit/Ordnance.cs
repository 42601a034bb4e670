using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit;

/// <summary>Damage boxes and projectiles with rows made up for a test, and launching them without an attack.</summary>
public static class Ordnance
{
    /// <summary>The height of a straw man's trunk.</summary>
    public const float Chest = -0.96f;

    /// <summary>A field whose gunner stands at x -3, with an attack of 10 and no defence.</summary>
    public static StrawField FiringRange()
    {
        var field = new StrawField();
        field.Gunner.Owner.Position = field.Gunner.Owner.Position with { X = -3 };
        (field.Gunner.AttackValue, field.Gunner.DefenceValue) = (10, 0);
        field.Game.Tick();
        return field;
    }

    /// <summary>Spawns a straw man who faces left, with an attack of 10.</summary>
    public static Monster SpawnAttacker(this StrawField field, float x)
    {
        var straw = field.Spawn(x);
        straw.SwitchDirection(-1);
        straw.AttackValue = 10;
        return straw;
    }

    /// <summary>
    /// A box that reaches over the first nine units in front of its owner, for a quarter of a second.
    /// </summary>
    public static DamageBoxData Box(Action<DamageBoxData>? change = null)
    {
        var row = new DamageBoxData
        {
            Id = "box" + GameData.Instance.damageBoxDataDictionary.Count,
            attackTargetType = AttackTargetType.ToGround,
            attackTeamType = AttackTeamType.ToAllOpponent,
            boxType = BoxType.Square,
            offset = new(4.5f, 1),
            boxSize = new(9, 0.5f),
            duration = 0.25f,
        };
        change?.Invoke(row);
        return GameData.Instance.damageBoxDataDictionary[row.Id] = row;
    }

    /// <summary>A bullet that flies straight ahead, with a box of its own size.</summary>
    public static ProjectileData Bullet(Action<ProjectileData>? change = null)
    {
        var row = new ProjectileData
        {
            Id = "bullet" + GameData.Instance.projectileDataDictionary.Count,
            pathType = PathType.StraightLine_NoTarget,
            attackTargetType = AttackTargetType.ToGround,
            attackTeamType = AttackTeamType.ToAllOpponent,
            passnumber = 1,
            projectileBoxSize = new(0.2f),
            distance = 12,
            speed = 12,
            resourcePath = "-1",
            damageBoxs = Box(box => (box.offset, box.boxSize, box.duration) = (default, new(0.6f), 0.05f)).Id,
        };
        change?.Invoke(row);
        return GameData.Instance.projectileDataDictionary[row.Id] = row;
    }

    public static void Strike(this StrawField field, Character owner, DamageBoxData row)
    {
        DamageBox_Warrior.CreateDamageBox(row, owner, new DamageBoxInfo());
        field.Game.Tick(2);
    }

    /// <summary>Launches a projectile from the gunner's muzzle, or from the owner's chest.</summary>
    public static Projectile_Evo Launch(
        this Character owner, ProjectileData row, float degrees = 0, Character? target = null)
    {
        var info = new ProjectileInfo
        {
            basePosition = owner.Owner.Position with { Y = Chest },
            direction = Maths.Direction(degrees),
            target = target,
            targetPosition = target?.Owner.Position ?? default,
        };
        Projectile_Evo? launched = null;
        Projectile_Evo.CreateProjectile(row, owner, info, (_, args) => launched = args.projectile);
        Assert.NotNull(launched);
        return launched;
    }

    /// <summary>Has a character give itself a buff that shows no effect.</summary>
    public static void Give(this Character bearer, BuffType kind, float value = 0, float seconds = float.MaxValue) =>
        BuffSystem.GetInstance()?.AddSingleBuff(
            new(new BuffData { buffType = kind, value = value, duration = seconds }), bearer, bearer);

    public static float Lost(this Character character) => character.MaxBlood - character.Blood;
}
