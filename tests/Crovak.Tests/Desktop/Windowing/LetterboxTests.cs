/*
 * Checks the picture's size within a window and how window points map onto it, with y turned to
 * count upwards.
 */
using Crovak.Desktop.Windowing;

namespace Crovak.Tests.Desktop.Windowing;

public sealed class LetterboxTests
{
    /// <summary>
    /// A tall window is cut to 4:3 and a wide one to 7:3; even an empty window gives one pixel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(960, 720, 960, 720)]
    [InlineData(800, 1000, 800, 600)]
    [InlineData(2000, 720, 1680, 720)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 900, 1, 1)]
    public void ThePictureKeepsItsAspectInRange(int width, int height, int shownWidth, int shownHeight) =>
        Assert.Equal(new Vector2(shownWidth, shownHeight), new Letterbox(width, height).ScreenSize);

    [Fact]
    public void PointersCountFromThePicturesBottomLeft()
    {
        // The 800 by 600 picture has 200 above it, so y 210 is 10 below its top, and 600 - 10 =
        // 590.
        Assert.Equal(new Vector2(10, 590), new Letterbox(800, 1000).ToScreen(new Vector2(10, 210)));
        Assert.Equal(Vector2.Zero, new Letterbox(2000, 720).ToScreen(new Vector2(160, 720)));
    }
}
