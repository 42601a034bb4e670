/// <summary>The look of the floating damage numbers.</summary>
public sealed class HUDTextConfig
{
    /// <summary>The template of one number, and the name of its pool.</summary>
    public string prefabPath = "";

    public int initTextSize;
    public FontFace[] fonts = [];
    public Color[] color = [];
}
