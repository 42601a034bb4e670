using static NorvGame.FrayKit.EnemyAttacks;

namespace Crovak.Combat;

/// <summary>What the fighting AIs share: noticing the gunner, drawing an attack, and the pause after it.</summary>
public abstract class EnemyAI : BaseAI
{
    /// <summary>How far to the side the gunner is when <see cref="DetectPlayer"/> hides the enemy.</summary>
    private const float HidingDistance = 13;

    /// <summary>The least and the most seconds of the pause after an attack has been decided on.</summary>
    public float StupidTimeMin, StupidTimeMax;

    private bool stupidWaitInvoked = true;
    private bool justStopRun;

    /// <summary>Whether the gunner was within the warning distance at the last decision.</summary>
    public bool IsWarning { get; protected set; }

    /// <summary>Whether he was within the range of an attack at the last decision.</summary>
    public bool mainPlayerInAttackRange { get; protected set; }

    protected static Player? Gunner => CrovakGameData.Instance.MainPlayer is { IsAlive: true } gunner ? gunner : null;

    protected Monster monster => (Monster)character;

    protected MonsterData Row => monster.Row;

    public override void Init(Character character)
    {
        base.Init(character);
        Reset();
    }

    public override void Reset()
    {
        base.Reset();
        (stupidWaitInvoked, justStopRun, IsWarning, mainPlayerInAttackRange) = (true, false, false, false);
        Enabled = true;
        CancelCall(WaitStupidTimeOver);
    }

    public override void Killed(DamageInfo? damageInfo) => Enabled = false;

    /// <summary>Ends the pause.</summary>
    public void WaitStupidTimeOver() => justStopRun = false;

    /// <summary>Whether there is a gunner, and he stands to its right.</summary>
    public bool MainPlayerInMyRight() =>
        Gunner is { } gunner && gunner.PointController.Aim.X > monster.PointController.Aim.X;

    public sealed override bool Sense()
    {
        if (monster.JustBorn)
        {
            return false;
        }

        if (!stupidWaitInvoked)
        {
            CallAfter(Run.Random.Between(StupidTimeMin, StupidTimeMax), WaitStupidTimeOver, Overlap.Replace);
            stupidWaitInvoked = true;
        }

        return !justStopRun && IsAlert();
    }

    public sealed override Movement? Decide()
    {
        if (GameOver || Gunner is not { } gunner)
        {
            return monster.IdleMovement;
        }

        FindTarget();
        return mainPlayerInAttackRange && monster.Attacks is EnemyAttacks { IsAttacking: false } attacks
            ? DrawAttack(attacks, gunner)
            : Approach(gunner);
    }

    /// <summary>Works out <see cref="IsWarning"/> and <see cref="mainPlayerInAttackRange"/>.</summary>
    public void FindTarget()
    {
        IsWarning = mainPlayerInAttackRange = false;
        if (Gunner is { } gunner)
        {
            float distance = Vector2.Distance(gunner.PointController.Aim, monster.PointController.Aim);
            IsWarning = Row.warningDistance <= 0 || distance <= Row.warningDistance;
            mainPlayerInAttackRange = IsWarning && Reach(gunner, distance);
        }
    }

    /// <summary>Hides the enemy when the gunner is far off, and shows it again when he has come near.</summary>
    public void DetectPlayer()
    {
        var bar = monster.CharacterUIController.Owner;
        bool near = SidewaysDistance() <= HidingDistance;
        if (near == bar.IsActive)
        {
            return;
        }

        var skeleton = monster.Skeleton;
        bool skeletal = monster.AnimationBridge?.AnimationType == AnimationType.SkeletalAnimation;
        monster.ColliderController.ColliderEnabled = near;
        (skeletal ? skeleton : skeleton.Children[0]).SetActive(near);
        bar.SetActive(near);
        if (near)
        {
            OnShown();
        }
    }

    /// <summary>Whether it is in a state to decide in this frame, the pause aside.</summary>
    protected abstract bool IsAlert();

    /// <summary>Whether a gunner that it has noticed is in range, at that distance between the aim points.</summary>
    protected abstract bool Reach(Player gunner, float distance);

    /// <summary>What it does while it cannot attack.</summary>
    protected abstract Movement? Approach(Player gunner);

    /// <summary>Whether a draw that has missed the first attack falls on the second, and not on the grab.</summary>
    protected abstract bool FallsOnSecondAttack(float draw);

    /// <summary>Runs when <see cref="DetectPlayer"/> has shown it again.</summary>
    protected virtual void OnShown() { }

    protected float SidewaysDistance() =>
        Gunner is { } gunner ? Math.Abs(gunner.Owner.Position.X - Owner.Position.X) : 0;

    private Movement? DrawAttack(EnemyAttacks attacks, Player gunner)
    {
        if (!attacks.HasReadySlot)
        {
            return monster.IdleMovement;
        }

        float ran = Run.Random.Fraction();
        int slot = ran < Row.Probability1 ? FirstSlot : FallsOnSecondAttack(ran) ? SecondSlot : GrabSlot;
        if (!attacks.HasSlot(slot) || (slot == GrabSlot && gunner.StruggleMovement?.StruggleMonster is not null))
        {
            return monster.IdleMovement;
        }

        if (slot != GrabSlot || !gunner.IsIn(gunner.RollingMovement))
        {
            attacks.PrepareAttackData(gunner, slot);
        }

        (stupidWaitInvoked, justStopRun) = (false, true);
        return attacks;
    }
}
