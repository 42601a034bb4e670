/// <summary>How a <see cref="Toast"/> comes in.</summary>
public enum ToastStyle
{
    NONE,

    /// <summary>It bounces, and closes by itself.</summary>
    JUMP,
    FADE,

    /// <summary>It unfolds upwards and downwards.</summary>
    DIGITAL,

    /// <summary>It unrolls sideways.</summary>
    SCROLL,
}
