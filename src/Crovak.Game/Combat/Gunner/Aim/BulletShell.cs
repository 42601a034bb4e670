/// <summary>A spent cartridge: it tumbles until it lands, and soon goes back to its pool.</summary>
public sealed class BulletShell : PoolObject, IContactListener
{
    private const float LifeSeconds = 3;
    private const float TurnPerFrame = -90;

    private bool isRotate;
    private float _secondsLeft;

    public void OnContact(Shape other) => isRotate = false;

    public void Remove()
    {
        if (!isPooled)
        {
            ResourceManager.Instance.ReturnObjectToPool(Owner);
        }
    }

    protected override void OnEnabled()
    {
        (isRotate, _secondsLeft) = (true, LifeSeconds);

        // Turning by right angles from none, every other one would land standing on its end.
        Owner.LocalAngle = Run.CosmeticRandom.Between(0, TurnPerFrame);
    }

    protected override void OnStep()
    {
        if (isRotate)
        {
            Owner.LocalAngle += TurnPerFrame;
        }

        _secondsLeft -= Run.Time.Delta;
        if (_secondsLeft <= 0)
        {
            Remove();
        }
    }
}
