/// <summary>On a character's child "Skeleton": moves all that it draws through the drawing order as one.</summary>
public sealed class SkeletonController : Component
{
    private (SortGroup Group, int InitOrder)[] meshRenderer = [];
    private (SpriteView View, int InitOrder)[] spriteRenderer = [];

    public ClipPlayer[] SkeletonAnimation { get; private set; } = [];

    public ClipAnimator? animator { get; private set; }

    public FollowRotator? FollowRotator { get; private set; }

    public BoneFollowController? BoneFollowController { get; private set; }

    /// <summary>Whether the character has lost a leg, and crawls.</summary>
    public bool LegLosed { get; set; }

    /// <summary>Added to the order that the template gives each rig and each picture outside a rig.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            foreach (var (group, initOrder) in meshRenderer)
            {
                group.Order = value + initOrder;
            }

            foreach (var (view, initOrder) in spriteRenderer)
            {
                view.Order = value + initOrder;
            }
        }
    }

    public string SortingLayerName
    {
        get;
        set
        {
            field = value;
            var layer = Run.Config.SortingLayer(value);
            foreach (var (group, _) in meshRenderer)
            {
                group.SortingLayer = layer;
            }

            foreach (var (view, _) in spriteRenderer)
            {
                view.SortingLayer = layer;
            }
        }
    } = "Default";

    /// <summary>The mean order of all that it draws.</summary>
    public int SortingOrderAVG =>
        (meshRenderer.Sum(mesh => mesh.Group.Order) + spriteRenderer.Sum(sprite => sprite.View.Order))
        / Math.Max(meshRenderer.Length + spriteRenderer.Length, 1);

    public void Init(Character character)
    {
        SkeletonAnimation = Owner.FindAllInChildren<ClipPlayer>();
        meshRenderer = [.. Owner.FindAllInChildren<SortGroup>().Select(group => (group, group.Order))];
        spriteRenderer =
        [
            .. Owner.FindAllInChildren<SpriteView>()
                .Where(view => view.Owner.FindInParents<SortGroup>()?.Owner.IsWithin(character.Owner) != true)
                .Select(view => (view, view.Order)),
        ];
        animator = Owner.Find<ClipAnimator>();
        FollowRotator = Owner.FindInChildren<FollowRotator>();
        FollowRotator?.Init();
        BoneFollowController = Owner.Find<BoneFollowController>();
        Reset();
    }

    /// <summary>Switches the animator, if there is one; with a time above 0, it switches back after that.</summary>
    public void AnimatorEnabled(bool enabled, float autoReturnTime = 0)
    {
        animator?.Enabled = enabled;
        if (autoReturnTime > 0)
        {
            CallAfter(autoReturnTime, AnimatorEnabledSwitch, Overlap.Replace);
        }
    }

    /// <summary>Switches the animator off if it is on, and on if it is off.</summary>
    public void AnimatorEnabledSwitch() => animator?.Enabled = !animator.Enabled;

    public void Reset()
    {
        LegLosed = false;
        CancelAllCalls();
    }
}
