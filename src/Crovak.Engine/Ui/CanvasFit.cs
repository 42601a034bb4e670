namespace Crovak.Engine.Ui;

/// <summary>Scales the screen canvas on its object, so that one layout serves every window.</summary>
public sealed class CanvasFit : Component
{
    /// <summary>The size that the layout is made for.</summary>
    private static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>
    /// 0 keeps the design's width and 1 its height. With none, whichever keeps all the design in view.
    /// </summary>
    [Authored] public float? Match { get; set; }

    /// <summary>How many screen pixels one length of the canvas takes.</summary>
    internal float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / DesignSize;
        return Match is { } match ? float.Lerp(ratio.X, ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
    }
}
