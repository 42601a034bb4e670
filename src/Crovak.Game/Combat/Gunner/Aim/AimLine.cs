/// <summary>
/// On the gun bone: the sight line, from the muzzle to the ground at most. It also keeps track of the muzzle.
/// </summary>
public sealed class AimLine : Component
{
    private const float length = 13;

    /// <summary>With a gun's id, the name of its muzzle bone.</summary>
    private const string MuzzlePrefix = "m";

    private string lastFrameWeaponDataId = "";

    private LineView lineRenderer => field ??= Owner.Get<LineView>();

    private Player player => field ??= Owner.GetInParents<Player>();

    private SceneObject aimLineStartPoint => field ??= player.PointController.GetPoint("AimLineStartPoint");

    private bool IsHidden =>
        player.IsIn(player.StruggleMovement) || player.IsIn(player.AmmoMovement) || player.IsIn(player.DeathMovement)
        || player.IsIn(player.SwitchGunMovement);

    /// <summary>
    /// Brings the point "AimLineStartPoint" to the muzzle of the gun in use; false if it follows no bone.
    /// </summary>
    public bool FollowMuzzle()
    {
        if (aimLineStartPoint.Find<BoneFollower>() is not { } boneFollower)
        {
            return false;
        }

        string gunId = player.ShootController.CurrentWeaponDataId;
        if (gunId != lastFrameWeaponDataId)
        {
            (boneFollower.Bone, lastFrameWeaponDataId) = (MuzzlePrefix + gunId, gunId);
        }

        boneFollower.Follow();
        return true;
    }

    protected override void OnStart()
    {
        (lineRenderer.SortingLayer, lineRenderer.Order) = (Run.Config.SortingLayer(Character.FrontLayer), 0);
        player.ShootController.AimLine = this;
    }

    protected override void OnLateStep()
    {
        // A gunner who is only shown, and was never launched, stands on no field.
        if (player.CurrentMovement is null || IsHidden)
        {
            lineRenderer.From = lineRenderer.To = Owner.Position;
        }
        else if (FollowMuzzle())
        {
            var from = aimLineStartPoint.Position;
            var far = from + (Maths.Direction(Owner.Angle) * player.FacingDirection * length);
            float groundY = FightSceneManager.Instance.PointConfig.GroundY;
            float share = far.Y < groundY && far.Y < from.Y ? Maths.Clamp01((from.Y - groundY) / (from.Y - far.Y)) : 1;
            (lineRenderer.From, lineRenderer.To) = (from, Vector2.Lerp(from, far, share));
        }
    }
}
