using NorvGame;

namespace Crovak.Tools.Soak;

/// <summary>Notices that a run has come to a dead end. It counts on someone who keeps pressing what there is.</summary>
public sealed class Watchdog(Run run)
{
    // Far beyond the few seconds that a transition, an advert or a loading screen takes.
    private const double TransitionSeconds = 30;
    private const double FrozenSeconds = 10;
    private const double NothingToPressSeconds = 30;
    private const double PausedSeconds = 120;

    private readonly Dictionary<string, double> _since = [];

    /// <summary>Why the run is stuck, or null. To be asked a few times a second.</summary>
    public string? Check()
    {
        run.MakeCurrent();
        bool standsStill = run.Time.Scale == 0 || run.Singles.Find<TimeManager>() is { IsPaused: true };

        // A time machine may stop or slow anything for as long as it likes, since its keys undo that.
        if ((standsStill || run.Time.Scale < 1) && run.Scenes.FindAll<TimeMachine>() is not [])
        {
            _since.Clear();
            return null;
        }

        bool offersNothing = !Control.AllIn(run).Any();
        return Lasts("a transition never ends", SMTransition.Instance is not null, TransitionSeconds)
            ?? Lasts("time stands still with nothing to press", standsStill && offersNothing, FrozenSeconds)
            ?? Lasts("there is nothing to press", offersNothing, NothingToPressSeconds)
            ?? Lasts("time stands still whatever is pressed", standsStill, PausedSeconds);
    }

    private string? Lasts(string complaint, bool holds, double seconds)
    {
        if (!holds)
        {
            _since.Remove(complaint);
            return null;
        }

        _since.TryAdd(complaint, run.Time.RealNow);
        return run.Time.RealNow - _since[complaint] >= seconds ? $"{complaint}, in {run.Scenes.ActiveName}" : null;
    }
}
