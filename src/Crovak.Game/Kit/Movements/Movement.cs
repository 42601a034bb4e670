namespace NorvGame.FrayKit;

/// <summary>One state of a character's state machine: a component on the character's object or under it.</summary>
public class Movement : Component
{
    public Character character { get => field ??= Owner.GetInParents<Character>(); private set; }

    /// <summary>What the character shows while this movement is active.</summary>
    public virtual AnimationState AnimationState => AnimationState.IDLE0;

    /// <summary>Runs once, on the character's first spawn.</summary>
    public virtual Movement Init(Character character)
    {
        this.character = character;
        return this;
    }

    /// <summary>Runs when an enemy comes out of its pool again.</summary>
    public virtual void Reset() { }

    /// <summary>One frame of the movement.</summary>
    public virtual bool DoMove() => false;

    /// <summary>Runs as it becomes active, while the movement before it still counts as the current one.</summary>
    public virtual void GainingControl() { }

    public virtual bool LosingControl() => false;

    /// <summary>Whether requests have to wait for it.</summary>
    public virtual bool ForceMaintainControl() => false;

    /// <summary>A routine that requests the movement which follows this one, after some seconds.</summary>
    protected IEnumerator<Wait> RequestAfter(float seconds, Movement? next)
    {
        yield return Yielders.GetWaitForSeconds(seconds);
        character.NextMovement = next;
    }
}
