/// <summary>Keeps a character's shadow on the ground, and fades it as the character rises.</summary>
public sealed class ShadowFollower : Component
{
    private const float Lift = 0.1f;

    /// <summary>The height above the ground at which the shadow is gone.</summary>
    public float hideHeight = 0.3f;

    private float groundY;

    private Character player => field ??= Owner.GetInParents<Character>();

    private SpriteView shadow => field ??= Owner.Get<SpriteView>();

    protected override void OnStart()
    {
        FindGround(player);

        // Its next life may be on another lane.
        player.BornEvent += FindGround;
    }

    protected override void OnStep()
    {
        var feet = player.Owner.Position;
        if (player.IsIn(player.DodgeMovement))
        {
            groundY = feet.Y;
        }

        // A ragdoll leaves the place where it stood.
        shadow.Enabled = !player.IsDead;
        Owner.Position = new(feet.X, groundY + Lift);
        shadow.Color = Color.White with { A = Maths.Clamp01(1 - ((feet.Y - groundY) / hideHeight)) };
    }

    private void FindGround(object? sender) => groundY = player.Owner.Position.Y;
}
