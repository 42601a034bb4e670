namespace Crovak.Equipment;

/// <summary>An item of a carousel that bears a lock until it is owned.</summary>
public abstract class LockableItem : PoolObject
{
    private SceneObject lockMark => Owner.Child("bgdown/lock");

    /// <summary>Shows the lock, or takes it off.</summary>
    public void Init(bool unlock) => lockMark.SetActive(!unlock);
}
