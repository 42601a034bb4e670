namespace NorvGame.FrayKit;

/// <summary>From a kind of damage to its name.</summary>
public static class DamageTypeExtension
{
    public static string AsString(this DamageType type) => type.ToString();
}
