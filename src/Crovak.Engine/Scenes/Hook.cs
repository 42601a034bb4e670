namespace Crovak.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Hook
{
    // The calls of every tick come first: they index the loop's lists.
    Step,
    Pose,
    LateStep,
    Layout,
    Created,
    Wake,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    ParentChanged,
    Suspended,
    Resumed,
}
