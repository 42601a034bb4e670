/*
 * Drives a looping reel of ten items and checks which of them its window shows while it spins and
 * after it stops. The constructor builds a fresh reel for each test case, and the callback handed
 * to DoScroll collects its reports in a shared list. SpinOut advances the game until the reel says
 * it has stopped, and at each poll it checks through InView that five consecutive items fill the
 * window.
 */
namespace Crovak.Tests.Game.Frontend.Scrolling;

public sealed class ScrollPanelTests : IDisposable
{
    private const int Spacing = 132;

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot().AddUiRoot();
    private readonly ScrollPanel _reel;
    private readonly List<int> _told = [];

    public ScrollPanelTests()
    {
        _reel = _game.AddWidget("Reel").Get<ScrollPanel>();
        _reel.Init(10);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RefreshingShowsEveryItemForItsOwnIndexAgain()
    {
        var items = _reel.Owner.FindAllInChildren<ScrollCellItem>();
        items[3].InitSinceShow(8);

        _reel.RefreshItemList();

        Assert.Equal(Enumerable.Range(0, 10), items.Select(item => item.Index));
    }

    /// <summary>
    /// Travel is counted in items, negative to the left. From 7 to destination 0 the way left is 3
    /// items, and two full turns make it 23: 7 + 23 = 30, so item 0 ends in the middle and the
    /// callback gets 23 % 10 = 3. To the right the index falls: 9 - 24 = -15, which wraps to item
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, 0, 2, 3f, -32, "01234")]
    [InlineData(Direction.Left, 7, 0, 3f, -23, "89012")]
    [InlineData(Direction.Right, 0, 2, 3f, 32, "67890")]
    [InlineData(Direction.Right, 9, 3, 0.1f, 24, "34567")]
    public void AScrollNeverShowsAGapAndEndsWithoutAJump(
        Direction direction, int from, int destination, float seconds, int travel, string atEnd)
    {
        _reel.scrollTime = seconds;
        _reel.SetPosition(from);
        var row = _game.Get<UiRect>("Row");
        (float Travel, string Seen) stop = default;

        _reel.DoScroll(
            moved =>
            {
                _told.Add(moved);
                // Adding the start index cancels the row's offset at the start, which leaves only
                // the distance scrolled.
                stop = ((row.AnchoredPosition.X / Spacing) + from, InView());
            },
            direction,
            destination);
        // Setting a position in mid-scroll must not change where the reel stops.
        _reel.SetPosition(5);
        SpinOut();

        Assert.Equal(travel, stop.Travel, tolerance: 0.01);
        Assert.Equal([Math.Abs(travel) % 10], _told);
        Assert.Equal((atEnd, atEnd, atEnd[2] - '0'), (stop.Seen, InView(), _reel.selectItemIndex));
    }

    [Fact]
    public void ASecondScrollAddsToTheFirst()
    {
        _reel.SetPosition(0);
        _reel.DoScroll(_told.Add, Direction.Left, 2);
        _game.Wait(1.5);
        // The first scroll has not reported yet, so both distances add up: 2 + 3 puts item 5 in
        // the middle.
        _reel.DoScroll(_told.Add, Direction.Left, 3);
        SpinOut();

        Assert.Equal([2, 3], _told);
        Assert.Equal("34567", InView());
    }

    [Fact]
    public void ChanceReachesEveryItem()
    {
        _reel.scrollTime = 0.05f;
        HashSet<int> reached = [];
        for (int spin = 0; spin < 80; spin++)
        {
            _reel.SetPosition(0);
            _reel.DoScroll(_told.Add, Direction.Left, ScrollPanel.Anywhere);
            SpinOut();
            reached.Add(_reel.selectItemIndex);
        }

        Assert.Equal(Enumerable.Range(0, 10), reached.Order());
    }

    [Fact]
    public void BuildingAnewEndsTheScrollAndReplacesTheItems()
    {
        _reel.DoScroll(_told.Add, Direction.Left, 2);
        _game.Wait(1.5);

        // Init drops the running scroll, so its callback stays silent even after the time has
        // passed.
        _reel.Init(2);
        _game.Wait(3);

        Assert.Equal(("01", 0), (InView(), _told.Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => _reel.Init(1));
    }

    private void SpinOut()
    {
        _game.WaitUntil(() =>
        {
            // The digits run on past 9 so that a window across the seam, such as 90123, is found
            // too.
            Assert.Contains(InView(), "01234567890123", StringComparison.Ordinal);
            Assert.Equal(5, InView().Length);
            return _reel.stopRunning;
        });
    }

    /// <summary>The items on the five places in the window, from left to right.</summary>
    private string InView() => string.Concat(_reel.Owner.FindAllInChildren<ScrollCellItem>()
        .Select(item => (item.Index, Place: PlaceOf(item.Owner)))
        .Where(item => Math.Abs(item.Place) <= 2)
        .OrderBy(item => item.Place)
        .Select(item => item.Index));

    // Slightly off the half, so that rounding errors never give two items one place.
    private float PlaceOf(SceneObject item) => MathF.Floor((_reel.Owner.ToLocal(item.Position).X / Spacing) + 0.501f);
}
