namespace NorvGame;

/// <summary>How a pool grows when it runs short.</summary>
public enum PoolInflationType
{
    /// <summary>By one instance.</summary>
    INCREMENT,

    /// <summary>By as many as exist.</summary>
    DOUBLE,
}
