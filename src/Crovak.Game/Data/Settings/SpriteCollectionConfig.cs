namespace NorvGame;

/// <summary>The pictures that screens swap in at run time.</summary>
public sealed class SpriteCollectionConfig
{
    public List<SpriteCollection> uiSpriteCollectionList = [];

    /// <summary>The sprites by the name of their collection, then by their own.</summary>
    public Dictionary<string, Dictionary<string, Sprite>> uiSpriteCollectionDictionary { get; private set; } = [];

    public void Init()
    {
        uiSpriteCollectionList.ForEach(collection => collection.Init());
        uiSpriteCollectionDictionary = uiSpriteCollectionList.ToDictionary(
            collection => collection.listName, collection => collection.spriteDictionary);
    }

    public Dictionary<string, Sprite>? GetSpriteDictionary(string listName)
    {
        if (!uiSpriteCollectionDictionary.TryGetValue(listName, out var sprites))
        {
            Debugx.LogError("不包含指定名字的ui sprite 字典：" + listName);
        }

        return sprites;
    }
}
