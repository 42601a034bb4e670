/*
 * Checks, for each language, that texts keep at least 0.8 of their intended size once laid out in
 * their boxes. One test plays the scripted shots of the start, home and stage screens and gathers
 * the text blocks drawn; the other starts from a damaged save and looks at the toast that reports
 * it. Both lay the blocks out again with the real fonts.
 */
using Crovak.Desktop.Text;
using Crovak.Tests.Game.Data.Saves;
using Crovak.Tools.Shots;
using Crovak.Tools.Shots.Providers;

namespace Crovak.Tests.Content;

public sealed class TextFitTests
{
    /// <summary>A text shrinks until it fits; below this part of its size it looks out of place.</summary>
    private const float SmallestShrink = 0.8f;

    /// <summary>The ten languages of the game.</summary>
    public static TheoryData<string> Languages { get; } = ["en", "zh", "fr", "de", "it", "pt", "ru", "es", "th", "tr"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTextsOfTheEscapesScreensFitTheirPlaces(string language)
    {
        var options = new DriverOptions { Language = language };
        using var fonts = new FontSet(options.Content);
        IShotProvider[] screens = [new StartShots(), new HomeShots(), new StageScreenShots()];
        // Equal blocks from different shots are laid out only once.
        HashSet<TextBlock> texts = [];

        foreach (var shot in screens.SelectMany(provider => provider.List(options.Content)))
        {
            using var game = new HeadlessDriver(options with { Scene = shot.Scene });
            shot.Script(game);
            texts.UnionWith(game.Picture().Select(item => item.Text).OfType<TextBlock>());
        }

        // Assert.All passes on an empty set, so this makes sure that something was drawn.
        Assert.NotEmpty(texts);
        // A text of size 20 may shrink to 16, but no further.
        Assert.All(texts, text => Assert.True(new TextLayout(text, fonts).Size >= text.Size * SmallestShrink));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheToastOfTroubleWithTheSavesSpeaksThePlayersLanguageAndFits(string language)
    {
        var options = new DriverOptions { Language = language };
        using var fonts = new FontSet(options.Content);
        using var game = new HeadlessDriver(options);
        // The save has to be in place before the restart, which is what brings the game to read
        // it.
        File.WriteAllBytes(game.Run.Data.PathOf("Profile_0"), HostileSaveTests.WithUnknownGun);

        game.Restart(SceneNames.Lobby);
        game.WaitUntil(() => SaveTroubleToast.Instance is not null);
        string shown = game.TextOf("SaveTroubleToast/BG/Text");
        game.Wait(0.5); // It has sprung into view.

        // Compares two truths: in English the text must equal the constant, and in the other
        // languages it must differ.
        Assert.Equal(language == "en", shown == HostileSaveTests.Replaced);
        // Text keys are numbers, so digits alone would mean that a key is shown in place of its
        // text.
        Assert.DoesNotMatch("^[0-9]+$", shown);
        var drawn = Assert.Single(
            game.Picture().Select(item => item.Text).OfType<TextBlock>(), text => text.Text == shown);
        Assert.True(new TextLayout(drawn, fonts).Size >= drawn.Size * SmallestShrink, $"\"{shown}\" does not fit.");
    }
}
