namespace NorvGame.FrayKit;

/// <summary>An on-screen axis that is polled.</summary>
public interface ITouchAxis
{
    /// <summary>From -1 to 1.</summary>
    float Value { get; }
}
