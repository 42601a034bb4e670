/*
 * Lets a character's movements be reached by kind, with null where a slot is unfilled; Character
 * implements it.
 */
namespace NorvGame.FrayKit;

/// <summary>A character's movements: all of them in child order, and one slot for each kind.</summary>
public interface IMovement
{
    /// <summary>
    /// Order matters: the first enabled attack that wants to attack wins. A requested movement
    /// missing from here takes over without hooks.
    /// </summary>
    Movement[] movements { get; set; }

    BlastUpMovement? BlastUpMovement { get; set; }

    StandUpMovement? StandUpMovement { get; set; }

    /// <summary>
    /// The loop in Character.InitMovement assigns neither this slot nor DizzyMovement.
    /// </summary>
    Freezemovement? Freezemovement { get; set; }

    DizzyMovement? DizzyMovement { get; set; }

    GroundMovement? GroundMovement { get; set; }

    IdleMovement? IdleMovement { get; set; }

    DamageMovement? DamageMovement { get; set; }

    DeathMovement? DeathMovement { get; set; }

    DodgeMovement? DodgeMovement { get; set; }

    RollingMovement? RollingMovement { get; set; }

    JumpMovement? JumpMovement { get; set; }

    PoseMovement? PoseMovement { get; set; }

    Attacks_Customized? Attacks { get; set; }

    StruggleMovement? StruggleMovement { get; set; }
}
