namespace Crovak.Engine.Timing;

/// <summary>A change spread over time. It goes on while its object is inactive, and ends silently with it.</summary>
public sealed class Tween : IPending
{
    /// <summary>A repeat count without end.</summary>
    internal const int Forever = -1;

    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.QuadOut;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _realTime;
    private bool _ended;
    private double _elapsed;
    private Action? _completed;

    internal Tween(SceneObject owner, float duration, Action<float> apply) =>
        (Owner, _duration, _apply) = (owner, duration, apply);

    public bool IsDone => _ended || !Owner.IsAlive;

    internal bool IsPaused { get; set; }

    internal SceneObject Owner { get; }

    /// <summary>Replaces the default easing, <see cref="Ease.QuadOut"/>.</summary>
    public Tween With(Ease ease)
    {
        _ease = ease;
        return this;
    }

    internal Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <summary>Plays a number of passes or <see cref="Forever"/>, every other one backwards if asked.</summary>
    internal Tween Repeat(int passes, bool backAndForth = false)
    {
        (_passes, _backAndForth) = (passes, backAndForth);
        return this;
    }

    /// <summary>Lets the tween run whatever the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Adds something to do on arrival.</summary>
    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Ends the tween where it is, without its callback.</summary>
    public void Stop() => _ended = true;

    internal void Advance(GameClock clock)
    {
        float delta = _realTime ? clock.RealDelta : clock.Delta;
        if (IsDone || IsPaused || (delta == 0 && _duration > 0))
        {
            return;
        }

        _elapsed += delta;
        if (_elapsed < 0)
        {
            return;
        }

        bool arrived = _duration <= 0
            || (_passes != Forever && _elapsed >= (_passes * _duration) - GameClock.Tolerance);
        int pass = arrived ? _passes - 1 : (int)(_elapsed / _duration);
        float t = arrived ? 1 : (float)(_elapsed / _duration - pass);
        try
        {
            _ended = arrived;
            _apply(_ease.At(_backAndForth && int.IsOddInteger(pass) ? 1 - t : t));
            if (arrived)
            {
                _completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Owner.Run.Log.Exception(exception, Owner);
        }
    }
}
