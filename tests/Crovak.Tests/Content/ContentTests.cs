/*
 * Checks the shipped content for parts that fail to load and for names or ids that point to
 * nothing. xUnit makes a new instance for each test, so the headless game and the fault list start
 * afresh. A test gathers names from tables, settings, constants or templates and hands them to
 * Resolve, or hands paths to LoadEach; both only add to _faults. AssertNoFaults must therefore
 * come last: it turns the list into one failure that shows the mistakes together, and without it a
 * mismatch would go unnoticed.
 */
using System.Reflection;
using Crovak.Desktop.Text;
using NorvGame.FrayKit;

namespace Crovak.Tests.Content;

/// <summary>Walks all of the shipped content: everything loads, and every reference resolves.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Stands for no reference: Resolve counts it as known, so a field that holds it passes.
    /// </summary>
    private const string None = "-1";

    /// <summary>Where the JSON files are that are not templates.</summary>
    private static readonly string[] NoTemplates = ["Engine", "GameData/", "PimLocalization/", "Rigs/"];

    private readonly HeadlessDriver _game = new();
    private readonly List<string> _faults = [];

    private ContentLibrary Library => _game.Run.Content;

    /// <summary>
    /// The exclusions are plain prefixes: "Engine" has no slash, so it also drops a file of that
    /// name in the root. The query is lazy and lists the library again each time it is walked.
    /// </summary>
    private IEnumerable<string> Templates => Library.List("", ".json")
        .Where(path => !NoTemplates.Any(start => path.StartsWith(start, StringComparison.Ordinal)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTemplateRigSheetAndFontLoads()
    {
        // Compiled is called as well, so a template that loads but throws when compiled is also a
        // fault.
        LoadEach(Templates, path => Library.Load<Template>(path).Compiled());
        LoadEach(Library.List("Rigs", ".json"), Library.Load<RigDefinition>);
        LoadEach(Library.List("", ".svg"), Library.Load<SpriteSheet>);
        LoadEach(Library.Config.FontAliases.Keys, Library.Load<FontFace>);

        AssertNoFaults();
    }

    [Fact]
    public void TheSettingsAssetListsEverySoundAndEventAndNamesRealTransitions()
    {
        var settings = _game.LoadSettings();

        // The files are what is named and the settings are what is known, so a file that the
        // settings leave out is a fault, while an entry without a file is not noticed here.
        Resolve("sound", Library.List("Audio/Effects", ".ogg"), settings.toneAudioClipList.Select(clip => clip.Path));
        Resolve("music", Library.List("Audio/Music", ".ogg"), settings.musicAudioClipList.Select(clip => clip.Path));
        var transitions = settings.sceneTransitionConfig.sceneTransitionList;
        // Here the check runs the other way: the settings name the paths, and the templates are
        // what is known.
        Resolve("template", transitions.Select(entry => entry.transitionPrefabPath), Templates);
        Resolve("event", Constants(typeof(EventNames)), settings.eventKeyList);

        AssertNoFaults();
    }

    [Fact]
    public void EverySoundThatCodeOrATemplateNamesCanBePlayed()
    {
        var settings = _game.LoadSettings();

        // Code and templates name sounds by Name, not by Path, so the names are what is known
        // here.
        Resolve("sound", Constants(typeof(Tones)).Concat(Written("tone")),
            settings.toneAudioClipList.Select(clip => clip.Name));
        Resolve("music", Written("music").Append(HomeSceneManager.Music),
            settings.musicAudioClipList.Select(clip => clip.Name));

        AssertNoFaults();
    }

    /// <summary>Text keys are numbers too, but stand in <see cref="TextKeys"/>.</summary>
    [Fact]
    public void EveryNumberThatAConstantCallsAKeyIsInTheGlobalTable()
    {
        // Takes the constants of the game's types whose name ends in "Key" and whose value is only
        // digits: "1024" would be looked up, "Jump" would be dropped.
        string[] keys = [.. GameSetup.Assembly.GetTypes()
            .SelectMany(type => Constants(type, ending: "Key"))
            .Where(key => key.All(char.IsAsciiDigit))];

        // Resolve finds no fault in an empty list, so a filter that matched nothing would pass
        // without this.
        Assert.NotEmpty(keys);
        Resolve("global constant", keys, _game.LoadTables().globalDataDictionary.Keys);
        AssertNoFaults();
    }

    [Fact]
    public void EveryIdInATableResolves()
    {
        var settings = _game.LoadSettings();
        var data = _game.LoadTables();

        Resolve("stage", [
            CrovakGameData.Instance.currentStageId,
            data.Player.MainMissionProgress,
            .. data.stageDataList.Select(row => row.nextStageId),
            .. data.chapterDataList.SelectMany(row => row.chapterList)], data.stageDataDictionary.Keys);
        // A map is an index into BGPrefab, written as text: three prefabs make "0", "1" and "2"
        // known.
        Resolve("map", data.stageDataList.Select(row => row.map),
            CrovakGameData.Instance.BGPrefab.Select((_, map) => $"{map}"));
        Resolve("gun", data.Player.WeaponId, data.weaponDataDictionary.Keys);
        Resolve("equipment", data.Player.EquipId, data.equipDataDictionary.Keys);
        var sprites = settings.spriteCollectionConfig.uiSpriteCollectionDictionary;
        // The collection's name serves as the kind, so a fault tells which collection lacks the
        // icon. Only a row's first icon name is looked up here.
        foreach (var (guns, equipment) in new[] { ("GunSpriteArray", "equip"), ("GunIconSpriteArray", "equipIcon") })
        {
            Resolve(guns, data.weaponDataList.Select(row => row.iconName[0]), sprites[guns].Keys);
            Resolve(equipment, data.equipDataList.Select(row => row.iconName[0]), sprites[equipment].Keys);
        }

        Resolve("tutorial step", data.guideDataList.Select(row => row.NextID), data.guideDataDictionary.Keys);
        Resolve("item", [
            .. data.itemDataList.Select(row => row.CompoundId),
            .. data.itemRecordDataList.Select(row => row.ItemID),
            .. data.composeDataList.Select(row => row.conditionId1)], data.itemDataDictionary.Keys);
        Resolve("monster", data.nPCDataList.Select(row => row.characterId), data.monsterDataDictionary.Keys);
        // The table holds a bare file name; the folder goes in front to give a path that can be
        // compared with Templates.
        Resolve("template",
            data.monsterDataList.Select(row => CharacterLoader.TemplateFolder + row.resourceFileName), Templates);
        Resolve("AI", data.nPCDataList.Select(row => row.aiId), data.aIDataDictionary.Keys);
        Resolve("drop pack", data.nPCDataList.Select(row => row.dropPackageId), GameDataUtil.DropListDictionary.Keys);
        Resolve("attack", [
            .. data.weaponDataList.Select(row => row.skillID),
            .. data.monsterDataList.SelectMany(row => new[] { row.attackId1, row.attackId2, row.specialAttackId })],
            data.attackDataDictionary.Keys);
        // The ids in an attack's segments belong to the projectile table or the damage box table,
        // depending on its propType, so each kind is resolved against its own table.
        Resolve("projectile", Launched(PropType.Projectile), data.projectileDataDictionary.Keys);
        // One field can hold several ids: "12|13" is looked up as "12" and "13". Split turns an
        // empty field into one empty id, which is looked up too.
        Resolve("damage box", [
            .. Launched(PropType.DamageBox),
            .. data.projectileDataList.SelectMany(row => row.damageBoxs.Split('|'))],
                data.damageBoxDataDictionary.Keys);
        Resolve("buff", data.damageBoxDataList.SelectMany(row => row.buffId.Split('|')), data.buffDataDictionary.Keys);
        // The tables name effects relative to the particle root, so that root is cut from the
        // template paths before comparing. Templates elsewhere keep their full path.
        Resolve("effect", [
            .. data.monsterDataList.Select(row => row.DeathSpecialEffect),
            .. data.damageBoxDataList.SelectMany(row => new[] { row.effectResourcePath, row.targetEffectResourcePath }),
            .. data.projectileDataList.Select(row => row.resourcePath),
            .. data.buffDataList.Select(row => row.effectResourcePath)],
            Templates.Select(path => path.Replace(ParticleManager.particleRootPath, "", StringComparison.Ordinal)));
        Resolve("sound", [
            .. data.monsterDataList.SelectMany(row => row.deathTone.Append(row.comein)),
            .. data.damageBoxDataList.Select(row => row.toneId),
            .. data.projectileDataList.Select(row => row.toneId)],
                settings.toneAudioClipList.Select(clip => clip.Name));
        ResolveIcons("signin", data.signInDataList.Select(row => row.icon));
        ResolveIcons("GunSpriteArray", data.weaponDataList.Select(row => row.iconName[0]));
        ResolveIcons("equip", data.equipDataList.Select(row => row.iconName[0]));
        // A shoe's first icon name is not looked up in this collection; for other equipment the
        // whole list is.
        ResolveIcons("playerEquip",
            data.equipDataList.SelectMany(row => row.iconName.Skip(row.position == EquipPartType.Shoe ? 1 : 0)));

        AssertNoFaults();

        void ResolveIcons(string collection, IEnumerable<string> icons) => Resolve(
            $"{collection} icon", icons, settings.spriteCollectionConfig.uiSpriteCollectionDictionary[collection].Keys);

        IEnumerable<string> Launched(PropType kind) =>
            data.attackDataList.Where(row => row.propType == kind).SelectMany(row => row.segments);
    }

    [Fact]
    public void EveryLanguageHasEveryTextAndTheFontsHaveEveryGlyph()
    {
        using var fonts = new FontSet(Library);
        var files = Enum.GetValues<LanguageType>().ToDictionary(language => language, Texts);
        // Keys from all the languages are pooled, so a key that stands in only one file is a fault
        // for each of the others. Skip(1) leaves out a file's first entry, which relies on the
        // dictionary keeping its order.
        string[] keys = [.. files.Values.SelectMany(texts => texts.Keys.Skip(1)),
            .. Written("textKey"), .. Constants(typeof(TextKeys)), .. TextKeys.Days];

        foreach (var (language, texts) in files)
        {
            // Only keys with some text count as known, so an entry left blank is reported like a
            // missing one.
            Resolve($"{language} text", keys, texts.Keys.Where(key => texts[key].Length > 0));
        }

        // Walks runes, not chars, so a character stored as a surrogate pair is tested once as a
        // whole. Texts written straight into templates are tested too.
        _faults.AddRange(files.Values.SelectMany(texts => texts.Values)
            .Concat(Written("text"))
            .SelectMany(text => text.EnumerateRunes())
            .Where(glyph => !fonts.Covers(glyph))
            .Select(glyph => $"no font has \"{glyph}\" (U+{glyph.Value:X4})"));
        AssertNoFaults();
    }

    /// <summary>The values of a type's constants whose names end so.</summary>
    private static IEnumerable<string> Constants(Type type, string ending = "") => type
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => field.IsLiteral && !type.IsEnum && field.Name.EndsWith(ending, StringComparison.Ordinal))
        .Select(field => FormattableString.Invariant($"{field.GetRawConstantValue()}"));

    /// <summary>
    /// Walks a template's tree; wanted tells whether the field above has a matching name. A list
    /// passes it on, and an object decides anew for each member, except that numbered members
    /// inherit it. For "tone", { "hitTone": { "0": "a" } } gives "a", but { "tone": { "volume": 1 }
    /// } gives nothing. Null values are left out.
    /// </summary>
    private static IEnumerable<string> ValuesOf(string ending, DataNode node, bool wanted) => node.Value switch
    {
        IReadOnlyList<DataNode> items => items.SelectMany(item => ValuesOf(ending, item, wanted)),
        _ when node.IsObject => node.Members.SelectMany(member => ValuesOf(ending, member.Value, member.Key switch
        {
            // The entries of a table by number belong to the field that holds it.
            var id when id.All(char.IsAsciiDigit) => wanted,
            var field => field == ending || field.EndsWith(Capitalised(ending), StringComparison.Ordinal),
        })),
        _ => wanted && node.Value is not null ? [FormattableString.Invariant($"{node.Value}")] : [],
    };

    /// <summary>
    /// Makes the form that a word takes at the end of a longer name, so that "tone" matches
    /// "hitTone" but not "hittone". The word must not be empty.
    /// </summary>
    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>Every value that a template gives a field whose name is, or ends in, that word.</summary>
    private string[] Written(string ending)
    {
        string[] values = [.. Templates.Select(Library.ReadData).OfType<DataNode>()
            .SelectMany(template => ValuesOf(ending, template, wanted: false))];
        // A renamed field would otherwise give an empty list, and the checks built on it would
        // pass without testing a thing.
        Assert.NotEmpty(values);
        return values;
    }

    /// <summary>
    /// A file that yields no data gives an empty dictionary, so the test reports its keys as
    /// missing instead of stopping on null.
    /// </summary>
    private OrderedDictionary<string, string> Texts(LanguageType language) =>
        SaveHelper.ReadData(TestContent.Shipped($"{PimLocalization.Folder}{language}.json"), isFile: false)
            ?.LanguageData ?? [];

    private void LoadEach(IEnumerable<string> paths, Func<string, object> load)
    {
        // Guards against a wrong folder or ending, which would leave nothing to load and so
        // nothing to fail.
        Assert.NotEmpty(paths);
        foreach (string path in paths)
        {
            // The exception is caught and noted per path, so one broken asset does not hide those
            // after it.
            if (Record.Exception(() => load(path)) is { } mistake)
            {
                _faults.Add($"{path}: {mistake.Message}");
            }
        }
    }

    /// <summary>
    /// Except compares as sets, so a repeated id is reported once: named "7", "7", "-1" and "9"
    /// with only "9" known gives a single fault, for "7".
    /// </summary>
    private void Resolve(string kind, IEnumerable<string> named, IEnumerable<string> known) =>
        _faults.AddRange(named.Except(known.Append(None)).Select(id => $"{kind} \"{id}\" is not listed"));

    /// <summary>
    /// Distinct shortens the message only, for instance when many texts lack the same glyph.
    /// </summary>
    private void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
}
