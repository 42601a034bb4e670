namespace Crovak.Engine.Scenes;

// A component's routines and delayed calls. Routines end when the object is deactivated, calls when it dies.
public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<DelayedCall>? _calls;

    /// <summary>Starts a routine, whose first step runs inside this call. On an inactive object none does.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Begin(new Routine(this, steps, null));

    /// <summary>Starts a routine that can later be found by its operation.</summary>
    public Routine StartRoutine(Func<IEnumerator<Wait>> operation, Overlap overlap = Overlap.Allow)
    {
        if (overlap == Overlap.Ignore && FindRoutine(operation) is { } running)
        {
            return running;
        }

        if (overlap == Overlap.Replace)
        {
            StopRoutine(operation);
        }

        return Begin(new Routine(this, operation(), operation));
    }

    public bool IsRoutineRunning(Func<IEnumerator<Wait>> operation) => FindRoutine(operation) is not null;

    /// <summary>Stops every routine that was started from <paramref name="operation"/>.</summary>
    public void StopRoutine(Func<IEnumerator<Wait>> operation)
    {
        while (FindRoutine(operation) is { } routine)
        {
            routine.Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls <paramref name="operation"/> after some game time, and no sooner than the next tick.</summary>
    public void CallAfter(float seconds, Action operation, Overlap overlap = Overlap.Ignore) =>
        Schedule(operation, seconds, null, overlap);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every <paramref name="interval"/>.</summary>
    public void CallEvery(float firstDelay, float interval, Action operation, Overlap overlap = Overlap.Ignore) =>
        Schedule(operation, firstDelay, interval, overlap);

    public bool IsCallPending(Action operation) => FindCall(operation) is not null;

    /// <summary>Cancels every delayed or repeating call of <paramref name="operation"/>.</summary>
    public void CancelCall(Action operation)
    {
        while (FindCall(operation) is { } call)
        {
            call.Cancel();
        }
    }

    public void CancelAllCalls()
    {
        while (_calls is [.., var last])
        {
            last.Cancel();
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Forget(DelayedCall call) => _calls?.Remove(call);

    private Routine Begin(Routine routine)
    {
        if (!IsAlive || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Run.Scheduler.Start(routine);
        return routine;
    }

    private void Schedule(Action operation, float delay, float? interval, Overlap overlap)
    {
        if (!IsAlive || (overlap == Overlap.Ignore && IsCallPending(operation)))
        {
            return;
        }

        if (overlap == Overlap.Replace)
        {
            CancelCall(operation);
        }

        var call = new DelayedCall(this, operation, delay, interval);
        (_calls ??= []).Add(call);
        Run.Scheduler.Add(call);
    }

    private Routine? FindRoutine(Func<IEnumerator<Wait>> operation)
    {
        for (int i = 0; i < _routines?.Count; i++)
        {
            if (operation.Equals(_routines[i].Operation))
            {
                return _routines[i];
            }
        }

        return null;
    }

    private DelayedCall? FindCall(Action operation)
    {
        for (int i = 0; i < _calls?.Count; i++)
        {
            if (operation.Equals(_calls[i].Operation))
            {
                return _calls[i];
            }
        }

        return null;
    }
}
