using Crovak.Desktop.Text;
using Crovak.Tools.Shots;
using Crovak.Tools.Shots.Providers;

namespace Crovak.Tests.Content;

public sealed class TextFitTests
{
    /// <summary>A text shrinks until it fits; below this part of its size it looks out of place.</summary>
    private const float SmallestShrink = 0.8f;

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("es")]
    [InlineData("th")]
    [InlineData("tr")]
    public void TheTextsOfTheEscapesScreensFitTheirPlaces(string language)
    {
        var options = new DriverOptions { Language = language };
        using var fonts = new FontSet(options.Content);
        IShotProvider[] screens = [new StartShots(), new HomeShots(), new StageScreenShots()];
        HashSet<TextBlock> texts = [];

        foreach (var shot in screens.SelectMany(provider => provider.List(options.Content)))
        {
            using var game = new HeadlessDriver(options with { Scene = shot.Scene });
            shot.Script(game);
            texts.UnionWith(game.Picture().Select(item => item.Text).OfType<TextBlock>());
        }

        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.True(new TextLayout(text, fonts).Size >= text.Size * SmallestShrink));
    }
}
