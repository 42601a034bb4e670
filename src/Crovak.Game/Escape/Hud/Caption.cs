namespace Crovak.Escape;

/// <summary>What the HUD says over the stage: the darkness of the chase, its end, and what lost a stage.</summary>
/// <remarks>The values are text keys.</remarks>
public enum Caption
{
    FirstDark = 10,
    SecondDark = 11,

    /// <summary>The guard or the dog of the chase has the hero.</summary>
    Caught = 12,
    Free = 13,

    /// <summary>The guard of the cell saw the hero at work.</summary>
    SeenAtWork = 85,

    /// <summary>The noise woke the sleeping guard.</summary>
    GuardWoke = 86,

    /// <summary>A searchlight's spot found the hero.</summary>
    Searchlight = 87,

    /// <summary>The dog of the yard saw the hero move.</summary>
    DogSaw = 88,
    OutOfTime = 89,
}
