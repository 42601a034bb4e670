namespace Crovak.Escape;

/// <summary>What the HUD says over a darkened chase. The values are text keys.</summary>
public enum Caption
{
    FirstDark = 10,
    SecondDark = 11,
    Caught = 12,
    Free = 13,
}
