namespace NorvGame;

/// <summary>The kinds of handler of <see cref="StrEventManager"/>.</summary>
public enum ActionResponseType
{
    String,
    String2,
    Strings,
    Int,
    Ints,
    Float,
    Floats,
    Boolean,
    Vector2,
    Vector2s,
    Vector3,
    Vector3s,
    Object,
    Object2,
    Objects,
}
