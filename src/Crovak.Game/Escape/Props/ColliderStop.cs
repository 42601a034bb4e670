/// <summary>Follows at the hero's heels in the chase, and takes the breath of a dog that gets that close.</summary>
public sealed class ColliderStop : Component, IContactListener
{
    private const float CrawlSpeed = 0.1f;

    public void OnContact(Shape other)
    {
        if (other.Owner.Layer == Run.Config.Layer("Enemy"))
        {
            CrovakGameData.Instance.policeDog?.moveSpeed = CrawlSpeed;
        }
    }

    /// <summary>Gives the dog his normal pace again.</summary>
    public void recoverSpeed() => CrovakGameData.Instance.policeDog?.recoverSpeed();

    protected override void OnStep() =>
        Owner.SetPositionX(CrovakGameData.Instance.Hero.Owner.Position.X);
}
