namespace NorvGame;

/// <summary>Tells an editor to offer a field as a set of flags. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FlagsEnumAttribute(string label = "") : Attribute
{
    /// <summary>The field's label.</summary>
    public readonly string heatFoods = label;
}
