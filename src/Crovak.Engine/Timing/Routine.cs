namespace Crovak.Engine.Timing;

/// <summary>A sequence of steps with waits between them, run on behalf of a component.</summary>
public sealed class Routine : IPending
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, Delegate? operation) =>
        (_owner, _steps, Operation) = (owner, steps, operation);

    public bool IsDone { get; private set; }

    internal Delegate? Operation { get; }

    internal bool AwaitsEndOfFrame => !IsDone && _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner.Forget(this);
    }

    /// <summary>Runs the next step, unless <paramref name="onlyIfDue"/> is set and the wait is not over.</summary>
    internal void Resume(GameClock clock, bool onlyIfDue)
    {
        try
        {
            if (onlyIfDue && !IsDue(clock))
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            _due = clock.Now + _wait.Duration - GameClock.Tolerance;
            _lastFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            _owner.Run.Log.Exception(exception, _owner);
        }
    }

    private bool IsDue(GameClock clock) => !IsDone && clock.Frame > _lastFrame && _wait.Kind switch
    {
        WaitKind.GameTime => clock.Now >= _due,
        WaitKind.PhysicsStep => clock.Delta > 0,
        WaitKind.Condition =>
            _wait.Subject is Func<bool> condition ? condition() : _wait.Subject is IPending { IsDone: true },
        _ => false,
    };
}
