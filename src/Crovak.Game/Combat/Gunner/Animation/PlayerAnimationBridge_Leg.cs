/*
 * Picks the legs' clip anew in each step from the current movement and the horizontal axis, and
 * uses the state event only for a grab, breaking free and death. Both paths end in Play, which
 * acts on the ClipPlayer of this object. Neither OnStep nor the event handler goes through the
 * base, so shots, gun switches and skill buffs are not timed here.
 */
namespace NorvGame.FrayKit;

/// <summary>Keeps the gunner's legs walking or standing, whatever his upper body does.</summary>
public sealed class PlayerAnimationBridge_Leg : PlayerAnimationBridge
{
    private ClipPlayer legSkeleton => field ??= Owner.Get<ClipPlayer>();

    /// <summary>Plays what suits his movement and his input. It runs in every frame.</summary>
    public void OnMovementChanged(object? sender, EventArgs? args)
    {
        bool stands = player.Input.HorizontalAxis == 0;
        switch (player.CurrentMovement)
        {
            case RollingMovement:
                Play(player.FacingDirection == 1 ? AnimationState.before_rolling : AnimationState.after_rolling, false);
                break;
            case IdleMovement:
                Play(AnimationState.idle1001.WithGunOf(player), loop: true);
                break;
            case SwitchGunMovement or AmmoMovement:
            // Standing still in GroundMovement matches no case, so the legs keep their last clip
            // until the input or the movement changes.
            case GroundMovement when !stands:
                Play(GunClips.Gait(player), loop: true);
                break;
            case Attacks_Player:
                // With the axis at 0 the gait is the idle clip, which is then played once instead
                // of looped.
                Play(GunClips.Gait(player), loop: !stands);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        legSkeleton.Clip = nameof(AnimationState.idle1001);
    }

    protected override void OnStep() => OnMovementChanged(this, null);

    /// <summary>Only a grab and death take in the whole of him.</summary>
    protected override void AnimationStateChanged(object? sender, AnimationEventArgs args)
    {
        bool held = args.State is >= AnimationState.melee0_A and <= AnimationState.melee0_N;
        bool breaksFree = args.State is >= AnimationState.melee1_A and <= AnimationState.melee1_N;
        if (held || breaksFree || player.IsIn(player.DeathMovement))
        {
            Play(args.State, loop: held);
            // Death alone passes false here, while a grab or breaking free passes true.
            player.SkeletonController.BoneFollowController?.SwitchFollowMode(BoneMode.Follow, held || breaksFree);
        }
    }

    private void Play(AnimationState state, bool loop) => legSkeleton.Play(state.AsString(), loop);
}
