/// <summary>Hands the aiming bones to the clip for the length of a movement, and takes them back afterwards.</summary>
public sealed class BoneFollowController : Component
{
    /// <summary>Long enough to miss the change to the movement that asked.</summary>
    private const float ListenDelay = 0.1f;

    public BoneControl[] utilityBones = [];

    private bool openListener;

    /// <summary>Sets the mode of all its bones; if asked, the next change of movement sets them to override.</summary>
    public void SwitchFollowMode(BoneMode mode, bool overrideWhenMovementChanges)
    {
        foreach (var bone in utilityBones)
        {
            bone.Mode = mode;
        }

        if (overrideWhenMovementChanges)
        {
            CallAfter(ListenDelay, OpenListener);
        }
    }

    public void OpenListener() => openListener = true;

    protected override void OnStart()
    {
        if (utilityBones.Length == 0)
        {
            throw new InvalidOperationException($"{nameof(BoneFollowController)} lists no {nameof(BoneControl)}.");
        }

        if (Owner.FindInParents<Character>() is { } character)
        {
            character.ChangeMovement += OnMovementChanged;
        }
        else
        {
            Debugx.LogWarning("BoneFollowController 没发现 Character");
        }
    }

    private void OnMovementChanged(object? sender)
    {
        if (openListener)
        {
            openListener = false;
            SwitchFollowMode(BoneMode.Override, overrideWhenMovementChanges: false);
        }
    }
}
