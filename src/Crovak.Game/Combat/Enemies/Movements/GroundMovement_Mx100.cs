namespace NorvGame.FrayKit;

/// <summary>An enemy's way along its lane: it walks, runs when it has seen the gunner, or crawls.</summary>
public class GroundMovement_Mx100 : GroundMovement
{
    public override AnimationState AnimationState =>
        !ai_Mx100.IsWarning ? AnimationState.walk0 : Crawls ? AnimationState.climb0 : AnimationState.run0;

    private AI_Mx100 ai_Mx100 => field ??= Owner.Get<AI_Mx100>();

    private bool Crawls => character.SkeletonController.LegLosed;

    public override bool DoMove()
    {
        var row = ((Monster)character).Row;
        float speed = !ai_Mx100.IsWarning ? row.speedforward
            : !Crawls ? row.speedwarning
            : ai_Mx100.mainPlayerInAttackRange ? 0
            : row.speedwalk;
        float axis = character.Input.Axis.X;
        character.Translate(speed * axis * Run.Time.Delta, 0);
        if (axis != 0)
        {
            character.SwitchDirection(Math.Sign(axis));
        }

        return true;
    }
}
