/*
 * Looks up its components once and switches itself off on any kind of hit. The launch steps are
 * empty here, for derived classes to fill in.
 */
namespace NorvGame.FrayKit;

/// <summary>A projectile that only stops at what it hits. Attacks use <see cref="Projectile_Evo"/>.</summary>
public class Projectile : PoolObject
{
    protected Body? rigidbody2D { get; private set; }

    protected SpriteView? spriteRenderer { get; private set; }

    protected Shape? collider2D { get; private set; }

    /// <summary>
    /// Each of the three is nullable, so derived classes must check before use.
    /// </summary>
    public override void InitOnce() =>
        (rigidbody2D, spriteRenderer, collider2D) = (Owner.Find<Body>(), Owner.Find<SpriteView>(), Owner.Find<Shape>());

    public virtual void Init(ProjectileData row, Character owner) { }

    public virtual void SetLayerMask() { }

    public virtual void LaunchDamageBox() { }

    public virtual void HitGround() => Enabled = false;

    public virtual void HitOpponent() => Enabled = false;

    public virtual void HitDefence() => Enabled = false;
}
