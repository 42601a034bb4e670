using System.Globalization;
using Crovak.Desktop.Text;
using NorvGame.FrayKit;

namespace Crovak.Tests.Content;

/// <summary>Walks all of the shipped content: everything loads, and every reference resolves.</summary>
public sealed class ContentTests : IDisposable
{
    private const string None = "-1";

    /// <summary>Where the JSON files are that are not templates.</summary>
    private static readonly string[] NoTemplates = ["Engine", "GameData/", "PimLocalization/", "Rigs/"];

    private readonly HeadlessDriver _game = new();
    private readonly List<string> _faults = [];

    private ContentLibrary Library => _game.Run.Content;

    private IEnumerable<string> Templates => Library.List("", ".json")
        .Where(path => !NoTemplates.Any(start => path.StartsWith(start, StringComparison.Ordinal)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTemplateRigSheetAndFontLoads()
    {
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

        Resolve("sound", Library.List("Audio/Effects", ".ogg"), settings.toneAudioClipList.Select(clip => clip.Path));
        Resolve("music", Library.List("Audio/Music", ".ogg"), settings.musicAudioClipList.Select(clip => clip.Path));
        var transitions = settings.sceneTransitionConfig.sceneTransitionList;
        Resolve("template", transitions.Select(entry => entry.transitionPrefabPath), Templates);
        Resolve("event",
            typeof(EventNames).GetFields().Select(name => $"{name.GetValue(null)}"), settings.eventKeyList);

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
        Resolve("map", data.stageDataList.Select(row => row.map),
            CrovakGameData.Instance.BGPrefab.Select((_, map) => $"{map}"));
        Resolve("gun", data.Player.WeaponId, data.weaponDataDictionary.Keys);
        Resolve("equipment", data.Player.EquipId, data.equipDataDictionary.Keys);
        Resolve("tutorial step", data.guideDataList.Select(row => row.NextID), data.guideDataDictionary.Keys);
        Resolve("item", [
            .. data.itemDataList.Select(row => row.CompoundId),
            .. data.itemRecordDataList.Select(row => row.ItemID),
            .. data.composeDataList.Select(row => row.conditionId1)], data.itemDataDictionary.Keys);
        Resolve("monster", data.nPCDataList.Select(row => row.characterId), data.monsterDataDictionary.Keys);
        Resolve("template",
            data.monsterDataList.Select(row => CharacterLoader.TemplateFolder + row.resourceFileName), Templates);
        Resolve("AI", data.nPCDataList.Select(row => row.aiId), data.aIDataDictionary.Keys);
        Resolve("drop pack", data.nPCDataList.Select(row => row.dropPackageId), GameDataUtil.DropListDictionary.Keys);
        Resolve("attack", [
            .. data.weaponDataList.Select(row => row.skillID),
            .. data.monsterDataList.SelectMany(row => new[] { row.attackId1, row.attackId2, row.specialAttackId })],
            data.attackDataDictionary.Keys);
        Resolve("projectile", Launched(PropType.Projectile), data.projectileDataDictionary.Keys);
        Resolve("damage box", [
            .. Launched(PropType.DamageBox),
            .. data.projectileDataList.SelectMany(row => row.damageBoxs.Split('|'))],
                data.damageBoxDataDictionary.Keys);
        Resolve("buff", data.damageBoxDataList.SelectMany(row => row.buffId.Split('|')), data.buffDataDictionary.Keys);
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

        AssertNoFaults();

        IEnumerable<string> Launched(PropType kind) =>
            data.attackDataList.Where(row => row.propType == kind).SelectMany(row => row.segments);
    }

    [Fact]
    public void EveryLanguageHasEveryTextAndTheFontsHaveEveryGlyph()
    {
        using var fonts = new FontSet(Library);
        var files = Enum.GetValues<LanguageType>().ToDictionary(language => language, Texts);
        string[] keys = [.. files.Values.SelectMany(texts => texts.Keys.Skip(1))
            .Concat(Written("textKey").Select(key => key.AsInt().ToString(CultureInfo.InvariantCulture)))];

        foreach (var (language, texts) in files)
        {
            Resolve($"{language} text", keys, texts.Keys.Where(key => texts[key].Length > 0));
        }

        _faults.AddRange(files.Values.SelectMany(texts => texts.Values)
            .Concat(Written("text").Select(text => text.Value).OfType<string>())
            .SelectMany(text => text.EnumerateRunes())
            .Where(glyph => !fonts.Covers(glyph))
            .Select(glyph => $"no font has \"{glyph}\" (U+{glyph.Value:X4})"));
        AssertNoFaults();
    }

    private static IEnumerable<DataNode> ValuesOf(string field, DataNode node) => node.Value switch
    {
        IReadOnlyList<DataNode> items => items.SelectMany(item => ValuesOf(field, item)),
        _ when node.IsObject => node.Members.SelectMany(member =>
            !member.Value.IsObject && member.Key.Equals(field, StringComparison.OrdinalIgnoreCase)
                ? [member.Value]
                : ValuesOf(field, member.Value)),
        _ => [],
    };

    /// <summary>Every value that a template gives a field of that name.</summary>
    private IEnumerable<DataNode> Written(string field) =>
        Templates.Select(Library.ReadData).OfType<DataNode>().SelectMany(template => ValuesOf(field, template));

    private OrderedDictionary<string, string> Texts(LanguageType language) =>
        SaveHelper.ReadData(TestContent.Shipped($"{PimLocalization.Folder}{language}.json"), isFile: false)
            ?.LanguageData ?? [];

    private void LoadEach(IEnumerable<string> paths, Func<string, object> load)
    {
        Assert.NotEmpty(paths);
        foreach (string path in paths)
        {
            if (Record.Exception(() => load(path)) is { } mistake)
            {
                _faults.Add($"{path}: {mistake.Message}");
            }
        }
    }

    private void Resolve(string kind, IEnumerable<string> named, IEnumerable<string> known) =>
        _faults.AddRange(named.Except(known.Append(None)).Select(id => $"{kind} \"{id}\" is not listed"));

    private void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
}
