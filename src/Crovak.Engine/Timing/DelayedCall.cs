namespace Crovak.Engine.Timing;

/// <summary>An operation to be called after some game time, once or at an interval.</summary>
internal sealed class DelayedCall(Component owner, Action operation, float delay, float? interval)
{
    private readonly long _requestFrame = owner.Run.Time.Frame;
    private double _due = owner.Run.Time.Now + delay;

    public Action Operation => operation;

    public bool IsDone { get; private set; }

    public void Cancel()
    {
        IsDone = true;
        owner.Forget(this);
    }

    public void CallIfDue(GameClock clock, Log log)
    {
        if (IsDone || clock.Frame == _requestFrame || clock.Now < _due - GameClock.Tolerance)
        {
            return;
        }

        if (interval is { } seconds)
        {
            // Rounds that a tick had no room for are dropped, or they would be made up for while time stands still.
            _due = Math.Max(_due + seconds, clock.Now + (2 * GameClock.Tolerance));
        }
        else
        {
            // No longer pending while it runs, so that the operation can ask for itself again.
            Cancel();
        }

        log.Guard(operation, owner);
    }
}
