using System.Globalization;
using LocalProto;

/// <summary>A player's lasting record. Every setter saves at once, even when the value is the same.</summary>
/// <remarks>The arrays are live: after changing an item in place, call <c>WriteToProtobuf</c>.</remarks>
public sealed class Profile : SavedRecord<ProfileLocalPB>
{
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
        RequireOwnId(saved.Id);
        if (!int.TryParse(saved.MainMissionProgress, CultureInfo.InvariantCulture, out _))
        {
            throw new InvalidDataException("Its progress is not a number.");
        }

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
}
