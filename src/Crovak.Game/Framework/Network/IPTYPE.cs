namespace NorvGame;

/// <summary>Whose address is looked up.</summary>
public enum IPTYPE
{
    /// <summary>This machine's.</summary>
    LOCAL_IP,

    /// <summary>A given host's.</summary>
    PUBLIC_IP,
}
