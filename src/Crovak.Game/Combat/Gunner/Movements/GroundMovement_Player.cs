/*
 * Moves the gunner along X by his input, at one of two speeds that Init reads from the global
 * table, and tells the ShootController how far he went. Attacks and reloads call DoMove as well,
 * so a change here also alters how he walks during those.
 */
namespace NorvGame.FrayKit;

/// <summary>
/// The gunner's walk. He faces his aim, so he walks backwards, and slower, when he goes away from it.
/// </summary>
public sealed class GroundMovement_Player : GroundMovement
{
    private const string ForwardSpeedKey = "8";
    private const string BackSpeedKey = "9";

    private float speed_forward;
    private float speed_back;

    public override AnimationState AnimationState => GunClips.Gait(player);

    private Player player => (Player)character;

    public override Movement Init(Character character)
    {
        speed_forward = GameData.Instance.Global(ForwardSpeedKey);
        speed_back = GameData.Instance.Global(BackSpeedKey);
        return base.Init(character);
    }

    public override bool DoMove()
    {
        float axis = player.Input.HorizontalAxis;
        if (axis != 0)
        {
            float from = player.Owner.Position.X;
            // Axis -1 while facing 1 gives -1, so he goes left at speed_back.
            float speed = axis * player.FacingDirection > 0 ? speed_forward : speed_back;
            player.Translate(TimeManager.FrameTime * speed * axis, 0);
            player.ShootController.Carry(player.Owner.Position.X - from);
        }

        return true;
    }
}
