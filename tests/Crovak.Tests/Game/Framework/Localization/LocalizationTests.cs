/*
 * Checks how the game picks its language, finds texts and styles labels. A test starts a
 * HeadlessDriver with a system language, in several cases over content files it writes itself, and
 * then reads the static PimLocalization or a spawned label. Texts can be read as soon as the
 * driver exists, but a label takes font, colour and scale only once the settings are loaded.
 * Failures come back through TakeErrors, so tests compare the logged errors along with the
 * fallback value.
 */
namespace Crovak.Tests.Game.Framework.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// The label's own look is green at scale 2, so a kept look can be told from an applied one.
    /// Only CN and FR have entries, and the font named for FR does not exist.
    /// </summary>
    private static readonly (string, string) Label = ("Label.json", """
        {
          "scale": 2, "UiRect": {}, "UiText": { "color": "#00ff00" },
          "NorvText": {
            "textKey": 3,
            "languageToFontArray": [
              { "languageType": "CN", "fontName": "Chinese", "fontColor": "#ff0000", "scalefactor": 1.2 },
              { "languageType": "FR", "fontName": "Lost" },
            ],
          },
        }
        """);

    /// <summary>
    /// The system code is not matched against the enum names: "th" gives TA, while "ta" has no
    /// match and ends at EN.
    /// </summary>
    [Theory]
    [InlineData("en", LanguageType.EN)]
    [InlineData("zh", LanguageType.CN)]
    [InlineData("fr", LanguageType.FR)]
    [InlineData("de", LanguageType.GE)]
    [InlineData("it", LanguageType.IT)]
    [InlineData("ru", LanguageType.RU)]
    [InlineData("es", LanguageType.SP)]
    [InlineData("pt", LanguageType.PT)]
    [InlineData("th", LanguageType.TA)]
    [InlineData("tr", LanguageType.TK)]
    [InlineData("ta", LanguageType.EN)]
    public void TheLanguageIsKnownBeforeAnyTextIsAskedFor(string system, LanguageType expected)
    {
        using var game = new HeadlessDriver(new() { Language = system });

        Assert.Equal(expected, PimLocalization.LanguageType);
        // This text comes from the loaded language file, so it proves that the matching file was
        // read and not just that the enum was set.
        Assert.Equal(expected.ToString(), PimLocalization.GetText("LanguageType"));
    }

    [Fact]
    public void AMissingTextFallsBackToEnglishAndThenToAMark()
    {
        using var content = new TestContent(
            ("PimLocalization/GE.json", """{ "LanguageType": "GE", "4": "Halt", "5": 5 }"""));
        using var game = new HeadlessDriver(new() { Content = content.Library, Language = "de" });

        Assert.Equal("Halt", PimLocalization.GetText("4"));
        // Key 5 holds a number instead of a string and reads as empty text, not as the mark.
        Assert.Equal("", PimLocalization.GetText("5"));
        // The German file here has no key 3, so the English text is used; -7 is in neither file
        // and gives the mark followed by the key.
        Assert.Equal("Settings", PimLocalization.GetText("3"));
        Assert.Equal("[NoDefine]-7", PimLocalization.GetText("-7"));
    }

    [Fact]
    public void ABrokenFileIsNamedWithItsLineAndGivesWayToEnglish()
    {
        using var content = new TestContent(("PimLocalization/GE.json", "{\n\"3\": \"Optionen\"\n\"4\": \"Halt\" }"));
        using var game = new HeadlessDriver(new() { Content = content.Library, Language = "de" });

        Assert.Equal("Settings", PimLocalization.GetText("3"));
        Assert.StartsWith("PimLocalization/GE.json:3: ", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// The scale factor for CN replaces the label's scale, giving 1.2 and not 2.4. English has no
    /// entry, so it takes the default font and white but keeps scale 2. French has an entry whose
    /// font is missing, so the green look stays and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("zh", "设置", "Fonts/NotoSansSC", 1, 0, 1.2f, null)]
    [InlineData("en", "Settings", "Fonts/Nunito", 1, 1, 2, null)]
    [InlineData("fr", "Réglages", null, 0, 1, 2, "未配置对应语言的字体,语言：FR,字体名：Lost")]
    public void TheFirstTextElementAlreadyTakesItsLanguagesLook(
        string system, string shown, string? font, float red, float green, float scale, string? error)
    {
        using var content = new TestContent(Label);
        using var game = new HeadlessDriver(new() { Content = content.Library, Language = system });
        game.LoadSettings();
        var text = game.Run.Scenes.Spawn("Label").Get<UiText>();

        game.Tick();

        Assert.Equal((shown, font), (text.Text, text.Font?.Path));
        Assert.Equal((red, green, scale), (text.Color.R, text.Color.G, text.Owner.LocalScale.X));
        // SingleOrDefault gives null when nothing was logged and throws on a second error, so this
        // also limits the count to one.
        Assert.Equal(error, game.TakeErrors().SingleOrDefault());
    }

    [Fact]
    public void AnElementShowsItsTextBeforeTheBootAndTakesItsLookOnlyOnce()
    {
        using var content = new TestContent(Label);
        var game = content.Start();
        var label = game.Run.Scenes.Spawn("Label");
        var text = label.Get<UiText>();
        game.Tick();
        Assert.Equal("Settings", text.Text);

        game.LoadSettings();
        // The first label start came before the settings, so only its text was set. This reset is
        // the first that can apply the look, turning green into white.
        label.Get<NorvText>().Reset();
        Assert.Equal(Color.White, text.Color);

        text.Color = Color.Black;
        // Black survives this reset although the text changes to that of key 7, so the look is not
        // applied a second time.
        label.Get<NorvText>().Reset(7);
        Assert.Equal(("Noise", Color.Black), (text.Text, text.Color));
    }

    [Fact]
    public void WithoutADefaultFontAnElementKeepsItsLookAndSaysSo()
    {
        using var content = new TestContent(Label);
        var game = content.Start();
        game.LoadSettings().fontConfig.defaultFont = null;
        var text = game.Run.Scenes.Spawn("Label").Get<UiText>();

        game.Tick();

        // Red 0 means the label's green was kept; an applied default look would be white with red
        // 1.
        Assert.Equal(("Settings", 0), (text.Text, text.Color.R));
        Assert.Equal(["Default font not set!"], game.TakeErrors());
    }

    [Fact]
    public void ASavedRecordReadsBackWhateverItsTextsHold()
    {
        using var game = new HeadlessDriver();
        string file = game.Run.Data.PathOf("texts.txt");
        Assert.Null(SaveHelper.ReadData(file, isFile: true));
        // The inner "LanguageType" entry collides with the record's own property. The written file
        // holds that key once, with the property's value "CN", and "?" is dropped.
        var data =
            new PimLocalizationData { LanguageType = "CN", LanguageData = { ["LanguageType"] = "?", ["1"] = "\"好\"" } };

        SaveHelper.SaveData(file, data);

        Assert.Equal("""{"LanguageType":"CN","1":"\"好\""}""", File.ReadAllText(file));
        Assert.Equal("\"好\"", SaveHelper.ReadData(file, isFile: true)?.LanguageData["1"]);
    }

    [Theory]
    [InlineData("de", "Optionen", new[] { "the content has no \"PimLocalization/EN.json\"" })]
    [InlineData("en", "[NoDefine]3", new[] { "the content has no \"PimLocalization/EN.json\"", "未检测到语言配置文件" })]
    public void AMissingEnglishFileIsLogged(string system, string shown, string[] errors)
    {
        var folder = Directory.CreateTempSubdirectory("crovak-content-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "PimLocalization"));
            string engine = Path.Combine(folder.FullName, "Engine.json");
            // This folder is the game's entire content, which is what makes EN.json truly absent,
            // so Engine.json has to be copied in.
            File.Copy(Path.Combine(GameSetup.ContentFolder, "Engine.json"), engine);
            File.WriteAllText(Path.Combine(folder.FullName, "PimLocalization/GE.json"), """{ "3": "Optionen" }""");
            // Declared inside the try block, the game is disposed before the finally block deletes
            // its folder.
            using var game = new HeadlessDriver(new() { Content = new([folder.FullName], []), Language = system });

            Assert.Equal(shown, PimLocalization.GetText(3));
            Assert.Equal("[NoDefine]4", PimLocalization.GetText(4));
            Assert.Equal(errors, game.TakeErrors());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void WithoutAnyLanguageFileEveryTextIsAMark()
    {
        using var content = new TestContent(("PimLocalization/EN.json", "{"));
        var game = content.Start();

        Assert.Equal("[NoDefine]3", PimLocalization.GetText("3"));
        // Contains is used because the broken file may log an error of its own beside this one.
        Assert.Contains("未检测到语言配置文件", game.TakeErrors());
    }
}
