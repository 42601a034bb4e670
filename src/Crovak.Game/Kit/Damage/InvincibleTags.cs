namespace NorvGame.FrayKit;

/// <summary>The tags of the parts of a body that are proof against hits: an impenetrable part, and armour.</summary>
public static class InvincibleTags
{
    /// <summary>The tag of a part that stops whatever hits it. A plate's is this with one digit from 1 to 9.</summary>
    public const string Impenetrable = "Invincible";

    /// <summary>Whether a part is a plate of armour, which a blast still gets through.</summary>
    public static bool IsArmour(string tag) => tag is [.., >= '1' and <= '9'] && tag.AsSpan()[..^1] is Impenetrable;

    /// <summary>Whether a part is either: nothing cuts it off, and a damage box shows no effect on it.</summary>
    public static bool IsInvincible(string tag) => tag == Impenetrable || IsArmour(tag);
}
