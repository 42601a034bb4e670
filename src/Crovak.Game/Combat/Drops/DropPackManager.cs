/// <summary>Bursts the drops of a fight into pieces, and keeps the totals of what they have paid.</summary>
public sealed class DropPackManager : Component
{
    /// <summary>The farthest that a piece is scattered.</summary>
    private const float radius = 0.6f;

    /// <summary>The street is seen at a slant, which flattens the scatter.</summary>
    private const float ScatterFlatness = 0.5f;
    private const float BurstHeight = 1;
    private const float LongestWait = 1;
    private const float WaitPerUnit = 0.5f;
    private const int CurrencyPerPiece = 8;
    private const int MostPieces = 99;
    private const string EscapeGoldCounter = "FightView/endless/box_gold/icon_energy";
    private const string GoldCounter = "icon_energy";
    private const string DiamondCounter = "box_diamond";

    public static DropPackManager Instance => Run.Current.Singles.Get<DropPackManager>();

    public int TotalGold { get; set; }

    public int TotalDiamond { get; set; }

    /// <summary>The HUD's gold counter, once it has been found.</summary>
    public SceneObject? UI_gold { get; set; }

    /// <summary>The HUD's diamond counter, once it has been found.</summary>
    public SceneObject? UI_diamond { get; set; }

    /// <summary>Rolls what a character carries. One without a row in the non-player table carries nothing.</summary>
    public static DropItem? GetDropPack(Character character) =>
        character.CharacterData.npcData is { } row && character.Run.Random.Chance(row.dropChance)
            ? GameDataUtil.RandomADropPack(row.dropPackageId)
            : null;

    /// <summary>Scatters a drop around a place. The first piece pays it all; the others are show.</summary>
    public void Drop(Character character, DropItem dropItem, Vector2 position)
    {
        var (pool, tone) = dropItem.cashType switch
        {
            GameCashType.GOLD => ("Particle/Prefab/Gold", Tones.GoldDrop),
            GameCashType.DIAMOND => ("Particle/Prefab/Item", Tones.DiamondDrop),
            _ => ("need/Prefab/Gold", ""),
        };
        var start = position + new Vector2(0, BurstHeight);
        int pieces = Math.Clamp(dropItem.currency / CurrencyPerPiece, 1, MostPieces);
        for (int i = 0; i < pieces; i++)
        {
            var direction = Maths.Direction(Run.Random.Between(0, 360));
            float reach = Run.Random.Between(0, radius);
            var end = position + (direction * new Vector2(reach, reach * ScatterFlatness));
            float wait = LongestWait - ((radius - reach) * WaitPerUnit);
            AudioManager.Instance.PlayTone(tone);
            ResourceManager.Instance.GetObjectFromPool(pool, autoCreate: 1)?.Get<DropPiece>()
                .Init(start, end, wait, character.CharacterData.selfType, dropItem, pays: i == 0);
        }
    }

    public int GetTotalGold() => TotalGold;

    public int GetTotalDiamond() => TotalDiamond;

    public void Clear() => (TotalGold, TotalDiamond) = (0, 0);

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        StartRoutine(FindCounters);
    }

    private IEnumerator<Wait> FindCounters()
    {
        bool isEscape = Run.Scenes.ActiveName == SceneNames.Fight;
        SceneObject? root = null;
        while (UI_gold is null || (UI_diamond is null && !isEscape))
        {
            yield return Wait.NextFrame;
            root ??= Run.Scenes.FindByTag(UIManager.RootTag);
            UI_gold ??= isEscape ? root?.FindChild(EscapeGoldCounter) : root?.FindDeepChild(GoldCounter);
            UI_diamond ??= isEscape ? null : root?.FindDeepChild(DiamondCounter);
        }
    }
}
