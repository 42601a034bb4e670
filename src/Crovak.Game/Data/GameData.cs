/// <summary>Holds every table, as a list in the order of its file and as a dictionary of the same rows by id.</summary>
public sealed class GameData : Component
{
    /// <summary>
    /// The key under which Player looks up its row. Without a profile of this id, reading Player
    /// throws a KeyNotFoundException.
    /// </summary>
    private const string PlayerId = "0";

    /// <summary>
    /// These collections start empty rather than null, so a read before Init finds no rows. Init
    /// assigns the fields anew through out parameters, so a reference taken earlier doesn't follow;
    /// read the field again after loading.
    /// </summary>
    public List<AIData> aIDataList = [];
    public Dictionary<string, AIData> aIDataDictionary = [];
    public List<BuffData> buffDataList = [];
    public Dictionary<string, BuffData> buffDataDictionary = [];
    public List<NPCData> nPCDataList = [];
    public Dictionary<string, NPCData> nPCDataDictionary = [];
    public List<Profile> profileList = [];
    public Dictionary<string, Profile> profileDictionary = [];
    public List<SignInData> signInDataList = [];
    public Dictionary<string, SignInData> signInDataDictionary = [];
    public List<GlobalData> globalDataList = [];
    public Dictionary<string, GlobalData> globalDataDictionary = [];
    /// <summary>
    /// GameDataUtil picks its endless stages from this list by the first character of the id: "901"
    /// would count, "109" would not. It gathers them once, at first use, and wouldn't notice a row
    /// added later.
    /// </summary>
    public List<StageData> stageDataList = [];
    public Dictionary<string, StageData> stageDataDictionary = [];
    public List<ComposeData> composeDataList = [];
    public Dictionary<string, ComposeData> composeDataDictionary = [];
    public List<GuideData> guideDataList = [];
    public Dictionary<string, GuideData> guideDataDictionary = [];
    public List<MonsterData> monsterDataList = [];
    public Dictionary<string, MonsterData> monsterDataDictionary = [];
    public List<AttackData> attackDataList = [];
    public Dictionary<string, AttackData> attackDataDictionary = [];
    /// <summary>
    /// Order and ids matter here. GameDataUtil groups the rows into packs by the first five
    /// characters of the id, so a shorter id throws. A draw subtracts the chances in list order:
    /// with 0.2 and 0.3, a draw of 0.35 passes the first entry, leaves 0.15 and takes the second,
    /// while 0.6 leaves 0.1 and takes none.
    /// </summary>
    public List<DropPackageData> dropPackageDataList = [];
    public Dictionary<string, DropPackageData> dropPackageDataDictionary = [];
    public List<WeaponData> weaponDataList = [];
    public Dictionary<string, WeaponData> weaponDataDictionary = [];
    public List<DamageBoxData> damageBoxDataList = [];
    public Dictionary<string, DamageBoxData> damageBoxDataDictionary = [];
    public List<ItemData> itemDataList = [];
    public Dictionary<string, ItemData> itemDataDictionary = [];
    public List<ItemRecordData> itemRecordDataList = [];
    public Dictionary<string, ItemRecordData> itemRecordDataDictionary = [];
    public List<ChapterData> chapterDataList = [];
    public Dictionary<string, ChapterData> chapterDataDictionary = [];
    public List<EquipData> equipDataList = [];
    public Dictionary<string, EquipData> equipDataDictionary = [];
    /// <summary>
    /// These rows don't stay as loaded: a launch may write degree and speed into one, and the
    /// change shows through the list and the dictionary alike.
    /// </summary>
    public List<ProjectileData> projectileDataList = [];
    public Dictionary<string, ProjectileData> projectileDataDictionary = [];

    /// <summary>
    /// Looked up in the current run at each call, not kept in a static field, so the tables belong
    /// to their run.
    /// </summary>
    public static GameData Instance => Run.Current.Singles.Get<GameData>();

    /// <summary>The player's own record.</summary>
    public Profile Player => profileDictionary[PlayerId];

    /// <summary>The value of a tunable constant.</summary>
    public float Global(string key) => globalDataDictionary[key].value;

    /// <summary>Reads the tables, and with them the save files.</summary>
    /// <exception cref="ContentException">A table is missing or wrong.</exception>
    public void Init()
    {
        // Registered before anything is loaded, so Instance already answers while the tables are
        // being read, but those further down are still empty then.
        Run.Singles.Set(this);
        AIDataManager.GenerateData(out aIDataList, out aIDataDictionary);
        BuffDataManager.GenerateData(out buffDataList, out buffDataDictionary);
        NPCDataManager.GenerateData(out nPCDataList, out nPCDataDictionary);
        ProfileManager.GenerateData(out profileList, out profileDictionary);
        SignInDataManager.GenerateData(out signInDataList, out signInDataDictionary);
        GlobalDataManager.GenerateData(out globalDataList, out globalDataDictionary);
        StageDataManager.GenerateData(out stageDataList, out stageDataDictionary);
        ComposeDataManager.GenerateData(out composeDataList, out composeDataDictionary);
        GuideDataManager.GenerateData(out guideDataList, out guideDataDictionary);
        MonsterDataManager.GenerateData(out monsterDataList, out monsterDataDictionary);
        AttackDataManager.GenerateData(out attackDataList, out attackDataDictionary);
        DropPackageDataManager.GenerateData(out dropPackageDataList, out dropPackageDataDictionary);
        WeaponDataManager.GenerateData(out weaponDataList, out weaponDataDictionary);
        DamageBoxDataManager.GenerateData(out damageBoxDataList, out damageBoxDataDictionary);
        ItemDataManager.GenerateData(out itemDataList, out itemDataDictionary);
        ItemRecordDataManager.GenerateData(out itemRecordDataList, out itemRecordDataDictionary);
        ChapterDataManager.GenerateData(out chapterDataList, out chapterDataDictionary);
        EquipDataManager.GenerateData(out equipDataList, out equipDataDictionary);
        ProjectileDataManager.GenerateData(out projectileDataList, out projectileDataDictionary);

        // What the save files name is judged only now, for the tables that they name load after them.
        IEnumerable<ISavedRecord> saved = [.. profileList, .. weaponDataList, .. itemRecordDataList, .. equipDataList];
        // The spread has copied the four lists into one sequence, so settling a record may change
        // those lists without breaking this loop; a row added meanwhile isn't settled.
        foreach (var record in saved)
        {
            record.Settle(this);
        }
    }
}
