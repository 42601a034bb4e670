namespace NorvGame;

/// <summary>The backdrop of a view: it swallows clicks, and may close the top screen on one.</summary>
public sealed class UIMask : Component, IPointerClickListener
{
    public bool touchToClose;

    /// <summary>Makes a mask that covers <paramref name="parent"/>, behind all else in it.</summary>
    public static SceneObject Create(Color color, SceneObject parent, bool touchToClose)
    {
        var mask = parent.Run.Scenes.Create("mask", parent);
        mask.Add<UIMask>().touchToClose = touchToClose;
        var image = mask.Add<UiImage>();
        image.Color = color;
        (image.Rect.Anchor, image.Rect.Margin) = (UiAnchor.Fill, new UiMargin(-1, -1, -1, -1));
        mask.SiblingIndex = 0;
        return mask;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (touchToClose)
        {
            AudioManager.PlayClick();
            ContextManager.Instance.Pop();
        }
    }
}
