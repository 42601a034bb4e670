namespace NorvGame;

/// <summary>The phase of a scene transition.</summary>
public enum SMTransitionState
{
    /// <summary>Revealing the new scene.</summary>
    In,

    /// <summary>Covering the old scene.</summary>
    Out,

    /// <summary>Covered, while the new scene loads.</summary>
    Hold,
}
