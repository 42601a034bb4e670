using NorvGame.FrayKit;
using static NorvGame.FrayKit.EnemyAttacks;

namespace Crovak.Combat;

/// <summary>Shows a sign over a ghoul that can grab, while the gunner is near enough to be grabbed soon.</summary>
/// <remarks>
/// A grab takes hold the moment that the ghoul decides on it, with no wind-up to see, and it may decide on it
/// anywhere within the reach of its attacks. So the sign comes up a little beyond that reach, while there is time
/// to shoot the ghoul or to step back.
/// </remarks>
public sealed class GrabWarning : Component
{
    /// <summary>A child that does not turn with the ghoul.</summary>
    public SceneObject? sign;

    /// <summary>How far beyond the ghoul's reach, between the aim points, the sign comes up.</summary>
    public float beyondReach;

    /// <summary>Heard as the sign comes up.</summary>
    public string tone = "";

    private Monster Ghoul => field ??= Owner.Get<Monster>();

    protected override void OnStep()
    {
        if (sign is null)
        {
            return;
        }

        bool warns = Warns();
        if (warns && !sign.IsActive)
        {
            AudioManager.Instance.PlayTone(tone);
        }

        sign.SetActive(warns);
    }

    private bool Warns()
    {
        var ghoul = Ghoul;
        if (ghoul.IsDead || ghoul.JustBorn || ghoul.CharacterData is { monsterData: null, npcData: null })
        {
            return false;
        }

        var row = ghoul.Row;
        if (row.specialAttackId == TableUtil.None || CrovakGameData.Instance.MainPlayer is not { IsDead: false } gunner
            || gunner.IsIn(gunner.StruggleMovement))
        {
            return false;
        }

        float distance = Vector2.Distance(gunner.PointController.Aim, ghoul.PointController.Aim);
        return distance < Reach(row) + beyondReach;
    }

    /// <summary>The farthest that any of its attacks may be decided on from.</summary>
    private static float Reach(MonsterData row) => Math.Max(
        Math.Max(Covered(row, row.attackId1, FirstSlot), Covered(row, row.attackId2, SecondSlot)),
        Covered(row, row.specialAttackId, GrabSlot));

    private static float Covered(MonsterData row, string attackId, int slot) =>
        attackId == TableUtil.None ? 0 : row.attackDistance[slot];
}
