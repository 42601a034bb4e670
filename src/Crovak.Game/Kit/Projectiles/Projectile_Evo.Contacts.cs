namespace NorvGame.FrayKit;

// What a projectile does when it touches something.
public partial class Projectile_Evo
{
    /// <summary>The frames for which a spent projectile's boxes still know whom it has damaged.</summary>
    private const int MemoryFrames = 2;

    /// <summary>Whether it has touched the ground, and so no longer turns.</summary>
    protected bool touchGround;

    /// <summary>The characters that it has touched.</summary>
    private readonly HashSet<int> targetHashSet = [];

    private readonly DamageBoxInfo damageBoxInfo = new();
    private readonly HitEventArgs hitEventArgs = new();
    private readonly Action _clearHashSet;
    private bool isUsed;

    /// <summary>The characters that its boxes have damaged.</summary>
    public HashSet<int> TargetDamagedHashSet { get; } = [];

    /// <summary>The frames in which its boxes have found targets.</summary>
    public int CurrentPassCount { get; set; }

    /// <summary>Whether it has passed through as many targets as its row allows.</summary>
    public bool IsSpent => CurrentPassCount >= ProjectileData.passnumber;

    // One step of physics can bring several contacts, of which the first may end the flight.
    void IContactListener.OnContact(Shape other)
    {
        if (!isPooled && Character.IsAlive)
        {
            OnContact(other);
        }
    }

    /// <summary>It has begun to touch a shape.</summary>
    public virtual void OnContact(Shape other)
    {
        if (TargetDamagedHashSet.Count >= ProjectileData.passnumber)
        {
            return;
        }

        touchGround |= other.Owner.Layer == Layer.Ground;
        if (other.Owner.Layer == Layer.Ground && Character is Player)
        {
            ReadyLaunchDamageBox(other);
            Retire(park: !hasTrailRender, memoryFrames: 1);
        }
        else if ((!isUsed || ProjectileData.passThroughType == PassThroughType.DamagePass) && MayHurt(Touch(other)))
        {
            isUsed = true;
            ReadyLaunchDamageBox(other);
        }
    }

    /// <summary>Launches its boxes for a touch that counts.</summary>
    public virtual void ReadyLaunchDamageBox(Shape other)
    {
        if (ProjectileData.passThroughType == PassThroughType.DamagePass)
        {
            Burst(other);
        }
        else if (ProjectileData.passThroughType == PassThroughType.NotPass)
        {
            BurstAndVanish(other);
        }
    }

    /// <summary>Launches boxes one after the other, each after its delay, for as long as the owner lives.</summary>
    public virtual IEnumerator<Wait> LaunchDamageBox(string[] ids, string? attackId, Shape? touched, Vector2 position)
    {
        for (int i = 0; i < ids.Length; i++)
        {
            if (ids[i] == TableUtil.None)
            {
                continue;
            }

            var row = GameData.Instance.damageBoxDataDictionary[ids[i]];
            if (row.delayTime > 0)
            {
                yield return Yielders.GetWaitForSeconds(row.delayTime);
            }

            if (!Character.IsAlive || Character.CurrentMovement is DeathMovement)
            {
                StopAllRoutines();
                yield break;
            }

            var info = damageBoxInfo;
            info.Clear();
            (info.ParentProjectile, info.AttackId, info.orderInTeam) = (this, attackId, new int2(i + 1, ids.Length));
            (info.Collider2D, info.CollisionPosition, info.angle) = (touched, position, Owner.Angle);
            DamageBox_Warrior.CreateDamageBox(row, Character, info);
        }
    }

    /// <summary>Ends the flight of a projectile that is spent.</summary>
    public void PassDetect()
    {
        if (IsSpent)
        {
            Retire(park: true);
        }
    }

    public void ClearHashSet() => TargetDamagedHashSet.Clear();

    /// <summary>Tells a shape's character of the touch, and returns it; none if it has been touched before.</summary>
    protected Character? Touch(Shape part)
    {
        if (part.GetCharacter() is not { } other || !targetHashSet.Add(other.InstanceId))
        {
            return null;
        }

        (hitEventArgs.Collider2D, hitEventArgs.Projectile_Evo) = (part, this);
        other.OnHit(hitEventArgs);
        return other;
    }

    protected bool MayHurt(Character? other) =>
        other is not null
        && ((ProjectileData.attackTeamType & AttackTeamType.ToSelf) == 0 || other == Character)
        && Targeting.Allows(ProjectileData.attackTeamType, ProjectileData.attackTargetType, Character, other);

    /// <summary>Launches the boxes of its row where it is, or where its ray has hit.</summary>
    protected void Burst(Shape? touched) => StartRoutine(LaunchDamageBox(
        IdLists.Split(ProjectileData.damageBoxs), AttackDataId, touched, IsRay ? collisionPosition : Owner.Position));

    protected void BurstAndVanish(Shape? touched)
    {
        Burst(touched);
        PutAway(park: !hasTrailRender);
        ForgetTargets();
    }

    /// <summary>Ends the flight, but lets the boxes that are still out finish their work.</summary>
    protected void Retire(bool park, int memoryFrames = MemoryFrames)
    {
        if (!isPooled)
        {
            PutAway(park);
            CallAfter(memoryFrames * Run.Time.Delta, _clearHashSet);
        }

        targetHashSet.Clear();
    }

    private void ForgetTargets()
    {
        targetHashSet.Clear();
        ClearHashSet();
    }
}
