namespace NorvGame.FrayKit;

/// <summary>Where a button stands in a press.</summary>
[Flags]
public enum ButtonState
{
    NONE = 0,

    /// <summary>The frame in which the press began.</summary>
    DOWN = 1,

    /// <summary>Every later frame of the press.</summary>
    HELD = 2,

    /// <summary>The frame in which it ended.</summary>
    UP = 4,
    ANY = DOWN | HELD | UP,
    DOWN_OR_HELD = DOWN | HELD,
}
