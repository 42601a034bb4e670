/*
 * Drags a grid of 100 items to its end and checks that a small pool of recycled cells showed them
 * all. The callback given to Init records, per index, the last cell and its place, and the
 * assertions read that record.
 */
namespace Crovak.Tests.Game.Frontend.Scrolling;

public sealed class GridScrollerTests
{
    [Theory]
    [InlineData(GridScroller.Movement.Vertical, 5, 0, 150)]
    [InlineData(GridScroller.Movement.Horizontal, 2, -300, 0)]
    public void DraggingToTheEndShowsEveryItemWithAFewCells(GridScroller.Movement movement, int lanes, int x, int y)
    {
        using var game = new HeadlessDriver().Boot().AddUiRoot();
        var grid = game.AddWidget("Grid").Get<GridScroller>();
        Dictionary<int, (SceneObject Cell, Vector2 Place)> shown = [];
        grid.moveType = movement;

        grid.Init((index, cell) => shown[index] = (cell, cell.LocalPosition), 100);
        // With 5 lanes, item 5 opens the second line, so its offset from item 0 points along the
        // scroll axis.
        var along = Vector2.Normalize(shown[lanes].Place - shown[0].Place);
        Assert.Equal(x == 0 ? -Vector2.UnitY : Vector2.UnitX, along);

        for (int swipe = 0; swipe < 25; swipe++)
        {
            game.Drag("Grid", new Vector2(x, y));
        }

        game.Wait(2);
        Assert.Equal(Enumerable.Range(0, 100), shown.Keys.Order());
        Assert.InRange(shown.Values.DistinctBy(item => item.Cell).Count(), 10, 20);
        Assert.Equal(99, shown[99].Cell.Get<ScrollCellItem>().Index);
        Assert.True(game.Get<UiRect>("Grid").Contains(game.PointOf(shown[99].Cell)));
    }
}
