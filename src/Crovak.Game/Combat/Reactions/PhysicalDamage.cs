/// <summary>
/// Makes a character that survives a hit a weightless ragdoll for a moment, and kicks the part that was hit.
/// </summary>
public sealed class PhysicalDamage : Component
{
    private const int WeakestKick = 350;
    private const int KickLimit = 600;
    private const float KickSeconds = 0.05f;

    private float[]? normalGravityScale;

    private Character character => field ??= Owner.GetInParents<Character>();

    private Body[] Bodies => character.ColliderController.RigidBody2DArray;

    /// <summary>Gives the body its weight back, and its animation too unless it has died meanwhile.</summary>
    public void CloseRagdoll()
    {
        for (int i = 0; i < normalGravityScale?.Length; i++)
        {
            Bodies[i].GravityScale = normalGravityScale[i];
        }

        if (!character.IsIn(character.DeathMovement))
        {
            character.ColliderController.RagdollSwitch(false);
        }
    }

    protected override void OnStart() => Owner.FindInParents<Character>()?.DamagedEvent += OnDamage;

    protected override void OnDestroyed() => Owner.FindInParents<Character>()?.DamagedEvent -= OnDamage;

    // The damage information is refilled for the next hit, so the part is noted now.
    private void OnDamage(object? sender, DamageInfo hit, Vector2 blood) => StartRoutine(Kick(hit.Collider2D, blood.Y));

    private IEnumerator<Wait> Kick(Shape? part, float bloodLeft)
    {
        yield return Wait.NextFrame;
        if (bloodLeft <= 0 || character.IsIn(character.DeathMovement) || character.IsRequested(character.DeathMovement))
        {
            yield break;
        }

        character.ColliderController.RagdollSwitch(true);
        normalGravityScale ??= Array.ConvertAll(Bodies, body => body.GravityScale);
        foreach (var body in Bodies)
        {
            body.GravityScale = 0;
        }

        part?.Body?.AddForce(new Vector2(Run.Random.Below(WeakestKick, KickLimit)));
        CallAfter(KickSeconds, CloseRagdoll);
    }
}
