namespace NorvGame;

/// <summary>The family of address that is looked for.</summary>
public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}
