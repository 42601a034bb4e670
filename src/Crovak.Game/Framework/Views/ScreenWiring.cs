using System.Globalization;

namespace Crovak.Framework;

/// <summary>What every screen does with its widgets when it is set up.</summary>
public static class ScreenWiring
{
    private const string FigureFont = "Fonts/造字工房坚黑";

    /// <summary>Has the button at a child path play the click sound and then run <paramref name="action"/>.</summary>
    public static UiButton WireButton(this SceneObject view, string path, Action action)
    {
        var button = view.Get<UiButton>(path);
        button.Clicked = () =>
        {
            AudioManager.PlayClick();
            action();
        };
        return button;
    }

    /// <summary>Gives the text at a child path the wording of a key.</summary>
    public static void SetLabel(this SceneObject view, string path, string key) =>
        view.Get<UiText>(path).Text = PimLocalization.GetText(key);

    /// <summary>Shows a caption as its lettered picture in English, and as a text in every other language.</summary>
    public static void SetCaption(this SceneObject view, string picturePath, string textPath, string key) =>
        view.SetCaption(picturePath, textPath, key, asPicture: PimLocalization.LanguageType == LanguageType.EN);

    /// <summary>Shows a caption as its picture or as its text, which gets the key's wording either way.</summary>
    public static void SetCaption(
        this SceneObject view, string picturePath, string textPath, string key, bool asPicture)
    {
        view.Child(picturePath).SetActive(asPicture);
        view.Child(textPath).SetActive(!asPicture);
        view.SetLabel(textPath, key);
    }

    /// <summary>Gives an image a sprite from one of the settings asset's collections.</summary>
    public static void SetSprite(this UiImage image, string collection, string sprite) =>
        image.Sprite = NorvGameData.Instance.spriteCollectionConfig.uiSpriteCollectionDictionary[collection][sprite];

    /// <summary>Like <see cref="SetSprite"/>, and the image takes the sprite's size.</summary>
    public static void SetSpriteAtItsSize(this UiImage image, string collection, string sprite)
    {
        image.SetSprite(collection, sprite);
        image.UseSpriteSize();
    }

    /// <summary>Gives a button its red face, or the grey one of a button that has nothing to offer.</summary>
    public static void SetButtonFace(this SceneObject button, bool available) =>
        button.Get<UiImage>().SetSprite("btnSpriteArray", available ? "btn_red" : "btn_gray");

    /// <summary>Gives a price or a counter its own font in English, and a common one in any other language.</summary>
    public static void UseFigureFont(this UiText text, string englishFont) => text.Font =
        text.Run.Content.Load<FontFace>(PimLocalization.LanguageType == LanguageType.EN ? englishFont : FigureFont);

    /// <summary>Shows a whole number.</summary>
    public static void ShowFigure(this UiText text, int value) =>
        text.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a number with at most seven digits, and without a fraction if it is whole.</summary>
    public static void ShowFigure(this UiText text, float value) =>
        text.Text = value.ToString("G7", CultureInfo.InvariantCulture);
}
