/// <summary>A picture that a skin-change event puts in a slot.</summary>
public sealed class TextureRegister
{
    public string eventName = "";
    public string slotName = "";
    public Sprite? texture;
}
