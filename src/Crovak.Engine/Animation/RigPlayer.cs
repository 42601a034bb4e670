namespace Crovak.Engine.Animation;

/// <summary>
/// Plays clips on the <see cref="Animation.Rig"/> of its object. While it is disabled, nothing is posed.
/// </summary>
public abstract class RigPlayer : Component
{
    private int _plays;
    private int _nextEvent;
    private double _position;
    private float _fadeSeconds;

    /// <summary>Raised with the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventReached;

    /// <summary>Clip seconds to a game second; 0 holds the pose.</summary>
    [Authored] public float Speed { get; set; } = 1;

    public Rig Rig => field ??= Owner.Get<Rig>();

    /// <summary>The clip that was started last, even when it has ended.</summary>
    public Clip? Current { get; private set; }

    /// <summary>The clip seconds played since the clip started. They run on past its end.</summary>
    internal double Elapsed { get; private set; }

    /// <summary><see cref="Elapsed"/> in lengths of the clip: above 1 once it has played through.</summary>
    public float RoundsPlayed =>
        Current is null ? 0 : (float)(Elapsed / Math.Max(Current.Length, GameClock.Tolerance));

    private protected abstract bool Loops { get; }

    public bool Has(string clip) => Rig.Definition.Clips.ContainsKey(clip);

    /// <summary>The seconds that a clip takes at normal speed; 0 when the rig has none of that name.</summary>
    public float LengthOf(string clip) => Rig.Definition.Clips.GetValueOrDefault(clip)?.Length ?? 0;

    protected override void OnEnabled() => Show();

    protected override void OnPose()
    {
        if (Current is { } clip && !Owner.IsParked)
        {
            Advance(clip, Run.Time.Delta * Math.Max(Speed, 0));
            Show();
        }
    }

    /// <summary>Starts a clip. An unknown name is logged as an error, and what was playing goes on.</summary>
    private protected void Begin(string name, float fadeSeconds, float startShare = 0)
    {
        if (!Rig.Definition.Clips.TryGetValue(name, out var clip))
        {
            Run.Log.Error($"{this}: {Rig.Definition.Path} has no clip \"{name}\"");
            return;
        }

        Rig.HoldPose();
        _fadeSeconds = Current is null ? 0 : fadeSeconds;
        Current = clip;
        Elapsed = _position = clip.Length * Maths.Clamp01(startShare);
        _nextEvent = 0;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < _position)
        {
            _nextEvent++;
        }

        _plays++;
        Show();
    }

    /// <summary>Stops playing, and leaves the bones as they stand.</summary>
    private protected void End()
    {
        Current = null;
        _plays++;
    }

    private void Advance(Clip clip, float seconds)
    {
        Elapsed += seconds;
        _position += seconds;

        // A listener may start another clip, after which the rest of this one must stay unheard.
        for (int play = _plays; play == _plays && seconds > 0;)
        {
            double reached = _position + GameClock.Tolerance;
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= reached)
            {
                string name = clip.Events[_nextEvent++].Name;
                EventReached?.Invoke(name);
            }
            else if (reached < clip.Length)
            {
                return;
            }
            else if (Loops && clip.Length > GameClock.Tolerance)
            {
                (_position, _nextEvent) = (_position - clip.Length, 0);
            }
            else
            {
                _position = clip.Length;
                return;
            }
        }
    }

    private void Show()
    {
        if (IsRunning && Current is not null)
        {
            float heldShare = Elapsed < _fadeSeconds ? 1 - (float)(Elapsed / _fadeSeconds) : 0;

            // A key that falls on this tick must not be missed by rounding.
            Rig.Pose(Current, (float)(_position + GameClock.Tolerance), heldShare);
        }
    }
}
