namespace Crovak.Engine.Timing;

/// <summary>Resumes routines, makes delayed calls and advances tweens, each in the order they were started.</summary>
/// <remarks>What is started while its list is being worked through waits for the next pass.</remarks>
internal sealed class Scheduler(GameClock clock, Log log)
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public List<Tween> Tweens { get; } = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(clock, onlyIfDue: false);
    }

    public void Add(DelayedCall call) => _calls.Add(call);

    public void Advance()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(clock, onlyIfDue: true);
        }

        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            _calls[i].CallIfDue(clock, log);
        }

        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            Tweens[i].Advance(clock);
        }
    }

    public void EndFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].AwaitsEndOfFrame)
            {
                _routines[i].Resume(clock, onlyIfDue: false);
            }
        }

        _routines.RemoveAll(static routine => routine.IsDone);
        _calls.RemoveAll(static call => call.IsDone);
        Tweens.RemoveAll(static tween => tween.IsDone);
    }
}
