namespace NorvGame;

/// <summary>Small tools for showing things.</summary>
public static class UTools
{
    /// <summary>Marks a text as yellow, for a log viewer that shows rich text.</summary>
    public static string DebugYellow(string text) => $"-><color=#FFFF00>{text}</color>";

    public static void SetPositionX(this SceneObject target, float x) =>
        target.Position = target.Position with { X = x };

    /// <summary>Takes the colour out of the object's image, if it has one, or gives it back.</summary>
    public static void GrayImage(SceneObject target, bool isGray) => target.Find<UiImage>()?.Grey = isGray;

    /// <summary>Takes the colour out of the object's text, if it has one, or gives it back.</summary>
    public static void GrayText(SceneObject target, bool isGray) => target.Find<UiText>()?.Grey = isGray;
}
