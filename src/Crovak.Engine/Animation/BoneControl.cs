namespace Crovak.Engine.Animation;

/// <summary>Put on a bone in a template, it lets code take the bone over from the clip and hand it back.</summary>
public sealed class BoneControl : Component
{
    [Authored] public BoneMode Mode { get; set; }
}
