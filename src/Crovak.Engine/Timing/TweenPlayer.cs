namespace Crovak.Engine.Timing;

/// <summary>A tween set up in a template: any mix of a move, a turn, a scaling and a fade of its own object.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? _tween;
    private float _applied;
    private Vector2? _restScale;
    private float? _restAlpha;

    /// <summary>How far to move. It is added to wherever others put the object, and so is <see cref="Turn"/>.</summary>
    [Authored] public Vector2 Move { get; set; }

    [Authored] public float Turn { get; set; }

    /// <summary>The factor on the scale that the object had when it was first played.</summary>
    [Authored] public Vector2? Grow { get; set; }

    /// <summary>The opacity to reach, for the picture on the same object.</summary>
    [Authored] public float? Fade { get; set; }

    [Authored] public float Duration { get; set; } = 1;

    [Authored] public float Delay { get; set; }

    [Authored] public Ease Ease { get; set; } = Ease.QuadOut;

    /// <summary>The number of passes; -1 for no end.</summary>
    [Authored] public int Passes { get; set; } = 1;

    [Authored] public bool BackAndForth { get; set; }

    /// <summary>Above 0, a pass swings about the rest this many times and dies away: a shake or a punch.</summary>
    [Authored] public int Swings { get; set; }

    [Authored] public bool RealTime { get; set; }

    /// <summary>Whether it plays by itself when the component starts.</summary>
    [Authored] public bool AutoPlay { get; set; } = true;

    [Authored] public Action? Completed { get; set; }

    public bool IsPlaying => _tween is { IsDone: false };

    /// <summary>Plays from the beginning.</summary>
    public void Restart()
    {
        Stop();
        Apply(0);
        _tween = Owner.Animate(Duration, Apply).With(Swings > 0 ? Ease.Linear : Ease)
            .After(Delay).Repeat(Passes, BackAndForth).InRealTime(RealTime).Then(Completed);
    }

    internal void Stop() => _tween?.Stop();

    protected override void OnStart()
    {
        if (AutoPlay && !IsPlaying)
        {
            Restart();
        }
    }

    private void Apply(float progress)
    {
        float amount = Swings > 0 ? Tweens.Wobble(progress, Swings) : progress;
        Owner.LocalPosition += Move * (amount - _applied);
        Owner.LocalAngle += Turn * (amount - _applied);
        _applied = amount;
        if (Grow is { } factor)
        {
            Owner.LocalScale = (_restScale ??= Owner.LocalScale) * Vector2.Lerp(Vector2.One, factor, amount);
        }

        if (Fade is { } alpha)
        {
            var picture = Owner.Get<Drawable>();
            picture.Alpha = float.Lerp(_restAlpha ??= picture.Alpha, alpha, amount);
        }
    }
}
