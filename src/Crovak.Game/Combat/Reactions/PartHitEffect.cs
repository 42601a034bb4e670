namespace Crovak.Combat;

/// <summary>Plays an effect where it is when the body part with its own tag is hit.</summary>
public abstract class PartHitEffect : Component
{
    private const float Tilt = 30;

    private float rotation;

    /// <summary>The name of the effect; empty for none.</summary>
    protected abstract string EffectFor(Character character);

    protected override void OnStart()
    {
        rotation = Owner.Angle + Tilt;

        // A limb that has been cut off has no character.
        Owner.FindInParents<Character>()?.HitEvent += OnHit;
    }

    private void OnHit(object? sender, HitEventArgs args)
    {
        if (sender is Character character && args.Collider2D?.Owner.Tag == Owner.Tag)
        {
            ParticleManager.Instance.PlayEffectWithRotation(EffectFor(character), Owner.Position, rotation);
        }
    }
}
