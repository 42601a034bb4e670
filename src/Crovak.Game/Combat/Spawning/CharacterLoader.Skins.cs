namespace NorvGame.FrayKit;

// Dressing a character's rigs in whole skins. A rig without the skin keeps the one it wears.
public sealed partial class CharacterLoader
{
    private const string UndressedId = "999";
    private const string BaseId = "Base";
    private const string FirstSkin = "1";

    /// <summary>Dresses a character by its description.</summary>
    public static void ChangeSkin(SceneObject target, CharacterData? data)
    {
        if (data is null)
        {
            Debugx.LogError("characterData = null, 换装失败");
        }
        else if (data.Id == UndressedId)
        {
            target.FindInChildren<Rig>()?.SetSkin(RigDefinition.DefaultSkin);
        }
        else if (data.Id != BaseId)
        {
            Dress(target, FirstSkin);
        }
    }

    /// <summary>Dresses a character by its row of the non-player table.</summary>
    public static void ChangeSkin(SceneObject target, NPCData? row)
    {
        if (row is null)
        {
            Debugx.LogError("npcData = null, 换装失败");
        }
        else if (row.Id.StartsWith(UndressedId, StringComparison.Ordinal))
        {
            target.FindInChildren<Rig>()?.SetSkin(RigDefinition.DefaultSkin);
        }
        else
        {
            Dress(target, row.skinName);
        }
    }

    /// <summary>Dresses the gunner in the skin that is named after his helmet, if he wears one.</summary>
    public static void ChangeSkinForPlayer(SceneObject gunner)
    {
        var tables = GameData.Instance;
        if (tables.equipDataDictionary.TryGetValue(tables.Player.EquipId[0], out var helmet))
        {
            gunner.FindDeepChild("Skeleton")?.Find<Rig>()?.SetSkin(helmet.iconName[0]);
        }
    }

    private static void Dress(SceneObject target, string skin)
    {
        foreach (var rig in target.FindAllInChildren<Rig>())
        {
            rig.SetSkin(skin);
        }
    }
}
