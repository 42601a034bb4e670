/// <summary>Dazes its bearer. What hangs under the point "DizzyPoint" is shown while it stands or walks.</summary>
public sealed class Buff_Dizzy : StunBuff
{
    private SceneObject? dizzyParticle;

    protected override Movement? Stunned => character_goal.DizzyMovement;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        var point =
            goal.PointController.GetPoint(nameof(PointController.CharacterPoint.DizzyPoint), createIfMissing: false);
        // Stays null when the point is missing or has no child; the SetActive calls below then do
        // nothing.
        dizzyParticle = point?.Children is [var first, ..] ? first : null;
    }

    public override void DoLateUpdate() => dizzyParticle?.SetActive(
        character_goal.IsIn(character_goal.GroundMovement) || character_goal.IsIn(character_goal.IdleMovement));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The picture hangs under the bearer's point, not the buff, and no late step follows to
        // hide it, so it would stay visible after the daze.
        dizzyParticle?.SetActive(false);
    }
}
