/*
 * Checks how scrolled content follows a drag, coasts, springs back at its ends and reuses cells.
 * The tests build a scroll view or a list from a template, drag it through the driver and read the
 * position of its content panel. Waits and ticks between the steps matter, because coasting and
 * springing back take time after the release.
 */
namespace Crovak.Tests.Engine.Ui;

public sealed class ScrollingTests : UiFixture
{
    private const string Strip = """
        {
          "extends": "Widgets/ScrollView", "ScrollView": { "horizontal": true },
          "children": {
            "mask/Panel": { "UiRect": { "size": [2000, 180] }, "children": {
              "item": { "extends": "Widgets/Button", "position": [290, 0], "UiRect": { "anchor": "left" } } } },
          },
        }
        """;

    /// <summary>
    /// Looks the panel up on each read, so it gives the current scroll position; moving the content
    /// left makes X negative.
    /// </summary>
    private Vector2 Offset => Driver.Get<UiRect>("Panel").AnchoredPosition;

    [Fact]
    public void ADragScrollsInsteadOfClickingAndCoastsUntilHalted()
    {
        var view = Add("strip", Strip).Get<ScrollView>();
        int clicks = 0;
        Driver.Get<UiButton>("item").Clicked += () => clicks++;
        // Four units are too few to count as a drag, so the button still clicks and the content
        // stays put.
        Driver.Drag("item", new Vector2(4, 0));
        Assert.Equal((1, Vector2.Zero), (clicks, Offset));

        Driver.Drag("item", new Vector2(-200, 50));
        Driver.Tick(5);
        view.Halt();
        var halted = Offset;
        Driver.Wait(1);

        // The drag itself covers 200, and the rest is coasting during the five ticks. Comparing
        // with Y set to zero also proves that the 50 units of vertical movement were ignored.
        Assert.InRange(halted.X, -330, -260);
        Assert.Equal((1, halted with { Y = 0 }), (clicks, Offset));
    }

    [Fact]
    public void TheContentGivesWayAtItsEndsAndSpringsBack()
    {
        Add("strip", Strip);

        Driver.Hold();
        Driver.MoveTo(Driver.PointOf("strip") + new Vector2(200, 0));
        // Past its end the content yields only part of the 200 units pulled.
        Assert.InRange(Offset.X, 40, 100);
        Driver.Release();
        Driver.Wait(2);
        AssertNear(Vector2.Zero, Offset);

        Driver.Drag("strip", new Vector2(-600, 0), ticks: 4);
        Driver.Wait(3);
        // The view is 580 wide and the content 2000, so the content can move left by 1420 at most.
        AssertNear(new Vector2(580 - 2000, 0), Offset);
    }

    [Fact]
    public void ALongListReusesAFewCells()
    {
        var list = Add("list", """
            {
              "extends": "Widgets/ScrollView", "ScrollView": null,
              "RecyclingList": { "content": "mask/Panel", "vertical": true, "inertia": 0,
                  "cell": "Widgets/IconButton", "lanes": 2 },
            }
            """).Get<RecyclingList>();
        list.CellShown += (index, cell) => cell.Name = $"item{index}";
        // Set after the naming handler is attached, so the first cells shown get their names too.
        list.Count = 1000;
        var second = Driver.PointOf("item1");

        Driver.Drag("list", new Vector2(0, 300));

        Assert.Null(list.FindCell(1));
        Assert.Same(Driver.Find("item7"), list.FindCell(7));
        // With two lanes, item 1 is the second cell of row 0 and item 7 the second of row 3 (3 * 2
        // + 1). A drag of 300 moves three rows, so one takes the other's place, and six cells
        // serve all 1000 items.
        AssertNear(second, Driver.PointOf("item7"));
        Assert.Equal(6, Driver.Find("Panel").Children.Count);

        list.Clear();
        Assert.DoesNotContain(Driver.Find("Panel").Children, cell => cell.IsActive);
    }
}
