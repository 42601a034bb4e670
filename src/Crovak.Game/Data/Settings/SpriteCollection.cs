namespace NorvGame;

/// <summary>Sprites among which a screen chooses by name.</summary>
public sealed class SpriteCollection
{
    public string listName = "";
    public List<Sprite> spriteList = [];

    public Dictionary<string, Sprite> spriteDictionary { get; private set; } = [];

    public void Init() => spriteDictionary = spriteList.ToDictionary(sprite => sprite.Name);
}
