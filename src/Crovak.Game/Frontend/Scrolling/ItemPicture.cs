namespace Crovak.Frontend;

/// <summary>Gives the image beside it the picture of a list's item.</summary>
public sealed class ItemPicture : Component
{
    /// <summary>In the order of the items. They repeat in a longer list.</summary>
    [Authored] public Sprite[] Pictures { get; set; } = [];

    public void Show(int index) => Owner.Get<UiImage>().Sprite = Pictures[index % Pictures.Length];
}
