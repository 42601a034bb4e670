/*
 * Turns a hit into lost blood and the movement that answers it. A hit first shows its impact, then
 * has its amount worked out and taken from the blood. If none is left, death is requested and the
 * rest is skipped; otherwise leg loss, the kick, the blast and the buffs follow in that order.
 * Movements are requested by assigning NextMovement, so a blast is assigned after a fall. Init has
 * to run before a player's hits count, as it loads the factors for head, body and legs.
 */
namespace NorvGame.FrayKit;

/// <summary>On a character's child "Collider": works out what a hit takes, and what follows from it.</summary>
public sealed class CharacterHurtBox : Component, IHurtable
{
    private const string HeadFactorKey = "11";
    private const string BodyFactorKey = "12";
    private const string LegFactorKey = "13";
    private const string BalanceKey = "107";

    /// <summary>The monster whose plates flash when they are hit.</summary>
    private const string PlatedMonsterId = "112";

    private const string PlateFlash = "Blink";
    private const float KickPerStrength = 4;
    private const float BlastPerHeight = 0.2f;

    /// <summary>
    /// These stay 0 until Init reads them from the global table, and a factor of 0 makes a player's
    /// hit take nothing.
    /// </summary>
    private float head, body, leg;

    /// <summary>
    /// Until Init assigns it, the first read looks the character up among the parents and keeps the
    /// result.
    /// </summary>
    public Character Character { get => field ??= Owner.GetInParents<Character>(); private set; }

    /// <summary>The tag of the part that was hit last.</summary>
    public string hurtPosition { get; set; } = "";

    /// <summary>Whether a tag is that of a piece of a leg.</summary>
    public static bool IsLeg(string? tag) =>
        tag is "LeftLeg_0" or "LeftLeg_1" or "LeftLeg_2" or "RightLeg_0" or "RightLeg_1" or "RightLeg_2";

    public void Init(Character character)
    {
        Character = character;
        var tables = GameData.Instance;
        (head, body, leg) = (tables.Global(HeadFactorKey), tables.Global(BodyFactorKey), tables.Global(LegFactorKey));
    }

    /// <summary>Takes one hit of a damage box.</summary>
    public void Damage(DamageInfo damageInfo)
    {
        var box = damageInfo.DamageBox
            ?? throw new ArgumentException("A hit comes from a damage box.", nameof(damageInfo));
        ShowImpact(box, damageInfo.HurtPart);

        float damageValue = Amount(box, damageInfo.HurtPart);
        // Passes the blood before the hit as X and after it as Y, while Blood still holds the old
        // value. Y is not clamped: a hit of 50 on 30 blood reports -20.
        Character.OnDamage(damageInfo, new Vector2(Character.Blood, Character.Blood - damageValue));
        // The clamp is needed at both ends, since a large hit goes below 0 and a negative amount,
        // which heals, could go above MaxBlood.
        Character.SetBlood(Maths.Clamp(Character.Blood - damageValue, 0, Character.MaxBlood), showText: true);
        if (Character.Blood <= 0)
        {
            // This hands over the box's own record, not a copy, so it changes with the box's next
            // hit.
            Character.DeathMovement?.DamageInfo = damageInfo;
            RequestDeath();
            return;
        }

        var row = box.DamageBoxData;
        // Without a shape the tag is empty, which counts as no leg.
        string part = damageInfo.Collider2D?.Owner.Tag ?? "";
        if (IsLeg(part))
        {
            LoseLeg();
        }

        Character.ColliderController.AddForce(part, new Vector2(KickPerStrength * row.strength));
        if (row.canBlastUp)
        {
            BlastUp(row.blastUpHeigh);
        }

        // Reached by survivors alone, because a killing hit has returned above.
        DealWithBuffIfExist(row, box.Character);
    }

    /// <summary>Has the character die or flinch after its blood was set without a hit.</summary>
    public void Damage()
    {
        if (Character.Blood <= 0)
        {
            RequestDeath();
        }
        else if (!Character.IsIn(Character.DizzyMovement) && !Character.IsIn(Character.Freezemovement))
        {
            // A dizzy or frozen character is left in that state instead of flinching. The null
            // below clears the record of an earlier hit, as none stands behind this call.
            Character.NextMovement = Character.DamageMovement;
            Character.DamageMovement?.DamageInfo = null;
        }
    }

    /// <summary>Gives the buffs that a box's row names, but for those that the character is proof against.</summary>
    public void DealWithBuffIfExist(DamageBoxData row, Character causer, float? overrideValue = null)
    {
        foreach (string id in IdLists.Split(row.buffId))
        {
            // An id that the table lacks, such as the empty one from an empty cell, is passed over
            // without an error.
            if (GameData.Instance.buffDataDictionary.TryGetValue(id, out var buff) && !Resists(buff.buffType))
            {
                var request = overrideValue is { } value ? new BuffInfo(buff, value) : new BuffInfo(buff);
                BuffSystem.GetInstance()?.AddSingleBuff(request, causer, Character);
            }
        }
    }

    private void ShowImpact(DamageBox_Warrior box, string part)
    {
        var (row, place, facing) = (box.DamageBoxData, box.Owner.Position, Character.FacingDirection);
        if (row.targetShift > 0 && !Character.ContainsBuff(BuffType.Buff_SuperArmor))
        {
            // Pushes away from the box: with the box at 5 and the collider at 3 the direction is
            // -1, to the left. Equal positions push to the right.
            int pushDirection = place.X > Character.ColliderController.Owner.Position.X ? -1 : 1;
            Character.PushCharacter(row.targetShift, row.targetShiftTime, pushDirection);
            ParticleManager.Instance.PlayEffectWithRotation(
                row.targetEffectResourcePath, place, 0, Character.Owner, facing);
        }

        // IsArmour has to come first: it proves that the tag has a last character to index. Plates
        // 2 to 5 and 8 flash.
        bool isFlashingPlate = InvincibleTags.IsArmour(part) && part[^1] is (>= '2' and <= '5') or '8';
        if (Character.CharacterData.Id == PlatedMonsterId && isFlashingPlate)
        {
            ParticleManager.Instance.PlayEffectWithRotation(PlateFlash, place, 0, null, facing);
        }
    }

    /// <summary>The damage formula. A defence above twice the balance constant heals.</summary>
    private float Amount(DamageBox_Warrior box, string part)
    {
        var damageCauser = box.Character;
        // With a balance constant of 100 the scale is 200. An attack of 50 against a defence of 40
        // then takes 50 * 160 / 200 = 40, a defence of 200 takes 0, and one of 300 gives -25.
        float scale = 2 * GameData.Instance.Global(BalanceKey);
        float damageValue = damageCauser.AttackValue * (scale - Character.DefenceValue) / scale;
        if (damageCauser is Player)
        {
            bool stopped = InvincibleTags.IsArmour(part) && box.DamageBoxData.attackCountType != AttackCountType.Range;
            // The first match decides: head, then leg, then armour, which reduces the hit to 0
            // unless the box is of the Range type. Other parts use the body factor. Attackers who
            // aren't a Player skip all this.
            damageValue *= part == Character.HeadPart ? head : IsLeg(part) ? leg : stopped ? 0 : body;
        }

        // The buff receives the amount with the part factor already in it, and its result is then
        // rounded, halves to the even number: 2.5 becomes 2.
        if (damageCauser.ContainsBuff(BuffType.Buff_FinalDamageChange))
        {
            damageValue = damageCauser.Owner.Get<Buff_FinalDamageChange>().CalculateDamage(damageValue);
        }

        return MathF.Round(damageValue, MidpointRounding.ToEven);
    }

    private void RequestDeath()
    {
        Character.Attacks?.FinishWholeAttack();
        Character.NextMovement = Character.DeathMovement;
    }

    private void LoseLeg()
    {
        // Who cannot fall, like the gunner, keeps his legs.
        if (Character.FallMovement is { } fall)
        {
            Character.SkeletonController.LegLosed = true;
            Character.NextMovement = fall;
            StartRoutine(CrawlOn());
        }
    }

    private IEnumerator<Wait> CrawlOn()
    {
        var animator = Character.AnimationBridge?.animator;
        // Waits for the length of the fall clip, so that the next movement doesn't cut the fall
        // short.
        yield return Yielders.GetWaitForSeconds(animator.GetClipLength(AnimationState.fall1.AsString()));

        // One that never walks goes on from where it lies.
        Character.NextMovement = (Movement?)Character.GroundMovement ?? Character.IdleMovement;
    }

    private void BlastUp(float height)
    {
        // Characters without this movement, and those frozen or in super armour, stay on the
        // ground but still get the kick and the buffs.
        if (Character.BlastUpMovement is not { } flight
            || Character.ContainsBuff(BuffType.Buff_Freeze) || Character.ContainsBuff(BuffType.Buff_SuperArmor))
        {
            return;
        }

        if (Character.CurrentMovement is DodgeMovement)
        {
            Character.DodgeMovement?.StopAllRoutines();
        }

        Character.NextMovement = flight;
        // A height of 10 at normal time scale gives 2, and at half scale 1.
        flight.BlastVelocityRemain = height * Run.Time.Scale * BlastPerHeight;
    }

    private bool Resists(BuffType kind) => kind switch
    {
        BuffType.Buff_Dizzy => Character.ContainsBuff(BuffType.Buff_AntiDizzy),
        BuffType.Buff_Freeze =>
            Character.ContainsBuff(BuffType.Buff_AntiFreeze) || Character.ContainsBuff(BuffType.Buff_AntiFreeze_Temp),
        _ => false,
    };
}
