namespace NorvGame.FrayKit;

/// <summary>An enemy's way along its lane: it walks, runs when it has seen the gunner, or crawls.</summary>
public class GroundMovement_Mx100 : GroundMovement
{
    public override AnimationState AnimationState =>
        ai_Mx100 is not { IsWarning: true } ? AnimationState.walk0
        : Crawls ? AnimationState.climb0
        : AnimationState.run0;

    /// <summary>None for the training dummy, which then stays where it is.</summary>
    private AI_Mx100? ai_Mx100 => character.ai as AI_Mx100;

    private bool Crawls => character.SkeletonController.LegLosed;

    public override bool DoMove()
    {
        if (ai_Mx100 is not { } ai)
        {
            return true;
        }

        var row = ((Monster)character).Row;
        float speed = !ai.IsWarning ? row.speedforward
            : !Crawls ? row.speedwarning
            : ai.mainPlayerInAttackRange ? 0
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
