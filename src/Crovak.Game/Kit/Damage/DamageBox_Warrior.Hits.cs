/*
 * Finds, chooses and hurts the targets of a launched box. Each step moves the box with its bone,
 * casts its shape, and gathers characters that this launch has not met before. Strike then hurts
 * the nearest or all of them and counts one pass for the projectile. The hit buffer, candidate
 * list and hit records are reused from step to step, so their contents hold only until they are
 * next filled. The set of met targets lasts longer, and is emptied when the box expires or through
 * the static Clear.
 */
namespace NorvGame.FrayKit;

// A frame of a damage box: find who is in it, choose among them, and hurt them.
public partial class DamageBox_Warrior
{
    /// <summary>Targets whose distances differ by less than this count as equally near.</summary>
    private const float overlapGap = 0.03f;

    /// <summary>All whom this launch has considered, whether it hurt them or not.</summary>
    private readonly HashSet<int> targetHashSet = [];

    /// <summary>
    /// Its length caps a cast at 31 shapes, and several of them may belong to one character.
    /// </summary>
    private readonly Hit[] raycastHit2DArray = new Hit[MAX_HIT];
    private readonly List<(Character Character, Shape Part)> _candidates = new(MAX_HIT);
    private readonly HitEventArgs hitEventArgs = new();

    /// <summary>Whether its projectile has passed through as many targets as it may.</summary>
    private bool _isSpent;

    protected override void OnStep()
    {
        // The pool outlives the scene, and so may a box its owner.
        if (isPooled || damageBoxInfo is null || !Character.IsAlive)
        {
            return;
        }

        if (followBone is not null)
        {
            (Owner.Position, Owner.Angle) = (followBone.Position, followBone.Angle);
        }

        // A projectile that has been launched again is another shot's.
        parentProjectile = parentProjectile?.Flight == _parentFlight ? parentProjectile : null;
        // Once the projectile is let go, the last known answer is kept, so a spent box stays
        // spent.
        _isSpent = parentProjectile?.IsSpent ?? _isSpent;
        // Gathering goes on even for a spent box, so characters are still marked as met and told
        // of the touch.
        GatherCandidates(Cast(damageBoxInfo.angle));
        if (_candidates.Count > 0 && !_isSpent)
        {
            Strike();
        }
    }

    private ReadOnlySpan<Hit> Cast(float angle)
    {
        var size = DamageBoxData.boxSize;
        // The span looks into the shared buffer and is overwritten by the next cast. A circle
        // takes its diameter from size.X, and an unknown shape finds nothing.
        return raycastHit2DArray.AsSpan(0, DamageBoxData.boxType switch
        {
            BoxType.Circle => Run.Physics.OverlapCircle(Owner.Position, size.X / 2, raycastHit2DArray, layerMask),
            BoxType.Square => Run.Physics.OverlapBox(Owner.Position, size, angle, raycastHit2DArray, layerMask),
            _ => 0,
        });
    }

    private void GatherCandidates(ReadOnlySpan<Hit> hits)
    {
        _candidates.Clear();
        foreach (var hit in hits)
        {
            // The order matters: the dying are passed over without being marked, while anyone else
            // is marked before being judged. Only the first shape found of a character therefore
            // counts, even if it is then refused.
            if (hit.GetCharacter() is not { } other || other.IsIn(other.DeathMovement)
                || !targetHashSet.Add(other.InstanceId))
            {
                continue;
            }

            hitEventArgs.Collider2D = hit.Shape;
            other.OnHit(hitEventArgs);
            if (Accepts(other, hit.Shape))
            {
                _candidates.Add((other, hit.Shape));
            }
        }
    }

    private bool Accepts(Character other, Shape part)
    {
        var row = DamageBoxData;
        // A row that names the attacker itself skips the checks of team, unit kind and
        // impenetrable parts.
        if ((row.attackTeamType & AttackTeamType.ToSelf) != 0 && other == Character)
        {
            return true;
        }

        if (!Targeting.Allows(row.attackTeamType, row.attackTargetType, Character, other))
        {
            return false;
        }

        if (part.Owner.Tag == InvincibleTags.Impenetrable)
        {
            // The projectile ends here, yet candidates gathered in the same step can still be
            // struck.
            parentProjectile?.Remove();
            return false;
        }

        return true;
    }

    private void Strike()
    {
        damageInfo.Clear();
        // Clear has just emptied this field, and CharacterHurtBox.Damage throws without it.
        damageInfo.DamageBox = this;
        damageInfo.damageCauserVelocity = parentProjectile?.Rigidbody2D.Velocity ?? Vector2.Zero;
        if (DamageBoxData.attackCountType == AttackCountType.One)
        {
            StrikeNearest();
        }
        else
        {
            StrikeAll();
        }

        if (parentProjectile is { } projectile)
        {
            // One strike counts as one pass, however many characters it hurts.
            projectile.CurrentPassCount++;
            projectile.PassDetect();
            _isSpent = projectile.IsSpent;
        }
    }

    /// <summary>Hurts the one nearest to the attacker; of several, the one who is drawn in front.</summary>
    private void StrikeNearest()
    {
        // The smallest gap must be known before drawing orders are compared. With gaps of 1.00,
        // 1.02 and 1.05, the first two count as equally near and the higher order wins; the third
        // is out.
        float nearest = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            nearest = Math.Min(nearest, Gap(candidate.Character));
        }

        var (chosen, topOrder) = (_candidates[0], int.MinValue);
        foreach (var candidate in _candidates)
        {
            int order = candidate.Character.SkeletonController.SortingOrder;
            if (Gap(candidate.Character) - nearest < overlapGap && order > topOrder)
            {
                (chosen, topOrder) = (candidate, order);
            }
        }

        HitStop(1);
        Hurt(chosen.Character, chosen.Part);
        // Puts the effect's lowest picture one order above the chosen character.
        _effect?.StartAt(topOrder + 1);

        float Gap(Character other) => Math.Abs(Character.Owner.Position.X - other.CharacterHurtBox.Owner.Position.X);
    }

    /// <summary>Hurts all, beginning with the one nearest to the gunner.</summary>
    private void StrikeAll()
    {
        var gunner = (CrovakGameData.Instance.MainPlayer ?? Character).Owner.Position;
        // Sorts in place by swapping, so after each outer round the nearest of the remaining
        // candidates stands at i.
        for (int i = 0; i < _candidates.Count; i++)
        {
            for (int k = i + 1; k < _candidates.Count; k++)
            {
                if (Distance(k) < Distance(i))
                {
                    (_candidates[i], _candidates[k]) = (_candidates[k], _candidates[i]);
                }
            }
        }

        foreach (var (other, part) in _candidates)
        {
            Hurt(other, part);
        }

        HitStop(_candidates.Count);
        ShakeCamera();

        float Distance(int index) => Vector2.DistanceSquared(_candidates[index].Character.Owner.Position, gunner);
    }

    private void HitStop(int count)
    {
        if (DamageBoxData.isPauseOnce)
        {
            Character.AnimationBridge?.AnimationStuck(count);
        }
    }

    private void Hurt(Character other, Shape part)
    {
        other.CharacterHurtBox.hurtPosition = damageInfo.HurtPart = part.Owner.Tag;
        damageInfo.Collider2D = part;
        // The comparison with false lets a hit without a projectile through, since that yields
        // null. With one, a character already in its set is not hurt again, even by another box of
        // the same projectile.
        if (other.IsIn(other.DeathMovement) || parentProjectile?.TargetDamagedHashSet.Add(other.InstanceId) == false)
        {
            return;
        }

        other.CharacterHurtBox.Damage(damageInfo);
        // Listeners are told after the blood and the next movement have been set.
        OnDamage(other);
        if (Character.Attacks?.ThisAttackDamagedCharacterList is { } damaged && !damaged.Contains(other))
        {
            damaged.Add(other);
        }
    }
}
