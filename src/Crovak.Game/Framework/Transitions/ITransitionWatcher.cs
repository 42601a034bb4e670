namespace Crovak.Framework;

/// <summary>A scene's director that wants to know when its scene comes into view. It registers as a single.</summary>
public interface ITransitionWatcher
{
    /// <summary>False from the start of a transition, true once it has begun to reveal the scene.</summary>
    bool isSmOver { get; set; }
}
