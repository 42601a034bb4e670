using LocalProto;

/// <summary>A player's lasting record. Every setter saves at once, even when the value is the same.</summary>
/// <remarks>The arrays are live: after changing an item in place, call <c>WriteToProtobuf</c>.</remarks>
public sealed class Profile : SavedRecord<ProfileLocalPB>
{
    /// <summary>A main gun and an off-hand gun; a profile may have only the first.</summary>
    private const int MostGuns = 2;

    private static readonly int BodyParts = Enum.GetValues<EquipPartType>().Length;

    public Profile() { }

    public Profile(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        HadWeaponId = cells.Texts();
        HadEquipId = cells.Texts();
        WeaponId = cells.Texts();
        EquipId = cells.Texts();
        ReceivedId = cells.Texts();
        MainMissionProgress = cells.Text();
        BranchMissionProgress = cells.Text();
        PropertyId = cells.Texts();
        Gold = cells.Int();
        AdsCount = cells.Int();
        OpenSaveFile();
    }

    /// <summary>Raised with the new amount after <see cref="Gold"/> has been set.</summary>
    public event Action<int>? goldRefreshEvent;

    /// <summary>Raised after <see cref="AdsCount"/> has been set.</summary>
    public event Action? adsRefreshEvent;

    public string[] HadWeaponId { get; set => Store(ref field, value); } = [];

    public string[] HadEquipId { get; set => Store(ref field, value); } = [];

    /// <summary>The chosen main gun and off-hand gun.</summary>
    public string[] WeaponId { get; set => Store(ref field, value); } = [];

    /// <summary>The chosen helmet, cloth and shoes; "-1" for none.</summary>
    public string[] EquipId { get; set => Store(ref field, value); } = [];

    public string[] ReceivedId { get; set => Store(ref field, value); } = [];

    /// <summary>The id of the furthest stage reached.</summary>
    public string MainMissionProgress { get; set => Store(ref field, value); } = "";

    public string BranchMissionProgress { get; set => Store(ref field, value); } = "";

    public string[] PropertyId { get; set => Store(ref field, value); } = [];

    public int Gold
    {
        get;
        set
        {
            Store(ref field, value);
            goldRefreshEvent?.Invoke(value);
        }
    }

    /// <summary>Advert points: one is earned for each rewarded advert.</summary>
    public int AdsCount
    {
        get;
        set
        {
            Store(ref field, value);
            adsRefreshEvent?.Invoke();
        }
    }

    /// <summary>Pays for an item and makes it the player's, so that as far as the disk allows he never pays for what
    /// he does not get: the item is saved first, and given back when the payment cannot be saved.</summary>
    /// <returns>Whether both were saved. If not, purse and item are as they were, or the item is his unpaid.</returns>
    public bool Buy(NorvGameObject item, GameCashType currency, int price)
    {
        if (item is not IOwnable ownable)
        {
            Spend(currency, price);
            return IsSaved;
        }

        bool wasOwned = ownable.Own;
        ownable.Own = true;
        if (!ownable.IsSaved)
        {
            ownable.Own = wasOwned;
            return false;
        }

        Spend(currency, price);
        if (IsSaved)
        {
            return true;
        }

        Spend(currency, -price);
        ownable.Own = wasOwned;
        if (!ownable.IsSaved)
        {
            // The disk would not take it back, so it stays his, in memory as in the file.
            ownable.Own = true;
        }

        return false;
    }

    /// <summary>Adds money to the purse. A purse that cannot hold more stays full, rather than wrapping round to a
    /// debt that the next start would wipe out.</summary>
    public void Earn(GameCashType currency, int amount)
    {
        switch (currency)
        {
            case GameCashType.GOLD:
                Gold = Added(Gold, amount);
                break;
            case GameCashType.AdsPoint:
                AdsCount = Added(AdsCount, amount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency), currency, "The purse holds no such money.");
        }
    }

    /// <summary>The row of what is worn on a part of the body, if anything is.</summary>
    public EquipData? WornOn(EquipPartType part) =>
        GameData.Instance.equipDataDictionary.GetValueOrDefault(EquipId[(int)part]);

    protected override ProfileLocalPB ToMessage() => new()
    {
        Id = Id,
        HadWeaponId = TableUtil.ToString(HadWeaponId),
        HadEquipId = TableUtil.ToString(HadEquipId),
        WeaponId = TableUtil.ToString(WeaponId),
        EquipId = TableUtil.ToString(EquipId),
        ReceivedId = TableUtil.ToString(ReceivedId),
        MainMissionProgress = MainMissionProgress,
        BranchMissionProgress = BranchMissionProgress,
        PropertyId = TableUtil.ToString(PropertyId),
        Gold = Gold,
        AdsCount = AdsCount,
    };

    protected override void Restore(ProfileLocalPB saved)
    {
        KeepOwnId(saved.Id);
        HadWeaponId = TableUtil.LoadStringArray(saved.HadWeaponId);
        HadEquipId = TableUtil.LoadStringArray(saved.HadEquipId);
        WeaponId = TableUtil.LoadStringArray(saved.WeaponId);
        EquipId = TableUtil.LoadStringArray(saved.EquipId);
        ReceivedId = TableUtil.LoadStringArray(saved.ReceivedId);
        MainMissionProgress = saved.MainMissionProgress;
        BranchMissionProgress = saved.BranchMissionProgress;
        PropertyId = TableUtil.LoadStringArray(saved.PropertyId);
        Gold = saved.Gold;
        AdsCount = saved.AdsCount;
    }

    // What the table gives is taken as it is, and the lists that nothing reads can break nothing.
    protected override void Mend(GameData tables, ProfileLocalPB table)
    {
        if (TableUtil.ToString(WeaponId) != table.WeaponId && !IsChoiceOfGuns(WeaponId, tables))
        {
            Replace(nameof(WeaponId), TableUtil.ToString(WeaponId));
            WeaponId = TableUtil.LoadStringArray(table.WeaponId);
        }

        MendEquipment(tables, TableUtil.LoadStringArray(table.EquipId));
        if (MainMissionProgress != table.MainMissionProgress && !IsStageOfTheEscape(MainMissionProgress, tables))
        {
            Replace(nameof(MainMissionProgress), MainMissionProgress);
            MainMissionProgress = table.MainMissionProgress;
        }

        if (Gold < 0 && Gold != table.Gold)
        {
            Replace(nameof(Gold), Gold);
            Gold = table.Gold;
        }

        if (AdsCount < 0 && AdsCount != table.AdsCount)
        {
            Replace(nameof(AdsCount), AdsCount);
            AdsCount = table.AdsCount;
        }
    }

    private void Spend(GameCashType currency, int amount)
    {
        switch (currency)
        {
            case GameCashType.GOLD:
                Gold -= amount;
                break;
            case GameCashType.AdsPoint:
                AdsCount -= amount;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currency), currency, "The purse holds no such money.");
        }
    }

    private static int Added(int held, int amount) => (int)Math.Clamp((long)held + amount, int.MinValue, int.MaxValue);

    /// <summary>Whether guns are one or two different rows of the gun table, as the room chooses them.</summary>
    private static bool IsChoiceOfGuns(string[] ids, GameData tables) =>
        ids.Length is > 0 and <= MostGuns && ids.Distinct().Count() == ids.Length
        && ids.All(tables.weaponDataDictionary.ContainsKey);

    // Only the escape's stages ever become the progress, and the lobby shows it as a stage's number.
    private static bool IsStageOfTheEscape(string id, GameData tables) =>
        tables.stageDataDictionary.ContainsKey(id) && (StageIds.Story.Contains(id) || StageIds.IsChase(id));

    /// <summary>Replaces what cannot be worn where it is by what the table puts there, and keeps the rest on.</summary>
    private void MendEquipment(GameData tables, string[] atStart)
    {
        bool IsWearable(string id, int part) => id == TableUtil.None || id == atStart.ElementAtOrDefault(part)
            || (tables.equipDataDictionary.TryGetValue(id, out var piece) && (int)piece.position == part);

        if (EquipId.SequenceEqual(atStart)
            || (EquipId.Length == BodyParts && EquipId.Index().All(worn => IsWearable(worn.Item, worn.Index))))
        {
            return;
        }

        Replace(nameof(EquipId), TableUtil.ToString(EquipId));
        // A table of fewer parts than the body has leaves the others bare.
        string AtStart(int part) => atStart.ElementAtOrDefault(part) ?? TableUtil.None;
        EquipId = EquipId.Length == BodyParts
            ? [.. EquipId.Index().Select(worn => IsWearable(worn.Item, worn.Index) ? worn.Item : AtStart(worn.Index))]
            : atStart;
    }
}
