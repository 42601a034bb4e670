namespace Crovak.Combat;

/// <summary>One pooled piece of a drop, on its way from the dead to whoever gains by it.</summary>
public abstract class DropPiece : PoolObject
{
    /// <summary>Sends it off.</summary>
    /// <param name="start">Where it bursts out.</param>
    /// <param name="end">Where it lands.</param>
    /// <param name="flyWaitTime">The seconds before it flies on from there.</param>
    /// <param name="characterType">The kind of character that dropped it.</param>
    /// <param name="dropItem">The whole drop.</param>
    /// <param name="pays">Whether this is the one piece that pays the drop.</param>
    public abstract void Init(
        Vector2 start, Vector2 end, float flyWaitTime, CharacterType characterType, DropItem dropItem, bool pays);

    protected void PutAway()
    {
        Owner.StopTweens();
        Owner.SetActive(false);
        ResourceManager.Instance.ReturnObjectToPool(Owner, park: true);
    }
}
