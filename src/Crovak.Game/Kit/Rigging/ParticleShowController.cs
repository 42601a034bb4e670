/// <summary>On a bone: shows and hides an object at the clip events "(bone)_show" and "(bone)_hide".</summary>
public sealed class ParticleShowController : Component
{
    /// <summary>Whose clips it listens to; unless set, those of the rig that it is in.</summary>
    public ClipPlayer? skeletonAnimation;

    public SceneObject? particle;

    protected override void OnStart()
    {
        var (show, hide) = (Owner.Name + "_show", Owner.Name + "_hide");
        skeletonAnimation ??= Owner.GetInParents<ClipPlayer>();
        skeletonAnimation.EventReached += name =>
        {
            if (name.Contains(show, StringComparison.Ordinal))
            {
                particle?.SetActive(true);
            }
            else if (name.Contains(hide, StringComparison.Ordinal))
            {
                particle?.SetActive(false);
            }
        };
    }
}
