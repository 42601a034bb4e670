namespace Crovak.Engine.Ui;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>It is stretched; a nine-slice sprite keeps its borders.</summary>
    Stretch,

    /// <summary>It keeps its shape and is seen whole.</summary>
    Contain,

    /// <summary>It keeps its shape and is cropped.</summary>
    Cover,
}
