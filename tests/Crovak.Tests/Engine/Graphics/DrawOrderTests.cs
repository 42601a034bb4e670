/*
 * Checks what ends up on screen, in which order and where, using scenes spawned from JSON. The
 * sorting tests read DrawOrder directly, while the placement tests compare the corners of drawn
 * pictures in screen pixels. World units are 100 pixels, the world origin falls on (640, 360), and
 * y grows upwards on screen too.
 */
namespace Crovak.Tests.Engine.Graphics;

public sealed class DrawOrderTests
{
    [Fact]
    public void PicturesAreSortedByLayerOrderAndHierarchyWithGroupsKeptTogether()
    {
        using var content = new TestContent(("Stage.json", """
            { "children": {
              "front": { "SpriteView": { "sortingLayer": "Foreground", "order": -9 } },
              "over": { "SpriteView": { "order": 3 } },
              "group": { "SortGroup": { "order": 2 }, "children": {
                "head": { "SpriteView": { "order": 50 } }, "foot": { "SpriteView": { "order": -50 } } } },
              "later": { "SpriteView": { "order": 2 } },
              "hidden": { "active": false, "SpriteView": {} },
              "back": { "SpriteView": { "sortingLayer": "Background", "order": 9 } } } }
            """));
        var driver = content.Start();
        driver.Run.Scenes.Spawn("Stage");

        var sorted = driver.Run.DrawOrder.Sort(driver.Run.Scenes).ToArray();

        // Layer is compared first, so "front" comes last despite order -9. Within the middle layer
        // the group counts as one entry of order 2: "foot" and "head" use their -50 and 50 only
        // against each other. "later" also has order 2 and follows the group because it stands
        // after it in the hierarchy. The inactive picture is left out.
        Assert.Equal("back foot head later over front", string.Join(' ', sorted.Select(picture => picture.Owner.Name)));
    }

    [Fact]
    public void AGroupIsNotMixedWithOneThatItBeginsWith()
    {
        using var stage = new TestStage("""
            { "SortGroup": {}, "children": {
              "inner": { "SortGroup": {}, "children": { "low": { "SpriteView": { "order": -1 } } } },
              "outer": { "SpriteView": {} } } }
            """);

        var sorted = stage.Driver.Run.DrawOrder.Sort(stage.Driver.Run.Scenes).ToArray();

        // The -1 of "low" counts only inside the inner group. A picture held directly by the outer
        // group is expected before the nested group at the same order, although "inner" stands
        // first in the hierarchy.
        Assert.Equal(["outer", "low"], sorted.Select(picture => picture.Owner.Name));
    }

    [Fact]
    public void TheViewReturnsToTheEarlierCameraWhenALaterOneGoes()
    {
        using var stage = new TestStage("""{ "Camera": {}, "children": { "later": { "Camera": {} } } }""");
        Assert.Same(stage.Root.Get<Camera>("later"), stage.Driver.Run.Camera);

        stage.Root.Child("later").SetActive(false);

        Assert.Same(stage.Root.Get<Camera>(), stage.Driver.Run.Camera);
    }

    [Fact]
    public void AnImageFillsFromTheLeft()
    {
        using var stage = new TestStage("""
            { "position": [-6.4, -3.6], "UiRect": { "size": 1, "pivot": 0 }, "UiImage": { "fill": 0.25 } }
            """);

        var drawn = Assert.Single(stage.Driver.Picture()).Corners.Bounds;

        // The object's position is the lower left corner of the view, so with pivot 0 the image
        // starts at pixel (0, 0) and its quarter fill is 25 of 100 pixels wide.
        AssertNear(Vector2.Zero, drawn.Min);
        AssertNear(new(25, 100), drawn.Size);
    }

    [Fact]
    public void ASpriteIsDrawnAroundItsPivotAndNotAtAllOffScreen()
    {
        using var content = new TestContent(("Sheet.svg", """
            <svg viewBox="0 0 300 300">
              <svg id="post" x="4" y="4" width="20" height="100" viewBox="-5 -100 20 100"/>
            </svg>
            """));
        var driver = content.Start();
        var view = driver.Run.Scenes.Create("post").Add<SpriteView>();
        (view.Sprite, view.Owner.LocalScale) = (content.Library.Load<Sprite>("Sheet/post"), new Vector2(-1, 1));
        var list = new DrawList();

        driver.Run.Draw(list);
        // The bounds must be read before the second Draw, which reuses the same list and leaves it
        // empty.
        var drawn = Assert.Single(list.Items.ToArray()).Corners.Bounds;
        view.Owner.Position = new Vector2(7, 0);
        driver.Run.Draw(list);

        // The view box starts at (-5, -100), so the sprite reaches from -5 to 15 across and 100 up
        // from its pivot. Mirrored, that is -15 to 5 around x = 640.
        AssertNear(new Vector2(625, 360), drawn.Min, 0.01f);
        AssertNear(new Vector2(645, 460), drawn.Max, 0.01f);
        Assert.Equal(0, list.Items.Length);
    }
}
