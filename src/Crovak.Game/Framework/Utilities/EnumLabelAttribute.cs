namespace NorvGame;

/// <summary>How an editor should label and order an enumeration's members. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Enum | AttributeTargets.Field)]
public sealed class EnumLabelAttribute(string label, params int[] order) : Attribute
{
    public readonly string label = label;
    public readonly int[] order = order;
}
