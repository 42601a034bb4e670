namespace NorvGame.FrayKit;

/// <summary>Plays the gunner's states on his upper body, which holds the gun.</summary>
public sealed class PlayerAnimationBridge_Body : PlayerAnimationBridge
{
    private ClipPlayer bodySkeleton => field ??= Owner.Get<ClipPlayer>();

    protected override void AnimationStateChanged(object? sender, AnimationEventArgs args)
    {
        // A state that names no gun, like a flinch, may still have to show the one in his hands.
        string clip = args.State.AsString();
        clip = bodySkeleton.Has(clip) ? clip : $"{clip}_{player.ShootController.CurrentWeaponDataId}";
        bodySkeleton.Play(clip, args.Loop);

        // The states know nothing of which per-gun families repeat, so the clips say it themselves.
        bodySkeleton.Loop |= bodySkeleton.Current is { Loops: true };
        AwaitEndOf(args.State);
    }
}
