namespace NorvGame.FrayKit;

/// <summary>A dart in a random direction, as far as the enemy's AI row says, after which it stands again.</summary>
public sealed class DodgeMovement_Common : DodgeMovement
{
    /// <summary>Straight up or straight down.</summary>
    private const float SteepestAngle = 90;

    /// <summary>None for an enemy that cannot dodge.</summary>
    private AIData? aiData;

    /// <summary>The angle of this dodge in degrees, positive for up the street.</summary>
    public float theta { get; private set; }

    public override AnimationState AnimationState => AnimationState.walk0;

    private Monster Monster => (Monster)character;

    public override Movement Init(Character character)
    {
        base.Init(character);
        aiData = Monster.AIRow;
        return this;
    }

    public override void GainingControl()
    {
        if (aiData is not null)
        {
            theta = Run.Random.Between(-SteepestAngle, SteepestAngle);
            float dodgeDistance = Run.Random.Between(aiData.dodgeDistancemin, aiData.dodgeDistancemax);
            StartRoutine(RequestAfter(dodgeDistance / Monster.Row.speedback, character.IdleMovement));
        }
    }

    public override bool DoMove()
    {
        if (aiData is not null)
        {
            var step = Maths.Direction(theta) * Monster.Row.speedback * Run.Time.Delta;
            character.Translate(step.X * character.FacingDirection * (aiData.forward ? 1 : -1), step.Y);
        }

        return true;
    }
}
