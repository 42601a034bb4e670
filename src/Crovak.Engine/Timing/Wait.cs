namespace Crovak.Engine.Timing;

/// <summary>What a routine yields: how long to wait before its next step.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until after the late step of this tick.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next tick in which time, and so physics, has moved.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still at time scale 0. At least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Until the condition holds; it is first tested in the next tick.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine or a loading has ended.</summary>
    public static Wait For(IPending work) => new(WaitKind.Condition, subject: work);
}
