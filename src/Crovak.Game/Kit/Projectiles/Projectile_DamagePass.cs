/// <summary>
/// A shot that launches its boxes at everybody it meets, and flies on until they or the ground have used it up.
/// </summary>
public sealed class Projectile_DamagePass : Projectile_Evo
{
    public override void OnContact(Shape other)
    {
        if (other.Owner.Layer == Layer.Ground)
        {
            touchGround = true;
            ReadyLaunchDamageBox(other);
            Retire(park: true);
        }
        else if (MayHurt(Touch(other)))
        {
            ReadyLaunchDamageBox(other);
        }
    }

    public override void ReadyLaunchDamageBox(Shape other) => Burst(other);
}
