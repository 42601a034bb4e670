namespace NorvGame.FrayKit;

/// <summary>An on-screen button that is polled.</summary>
public interface ITouchButton
{
    ButtonState ButtonState { get; }
}
