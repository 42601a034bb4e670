/// <summary>Lets whatever hits a dead body knock it about.</summary>
public sealed class Corpse : Component
{
    private const float ProjectileStrength = 500;
    private const float MostLuck = 3;
    private const float MostTorque = 2;

    public float forceScale = 1;

    protected override void OnStart()
    {
        if (Owner.FindInParents<Character>() is { } character)
        {
            character.HitEvent += OnHit;
        }
        else
        {
            Debugx.LogError("Corpse Couldn't find Character");
        }
    }

    private void OnHit(object? sender, HitEventArgs args)
    {
        string tag = args.Collider2D?.Owner.Tag ?? "";
        // Hits on the living arrive here too, so only a character in its death movement passes,
        // and only if the struck collider's tag has a rigid body in the dictionary.
        if (sender is not Character character || !character.IsIn(character.DeathMovement)
            || !character.ColliderController.RigidBody2DDictionary.TryGetValue(tag, out var part))
        {
            return;
        }

        // A damage box pushes along its own angle with its own strength. Any other hit pushes with
        // 500 along the projectile's angle, or along angle 0 if there is no projectile.
        var force = args.DamageBox_Warrior is { } box
            ? Maths.Direction(box.Owner.Angle) * box.DamageBoxData.strength
            : Maths.Direction(args.Projectile_Evo?.Owner.Angle ?? 0) * ProjectileStrength;
        part.AddForce(force * Run.Random.Between(1, MostLuck) * forceScale);
        part.AddTorque(Run.Random.Between(-MostTorque, MostTorque) * forceScale);
    }
}
