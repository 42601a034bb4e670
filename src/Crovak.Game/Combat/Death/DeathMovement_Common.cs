/*
 * Takes a character from the moment death gains control of it until its return to the pool.
 * GainingControl reports the kill and branches on Kind, and RestAfter leaves two timed calls
 * behind, one to make the body static and one to pool it. DamageInfo and deathCause steer the clip
 * and the push, so they must be set before control is gained. Reset clears both and cancels the
 * ragdoll and static calls still pending.
 */
namespace NorvGame.FrayKit;

/// <summary>
/// Dying: a last cry, then a clip or a ragdoll by the monster row's death type, and at last the pool.
/// </summary>
public class DeathMovement_Common : DeathMovement
{
    /// <summary>The <see cref="deathCause"/> of an enemy that the gunner has thrown off in a grab.</summary>
    public const int GrabDeath = 1;

    private const float LongRestSeconds = 7;
    private const float ShortRestSeconds = 3;

    /// <summary>How long a body lies still before it goes back to its pool.</summary>
    private const float StillSeconds = 1;

    private int killerFaceDirection;

    /// <summary>0 for an ordinary death, or <see cref="GrabDeath"/>.</summary>
    public int deathCause { get; set; }

    /// <summary>
    /// The grab is tested first, so it wins even for a Monster. Otherwise a victim facing the same
    /// way as its killer gets die1, and one facing him gets die0; a killer direction other than 1
    /// counts as -1.
    /// </summary>
    public override AnimationState AnimationState =>
        deathCause == GrabDeath ? AnimationState.melee1
        : character is Monster ? AnimationState.idle0
        : character.FacingDirection == (killerFaceDirection == 1 ? 1 : -1) ? AnimationState.die1
        : AnimationState.die0;

    /// <summary>The row that names its death cry and its death effect.</summary>
    private MonsterData? NamedRow =>
        character.CharacterData.npcData is { } npc ? GameData.Instance.monsterDataDictionary[npc.characterId] : null;

    private DeathType Kind => character switch
    {
        Player => DeathType.PureAnimation,
        Monster { CharacterData.monsterData: { } row } => row.deathType,
        _ => DeathType.PurePhysical,
    };

    public override void Reset()
    {
        (deathCause, DamageInfo) = (0, null);
        CancelCall(RagdollSwitch);
        // RestAfter queued this call on the collider controller, so it has to be cancelled there
        // and not on this movement.
        character.ColliderController.CancelCall(character.ColliderController.BeStatic);
    }

    public override void GainingControl()
    {
        // A death without a damage box keeps the direction of the previous one.
        killerFaceDirection = DamageInfo?.DamageBox?.Character.FacingDirection ?? killerFaceDirection;
        character.CharacterUIController.EnableHpBar(false);
        character.Kill(DamageInfo);
        Cry();
        switch (Kind)
        {
            case DeathType.PureAnimation:
                RestAfter(LongRestSeconds);
                PlayDeathClip();
                break;
            case DeathType.PhysicalMixAnimation:
                Collapse();
                var chest = character.PointController.Aim;
                ParticleManager.Instance.PlayEffectWithRotation(NamedRow?.DeathSpecialEffect, chest, 0);
                RestAfter(LongRestSeconds);
                break;
            case DeathType.PurePhysical:
                Collapse();
                RestAfter(ShortRestSeconds);
                break;
        }
    }

    public override bool LosingControl()
    {
        deathCause = 0;
        return false;
    }

    public void RagdollSwitch() => character.ColliderController.RagdollSwitch(true);

    private void Cry()
    {
        string[]? deathTone =
            character.TeamType == TeamType.Player ? character.CharacterData.deathTone : NamedRow?.deathTone;
        // Only the first entry is tested: a null or empty list, or one that starts with None,
        // stays silent.
        if (deathTone is [not TableUtil.None, ..])
        {
            AudioManager.Instance.PlayTone(Run.Random.Pick(deathTone));
        }
    }

    private void PlayDeathClip()
    {
        if (AnimationState is AnimationState.die0 or AnimationState.die1)
        {
            foreach (var skeleton in character.Owner.FindAllInChildren<ClipPlayer>())
            {
                skeleton.Play(AnimationState.AsString(), loop: false);
            }
        }
    }

    private void Collapse()
    {
        if (deathCause == GrabDeath)
        {
            // The ragdoll waits out the length of the grab clip, and the return skips the push
            // below.
            CallAfter(character.SkeletonController.animator.GetClipLength(AnimationState.AsString()), RagdollSwitch);
            return;
        }

        RagdollSwitch();
        if (DamageInfo is { DamageBox: { } box, Collider2D: { } part })
        {
            float strength = box.DamageBoxData.strength;
            // Strength counts twice sideways and once upwards: at 10, X lies between 100 and 200
            // and Y is 20, before the box's direction scales each.
            var push = new Vector2(Run.Random.Between(1, 2) * strength, 2) * strength;
            character.ColliderController.AddForce(part.Owner.Tag, Maths.Direction(box.Owner.Angle) * push);
        }
    }

    private void RestAfter(float seconds)
    {
        character.ColliderController.CallAfter(seconds, character.ColliderController.BeStatic);
        // Pooling comes one second after the body turns static, so a rest of 3 pools at 4 and one
        // of 7 at 8.
        character.CallAfter(seconds + StillSeconds, character.ReturnToPool);
    }
}
