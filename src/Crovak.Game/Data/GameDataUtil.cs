/// <summary>What the shooter draws and builds from the tables, which must have been loaded.</summary>
public static partial class GameDataUtil
{
    private const int PackNameLength = 5;
    private const char EndlessStageMark = '9';

    /// <summary>The drop packs by name, each with its entries in the order of the table.</summary>
    public static Dictionary<string, List<DropItem>> DropListDictionary => State.DropListDictionary;

    private static RunState State => Singleton<RunState>.Instance;

    /// <summary>Draws an entry of a pack; none, when the draw falls beyond the sum of the pack's chances.</summary>
    public static DropItem? RandomADropPack(string packName)
    {
        var pack = DropListDictionary[packName];
        float chanceRemain = Run.Current.Random.Fraction();
        foreach (var item in pack)
        {
            if (chanceRemain < item.chance)
            {
                return item;
            }

            chanceRemain -= item.chance;
        }

        return null;
    }

    public static string RandomAEndlessStage() => State.endlessStageList is { Count: > 0 } stages
        ? Run.Current.Random.Pick(stages)
        : throw new InvalidOperationException("没有无尽副本关");

    public static CharacterData MonsterData2CharacterData(MonsterData monster) => new()
    {
        Id = monster.Id,
        selfType = monster.selfType,
        resourceFileName = monster.resourceFileName,
        monsterData = monster,
    };

    public static CharacterData NPCData2CharacterData(NPCData npc)
    {
        var monster = GameData.Instance.monsterDataDictionary[npc.characterId];
        return new()
        {
            Id = npc.Id,
            selfType = monster.selfType,
            resourceFileName = monster.resourceFileName,
            npcData = npc,
        };
    }

    /// <summary>A copy that shares the original's rows and arrays, and whose id says that it is one.</summary>
    public static CharacterData Clone(CharacterData original)
    {
        var copy = original.ShallowCopy();
        copy.Id += "(Clone)";
        return copy;
    }

    public static GuideData CreateGuideData(
        string ID, string NextID, string IDJump, bool haveMask, bool touchButton, string imagePath, int handOffset_X)
    {
        return new()
        {
            Id = ID,
            NextID = NextID,
            IDJump = IDJump,
            haveAMask = haveMask,
            touchButton = touchButton,
            imagePath = imagePath,
            handOffsetX = handOffset_X,
        };
    }

    /// <summary>The opponents that wait when a stage begins. No stage has any: the list is always empty.</summary>
    public static List<MulticharacterUnit> GetOpponentUnitList_Pre(string stageId) =>
        Emptied(State.opponentunitList_Pre);

    /// <summary>The opponents that keep coming. No stage has any: this is one shared, emptied list.</summary>
    public static List<CharacterUnit> GetOpponentUnitList_Loop(string stageId) => Emptied(State.opponentunitList_Loop);

    public static Vector2 DegreeToDirection(float degrees) => Maths.Direction(degrees);

    private static List<T> Emptied<T>(List<T> list)
    {
        list.Clear();
        return list;
    }

    private static Dictionary<string, List<DropItem>> ToDropListDictionary() => GameData.Instance.dropPackageDataList
        .Select(row =>
            new DropItem { id = row.Id, cashType = row.cashType, currency = row.currency, chance = row.chance })
        .GroupBy(item => item.id[..PackNameLength])
        .ToDictionary(pack => pack.Key, pack => pack.ToList());

    /// <summary>What is gathered from the tables at the first use in a run.</summary>
    private sealed class RunState
    {
        public readonly List<MulticharacterUnit> opponentunitList_Pre = [];
        public readonly List<CharacterUnit> opponentunitList_Loop = [];
        public readonly Dictionary<string, List<DropItem>> DropListDictionary = ToDropListDictionary();

        public readonly List<string> endlessStageList =
            [.. GameData.Instance.stageDataList.Select(stage => stage.Id).Where(id => id.StartsWith(EndlessStageMark))];
    }
}
