namespace NorvGame.FrayKit;

/// <summary>A request for a buff: its row, and perhaps a value to use instead of the row's.</summary>
public sealed class BuffInfo(BuffData buffData)
{
    public BuffInfo(BuffData buffData, float value) : this(buffData) => (OverrideValue, OverridedValue) = (true, value);

    public BuffData BuffData { get; } = buffData;

    public bool OverrideValue { get; }

    /// <summary>What counts instead of the row's value, if <see cref="OverrideValue"/> is set.</summary>
    public float OverridedValue { get; }
}
