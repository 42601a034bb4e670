using NorvGame.FrayKit;
using static NorvGame.FrayKit.EnemyAttacks;

namespace Crovak.Combat;

/// <summary>Shows a sign over a ghoul that can grab, while the gunner is near enough to be grabbed soon.</summary>
/// <remarks>
/// A grab takes hold the moment that the ghoul decides on it, with no wind-up to see, and it may decide on it
/// anywhere within the reach of its attacks. So the sign comes up a little beyond that reach, while there is time
/// to shoot the ghoul or to step back. It growls once as the ghoul comes near: the sign hides while anyone holds
/// the gunner, and comes back after, but that is still the same ghoul coming on.
/// </remarks>
public sealed class GrabWarning : Component
{
    /// <summary>A child that does not turn with the ghoul.</summary>
    public SceneObject? sign;

    /// <summary>How far beyond the ghoul's reach, between the aim points, the sign comes up.</summary>
    public float beyondReach;

    /// <summary>Heard as the sign comes up.</summary>
    public string tone = "";

    /// <summary>Whether this approach has been growled at already.</summary>
    private bool _announced;

    private Monster Ghoul => field ??= Owner.Get<Monster>();

    /// <summary>How the ghoul stands to the gunner.</summary>
    private enum Nearness
    {
        /// <summary>Out of reach, or in no state to grab: the approach, if any, is over.</summary>
        Away,

        /// <summary>Someone holds the gunner; whatever came near is still near.</summary>
        Held,

        /// <summary>Near enough to grab him soon.</summary>
        Near,
    }

    protected override void OnStep()
    {
        if (sign is null)
        {
            return;
        }

        var nearness = Judge();
        bool warns = nearness == Nearness.Near;
        if (warns && !_announced)
        {
            AudioManager.Instance.PlayTone(tone);
        }

        _announced = nearness == Nearness.Held ? _announced : warns;
        sign.SetActive(warns);
    }

    private Nearness Judge()
    {
        var ghoul = Ghoul;
        if (ghoul.IsDead || ghoul.JustBorn || ghoul.CharacterData is { monsterData: null, npcData: null })
        {
            return Nearness.Away;
        }

        var row = ghoul.Row;
        if (row.specialAttackId == TableUtil.None || CrovakGameData.Instance.MainPlayer is not { IsDead: false } gunner)
        {
            return Nearness.Away;
        }

        if (gunner.IsIn(gunner.StruggleMovement))
        {
            return Nearness.Held;
        }

        float distance = Vector2.Distance(gunner.PointController.Aim, ghoul.PointController.Aim);
        return distance < Reach(row) + beyondReach ? Nearness.Near : Nearness.Away;
    }

    /// <summary>The farthest that any of its attacks may be decided on from.</summary>
    private static float Reach(MonsterData row) => Math.Max(
        Math.Max(Covered(row, row.attackId1, FirstSlot), Covered(row, row.attackId2, SecondSlot)),
        Covered(row, row.specialAttackId, GrabSlot));

    private static float Covered(MonsterData row, string attackId, int slot) =>
        attackId == TableUtil.None ? 0 : row.attackDistance[slot];
}
