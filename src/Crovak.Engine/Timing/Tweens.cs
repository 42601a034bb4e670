namespace Crovak.Engine.Timing;

/// <summary>Starts and stops tweens. Each begins at the value that it finds when it first advances.</summary>
public static class Tweens
{
    /// <summary>The general tween: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public static Tween Animate(this SceneObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        owner.Run.Scheduler.Tweens.Add(tween);
        return tween;
    }

    internal static Tween TweenValue(
        this SceneObject owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        float? from = null;
        return owner.Animate(seconds, t => set(float.Lerp(from ??= get(), to, t)));
    }

    internal static Tween TweenValue(
        this SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        Vector2? from = null;
        return owner.Animate(seconds, t => set(Vector2.Lerp(from ??= get(), to, t)));
    }

    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(() => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) => target.TweenValue(
        () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) => target.TweenValue(
        () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenAngle(this SceneObject target, float to, float seconds) =>
        target.TweenValue(() => target.Angle, value => target.Angle = value, to, seconds);

    public static Tween TweenAlpha(this Drawable target, float to, float seconds) =>
        target.Owner.TweenValue(() => target.Alpha, value => target.Alpha = value, to, seconds);

    /// <summary>Moves to a world point in a number of arcs of the given height.</summary>
    public static Tween TweenJump(this SceneObject target, Vector2 to, float height, int jumps, float seconds)
    {
        Vector2? from = null;
        return target.Animate(seconds, t =>
        {
            float arc = t * jumps % 1;
            var lift = new Vector2(0, 4 * height * arc * (1 - arc));
            target.Position = Vector2.Lerp(from ??= target.Position, to, t) + lift;
        }).With(Ease.Linear);
    }

    /// <summary>Rocks about the present angle, by up to <paramref name="degrees"/> at first and dying away.</summary>
    public static Tween ShakeAngle(this SceneObject target, float degrees, int swings, float seconds)
    {
        float? rest = null;
        return target
            .Animate(seconds, t => target.LocalAngle = (rest ??= target.LocalAngle) + (degrees * Wobble(t, swings)))
            .With(Ease.Linear);
    }

    /// <summary>Holds every tween that runs on the object where it is.</summary>
    public static void PauseTweens(this SceneObject owner) => ForEach(owner, static tween => tween.IsPaused = true);

    /// <summary>Ends every tween that runs on the object, without its callback.</summary>
    public static void StopTweens(this SceneObject owner) => ForEach(owner, static tween => tween.Stop());

    /// <summary>A swing to and fro that starts and ends at 0 and dies away.</summary>
    internal static float Wobble(float t, int swings) => (1 - t) * float.SinPi(t * swings);

    private static void ForEach(SceneObject owner, Action<Tween> act)
    {
        foreach (var tween in owner.Run.Scheduler.Tweens)
        {
            if (tween.Owner == owner)
            {
                act(tween);
            }
        }
    }
}
