namespace NorvGame.FrayKit;

/// <summary>A buff that a template gives its own character.</summary>
public sealed class BuffConfig
{
    public BuffType BuffType;

    /// <summary>The seconds before it is given.</summary>
    public float Delay;

    public float Duration = float.MaxValue;
    public float Value;
    public float Interval = float.MaxValue;
    public string EffectResourcePath = "";
}
