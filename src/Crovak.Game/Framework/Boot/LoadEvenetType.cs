namespace NorvGame;

/// <summary>How the boot ended.</summary>
public enum LoadEvenetType
{
    SUCCESS,
    NETWORK_TIMEOUT,
    SERVER_ERROR,
}
