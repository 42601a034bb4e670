/*
 * Spawns backgrounds on their own, without the fight scene, and moves a fight camera along them by
 * hand. At every step the draw list is checked for gaps and for the area it fills, and the sheets
 * used are added up for the whole trip. Enter picks a stage's background through the shared game
 * data, so the driver must be booted first, which the constructor does. Two smaller tests look at
 * single parts.
 */
using System.Globalization;

namespace Crovak.Tests.Game.Escape.Backgrounds;

/// <summary>The shipped backgrounds, seen through the fight camera.</summary>
public sealed class PlacesTests : IDisposable
{
    /// <summary>
    /// Overdraw limit in multiples of the window: for 960 by 720 that is 3.5 * 691,200 = 2,419,200
    /// pixels.
    /// </summary>
    private const float MaxScreensOfFill = 3.5f;
    private const float MaxSheetPixels = 6.2e6f;
    private const float FadeInSeconds = 0.6f;
    private const float StridePerTick = 0.1f;

    private static readonly Vector2[] Screens = [new(960, 720), new(1680, 720)];

    private readonly TestContent _content = new();
    private readonly HeadlessDriver _driver;

    public PlacesTests() => _driver = _content.Start().Boot();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("1001", 0)]
    [InlineData("1005", 0)]
    [InlineData("1006", 0)]
    [InlineData("1007", 24)]
    [InlineData("1009", 24)]
    [InlineData("1010", 150)]
    [InlineData("801", 23)]
    [InlineData("802", 23)]
    public void APlaceNeverEndsInViewAndStaysCheapToDraw(string stage, float travel)
    {
        // Set up for the narrowest window and then seen in the widest too, as after a resize.
        _driver.Run.ScreenSize = Screens[0];
        var camera = _driver.Run.Scenes.Spawn("Prefab/FightCamera");
        Enter(stage);
        // Lets the fade-in end, so that the sprites are measured as they look for the rest of the
        // stage.
        _driver.Wait(FadeInSeconds);
        var picture = new DrawList();
        HashSet<SpriteSheet> sheets = [];
        for (float x = 0; x <= travel; x += StridePerTick)
        {
            _driver.Tick();
            // Set after the tick, so that nothing run by the tick can move the camera before the
            // drawing. Both window sizes are then drawn from the same moment.
            camera.Position = new(x, 0);
            foreach (var size in Screens)
            {
                _driver.Run.ScreenSize = size;
                _driver.Run.Draw(picture);
                var items = picture.Items.ToArray();
                var screen = Rect.Between(Vector2.Zero, size);
                Assert.True(IsCovered(screen, items), $"A gap shows at x {x} on {size}.");
                float fill = items.Sum(item => Area(item.Corners.Bounds, screen)) / (size.X * size.Y);
                Assert.True(fill <= MaxScreensOfFill, $"{fill} screens are filled at x {x} on {size}.");
                sheets.UnionWith(items.Select(item => item.Sprite?.Sheet).OfType<SpriteSheet>());
            }
        }

        // Each sheet counts once, however often it is drawn. The lower bound of 1 fails a place
        // that drew nothing from a sheet.
        Assert.InRange(sheets.Sum(sheet => sheet.Size.X * sheet.Size.Y), 1, MaxSheetPixels);
    }

    [Fact]
    public void TheCellsTallyGrowsWithTheStage()
    {
        var cell = Enter("1004");

        Assert.Equal("tally4", cell.Get<SpriteView>("w").Sprite?.Name);
    }

    [Fact]
    public void ASearchlightsRayEndsOnItsSpot()
    {
        var light = _driver.Run.Scenes.Spawn("Prefab/BackGround/Parts/Searchlight");
        light.Child("Spot").LocalPosition = new(0, -1);
        _driver.Tick();

        // The beam runs along its own x axis, so its tip is the local point (rayLength, 0). The
        // tick before lets the lamp adjust to the moved spot.
        var end = light.Child("Lamp/beam").ToWorld(new(light.Get<Crovak.Escape.LightBeam>("Lamp").rayLength, 0));
        AssertNear(light.Child("Spot").Position, end);
    }

    /// <summary>
    /// Counts just the part inside the window. Overlaps is asked first, so Intersect is never
    /// called for bounds that lie apart; "is var" only names its result.
    /// </summary>
    private static float Area(Rect bounds, Rect screen) =>
        bounds.Overlaps(screen) && bounds.Intersect(screen) is var seen ? seen.Width * seen.Height : 0;

    private static bool IsCovered(Rect screen, DrawItem[] items)
    {
        // Tests 25 * 25 points, edges included, each of which must lie in the bounds of an opaque
        // sprite. On 960 by 720 they are 40 and 30 pixels apart: i = 30 gives column 5, row 1 and
        // so the point (200, 30).
        const int Steps = 24;
        Rect[] opaque = [.. items.Where(item => item.Sprite is { IsOpaque: true }).Select(item => item.Corners.Bounds)];
        return Enumerable.Range(0, (Steps + 1) * (Steps + 1))
            .Select(i => new Vector2(i % (Steps + 1), i / (Steps + 1)) / Steps * screen.Size)
            .All(point => opaque.Any(bounds => bounds.Contains(point)));
    }

    private SceneObject Enter(string stage)
    {
        var game = CrovakGameData.Instance;
        game.currentStageId = stage;
        // The map is read from the current stage, so the stage id has to be set first.
        int map = int.Parse(game.CurrentStage.map, CultureInfo.InvariantCulture);
        var place = _driver.Run.Scenes.Spawn(game.BGPrefab[map]);
        _driver.Tick();
        return place;
    }
}
