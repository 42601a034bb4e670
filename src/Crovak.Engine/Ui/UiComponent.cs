namespace Crovak.Engine.Ui;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    protected override void OnCreated() => _ = Rect;
}
