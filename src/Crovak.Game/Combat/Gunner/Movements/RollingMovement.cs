/*
 * Carries the gunner the way he faces, by a curve sampled over rollingAnimTime, and then asks for
 * IdleMovement. GainingControl saves the pose of GunIK, restarts the clock and grants the buff for
 * the roll's length. LosingControl puts that pose back, so it relies on GainingControl having run
 * first.
 */
namespace NorvGame.FrayKit;

/// <summary>A roll the way he faces, in which nothing can hurt him.</summary>
public sealed class RollingMovement : Movement
{
    private const string CurveId = "0";

    /// <summary>
    /// One instance serves every roll; GainingControl rewrites its duration before granting it.
    /// </summary>
    private readonly BuffData buffData = new() { buffType = BuffType.Buff_Invincible };
    private float timePointer;
    private Vector2 gunIKpos;
    private float gunIKrotation;

    /// <summary>Its seconds. The animation bridge sets them to those of the clip.</summary>
    public float rollingAnimTime { get; set; } = 0.4f;

    public override AnimationState AnimationState => AnimationState.before_rolling;

    private CurveHelper curveHelper => field ??= character.Owner.GetInChildren<CurveHelper>();

    private SceneObject GunIK => ((Player)character).ShootController.GunIK;

    public override void GainingControl()
    {
        (gunIKpos, gunIKrotation) = (GunIK.LocalPosition, GunIK.LocalAngle);
        (timePointer, buffData.duration) = (0, rollingAnimTime);
        character.SkeletonController.BoneFollowController?.SwitchFollowMode(BoneMode.Follow, true);
        character.TakeBuff(new BuffInfo(buffData));
    }

    public override bool DoMove()
    {
        var pace = curveHelper.CurveDictionary[CurveId];
        // The curve is read at the elapsed share of the roll, so 0.1 s of 0.4 s reads it at 0.25.
        // The divisor must not be 0, which the animation bridge prevents with a tiny minimum.
        float step = pace.Curve.At(timePointer / rollingAnimTime) * pace.YmapToValue;
        character.Translate(character.FacingDirection * step, 0);
        timePointer += TimeManager.FrameTime;
        if (timePointer > rollingAnimTime)
        {
            character.NextMovement = character.IdleMovement;
        }

        return true;
    }

    public override bool LosingControl()
    {
        (GunIK.LocalPosition, GunIK.LocalAngle) = (gunIKpos, gunIKrotation);
        return false;
    }
}
