/*
 * Checks that ScreenAdaptation leaves CanvasFit.Match at 0 for 1920×1080 and sets it to 1 for
 * wider shapes.
 */
namespace Crovak.Tests.Game.Framework.Views;

public sealed class ScreenAdaptationTests
{
    /// <summary>
    /// 1370 / 768 is about 1.784, just above the 1.778 of 1920 / 1080, so the change to 1 lies
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1370, 768, 1)]
    [InlineData(2160, 1080, 1)]
    public void AWideScreenScalesWithItsHeight(float width, float height, float match)
    {
        using var game = new HeadlessDriver(new() { ScreenSize = new(width, height) });
        var canvas = game.Run.Scenes.Create("Canvas");
        var fit = canvas.Add<CanvasFit>();
        canvas.Add<ScreenAdaptation>();

        game.Tick();

        Assert.Equal(match, fit.Match);
    }
}
