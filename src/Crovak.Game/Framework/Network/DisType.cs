namespace NorvGame;

/// <summary>Why a connection ended.</summary>
public enum DisType
{
    Exception,

    /// <summary>The server closed it.</summary>
    Disconnect,
}
