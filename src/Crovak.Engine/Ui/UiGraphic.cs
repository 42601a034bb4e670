namespace Crovak.Engine.Ui;

/// <summary>A picture or text that fills its object's rectangle.</summary>
public abstract class UiGraphic : Drawable
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>
    /// Whether it stops pointers, seen or not. One on or under a pointer listener's object always does.
    /// </summary>
    [Authored] public bool BlocksPointer { get; set; }

    /// <summary>The size that a rectangle without one takes.</summary>
    private protected abstract Vector2 NaturalSize { get; }

    internal bool Catches(Vector2 screenPoint) =>
        (BlocksPointer || Owner.FindInParents<IPointerListener>() is not null)
        && Rect.Contains(screenPoint)
        && (Look().Paint.Clip?.Contains(screenPoint) ?? true);

    protected override void OnCreated()
    {
        if (Rect.IsUnsized)
        {
            Rect.Size = NaturalSize;
        }
    }

    private protected UiLook Look()
    {
        var look = new UiLook(Owner.WorldMatrix, Paint);
        for (var node = Owner; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IUiEffect effect and Component { IsRunning: true })
                {
                    effect.Apply(ref look);
                }
            }
        }

        return look;
    }
}
