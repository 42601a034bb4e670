namespace NorvGame;

/// <summary>Marks an object as belonging to a pool; the base of every pooled component.</summary>
public class PoolObject : Component
{
    public string poolName = "";

    /// <summary>Whether the instance lies free in its pool.</summary>
    public bool isPooled;

    /// <summary>Called once on every new instance, right after it is made.</summary>
    public virtual void InitOnce() { }
}
