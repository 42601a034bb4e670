/// <summary>Lets ooze spray from the part that is hit, unless the part's name says that it is armour.</summary>
public sealed class HitSpecialEffect : Component
{
    private const string Effect = "penxue";

    protected override void OnStart() => Owner.GetInParents<Character>().HitEvent += OnHit;

    private static void OnHit(object? sender, HitEventArgs args)
    {
        if (args.Collider2D?.Owner is { } part
            && !part.Name.Contains(InvincibleTags.Impenetrable, StringComparison.Ordinal))
        {
            ParticleManager.Instance.PlayEffectWithRotation(Effect, part.Position, part.Angle);
        }
    }
}
