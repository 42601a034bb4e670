namespace NorvGame;

/// <summary>The moments at which an interstitial advert may show.</summary>
public enum AdsPosition
{
    GameStart,

    /// <summary>The player leaves a stage.</summary>
    GameMiddle,

    /// <summary>The quit dialog opens.</summary>
    GameEnd,
}
