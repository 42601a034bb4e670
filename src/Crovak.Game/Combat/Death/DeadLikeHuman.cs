/// <summary>Shifts joint limits for an enemy that dies in a grab, to suit the pose in which it is thrown off.</summary>
public sealed class DeadLikeHuman : Component
{
    public JointUnit[] jointUnit = [];

    private Vector2?[] _firstLimits = [];

    private Character character => field ??= Owner.GetInParents<Character>();

    protected override void OnStart()
    {
        _firstLimits = Array.ConvertAll(jointUnit, unit => unit.joint?.Limits);
        character.DeadEvent += _ => SetLimits(
            shifted: character.DeathMovement is DeathMovement_Common { deathCause: DeathMovement_Common.GrabDeath });
        character.BornEvent += _ => SetLimits(shifted: false);
    }

    private void SetLimits(bool shifted)
    {
        foreach (var (unit, first) in jointUnit.Zip(_firstLimits))
        {
            unit.joint?.Limits = first + new Vector2(shifted ? unit.offsetDegree : 0);
        }
    }
}
