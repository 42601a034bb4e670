/*
 * Plays drags between a recycling list of items and three slots, and checks what the picker holds
 * afterwards. Tests write the slots as a string of three characters, a digit for an item and a
 * dash for an empty slot, which Fill turns into a selection. Lift then holds an item long enough
 * to pick it up, the test moves and releases the pointer, and a short wait lets the items fly
 * home. AssertAtRest closes most scenarios by comparing the picture on screen with the picker's
 * own books.
 */
using static NorvGame.InventoryItemStatus;

namespace Crovak.Tests.Game.Frontend.SlotPicker;

public sealed class SlotPickerTests : IDisposable
{
    /// <summary>
    /// Slots count from 1, so 0 is free to mean none; it is also what LitSlot gets when no light is
    /// on.
    /// </summary>
    private const int Away = 0;

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot().AddUiRoot();
    private readonly InventoryManager _picker;
    private readonly RecyclingList _list;

    public SlotPickerTests()
    {
        _picker = _game.AddWidget("SlotPicker").Get<InventoryManager>();
        _list = _game.Get<RecyclingList>("List");
        _picker.Init();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An item from the list fills an empty slot or sends the seated one back: 4 onto slot 2 turns
    /// 012 into 042. An item that already has a slot pushes the others along instead: 2 onto slot 1
    /// turns 012 into 201, and 0 onto slot 2 turns 01- into -01. Dropped away from the slots, a
    /// seated item leaves a gap.
    /// </summary>
    [Theory]
    [InlineData("---", 4, 2, "-4-")]
    [InlineData("012", 4, 2, "042")]
    [InlineData("912", 4, 1, "412")]
    [InlineData("012", 4, Away, "012")]
    [InlineData("012", 2, 1, "201")]
    [InlineData("201", 2, 3, "012")]
    [InlineData("01-", 0, 2, "-01")]
    [InlineData("012", 1, 2, "012")]
    [InlineData("012", 1, Away, "0-2")]
    [InlineData("9-2", 9, Away, "--2")]
    public void ADropFillsSwapsPushesOrSendsBack(string before, int item, int slot, string after)
    {
        Fill(before);

        Lift(item);
        // The offset from the slot's centre shows that a drop need not be exact.
        _game.MoveTo(slot == Away ? new Vector2(60, 60) : _game.PointOf($"Slot{slot}") + new Vector2(30, 20));
        Assert.Equal(slot, LitSlot());
        _game.Release();
        _game.Wait(0.25);

        AssertAtRest(after);
    }

    [Fact]
    public void ALongPressLiftsACopyAndHoldsTheListStill()
    {
        var (cell, place) = (Cell(2), Cell(2).Owner.Position);
        _game.Hold(_game.PointOf(cell.Owner));
        // The lift comes between 0.2 and 0.3 seconds of holding, which is why Lift waits 0.3.
        _game.Wait(0.2);
        Assert.Null(_picker.CurrentPickupItem);

        _game.Wait(0.1);
        var pointer = _game.PointOf(cell.Owner) - new Vector2(200, 0);
        _game.MoveTo(pointer);

        var copy = Assert.IsAssignableFrom<InventoryPickupItem>(_picker.CurrentPickupItem);
        Assert.Equal((2, OUT_INVENTORY, 1.1f), (copy.Index, copy.ItemStatus, copy.Owner.LocalScale.X));
        Assert.InRange(Vector2.Distance(pointer, _game.PointOf(copy.Owner)), 0, 0.1f);
        // The pointer has moved 200 pixels, yet the cell keeps its place, so the drag did not
        // scroll the list.
        Assert.Equal((DISABLE, place), (cell.ItemStatus, cell.Owner.Position));
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(101, Away)]
    public void ASlotCatchesWithinOneUnit(int pixels, int lit)
    {
        Lift(0);
        _game.MoveTo(_game.PointOf("Slot1") - new Vector2(pixels, 0));

        Assert.Equal(lit, LitSlot());
    }

    [Fact]
    public void AShortPressClicksAndScrollingLiftsNothing()
    {
        Fill("1--");
        _game.Click(Cell(2).Owner);
        _game.Click(Cell(1).Owner);
        // Item 1 already sits in a slot, so of the two clicks only one may sound.
        Assert.Single(_game.Host.Sounds, "UI_Click");

        _game.Drag("List", new Vector2(-300, 0), ticks: 30);
        _game.Drag("List", new Vector2(-300, 0), ticks: 3);
        _game.Wait(2);

        // Cell 0 is gone once the list has scrolled, which proves that the drags reached the list
        // and not an item.
        Assert.Null(_list.FindCell(0));
        AssertAtRest("1--");
    }

    [Fact]
    public void AnItemThatIsFlyingBackCannotBeDroppedAgain()
    {
        Lift(3);
        _game.MoveTo(new Vector2(60, 60));
        _game.Release();

        // The press comes right after the release, while the item is still on its way back from
        // that very point.
        _game.Drag(new Vector2(60, 60), _game.PointOf("Slot2"), ticks: 1);
        _game.Wait(0.25);

        AssertAtRest("---");
    }

    [Fact]
    public void HidingThePickerInMidDragLeavesNothingHanging()
    {
        Fill("3-7");
        Fill("012");
        Lift(1);

        _picker.Owner.SetActive(false);
        _game.Release();
        _picker.Owner.SetActive(true);
        // Hiding cancels the drag, and the picker comes back with its first selection, 3-7, not
        // with the later 012.
        AssertAtRest("3-7");

        _picker.Clear();
        Assert.Empty(_picker.Owner.FindAllInChildren<InventoryPickupItem>());
        Assert.Empty(_picker.SelectedItemIDSet);

        _picker.OnDestoy();
        Assert.Null(_game.Run.Singles.Find<InventoryManager>());
    }

    [Fact]
    public void ATakenCellCannotBeLiftedEvenByCode()
    {
        Fill("1--");
        // The flag is raised by hand as if a drag were under way; AssertAtRest expects it lowered
        // again.
        InventoryManager.ITEM_MOVEING = true;

        _picker.OnHeroBeginDrag(Cell(1));
        _picker.MouseUp();

        AssertAtRest("1--");
    }

    [Fact]
    public void ASecondFingerNeitherMovesNorDropsTheDraggedItem()
    {
        Fill("---");
        Lift(4);
        _game.MoveTo(_game.PointOf("Slot2"));

        // Pointer 9 presses and releases over slot 1 while the first pointer holds item 4 over
        // slot 2.
        _game.Run.Input.QueuePointerDown(9, _game.PointOf("Slot1"));
        _game.Tick();
        _game.Run.Input.QueuePointerUp(9, _game.PointOf("Slot1"));
        _game.Tick(2);
        Assert.Equal((4, 2), (_picker.CurrentPickupItem?.Index, LitSlot()));

        _game.Release();
        _game.Wait(0.25);
        AssertAtRest("-4-");
    }

    private void Fill(string slots) =>
        _picker.InitStartSelectItem([.. slots.Select(item => item == '-' ? InventoryManager.NoItem : item - '0')]);

    private InventoryPickupItem Cell(int index) =>
        _list.Owner.FindAllInChildren<InventoryPickupItem>().Single(cell => cell.Index == index);

    private void Lift(int index)
    {
        // Slots are searched first, because the list cell of a seated item is disabled and cannot
        // be lifted.
        var item = _picker.Slots.FirstOrDefault(seated => seated?.Index == index) ?? Cell(index);
        _game.Hold(_game.PointOf(item.Owner));
        _game.Wait(0.3);
    }

    /// <summary>
    /// Throws if two slots are lit at once, so it also checks that a drag lights one slot at most.
    /// </summary>
    private int LitSlot() => Enumerable.Range(1, 3).SingleOrDefault(slot => _game.IsShown($"Slot{slot}/Light"));

    /// <summary>The slots show these items, no other is loose, the list agrees, and the next press is free.</summary>
    private void AssertAtRest(string slots)
    {
        var loose = _picker.Owner.Children.Select(child => child.Find<InventoryPickupItem>())
            .OfType<InventoryPickupItem>().ToList();
        // A slot counts as filled only if an item lies on its frame, whatever the picker's own
        // array says.
        var seen = _picker.selectedFrameArray
            .Select(frame => loose.Find(item => Vector2.Distance(item.Owner.Position, frame.Position) < 0.01f));
        Assert.Equal(slots, string.Concat(seen.Select(item => item is null ? "-" : $"{item.Index}")));
        Assert.Equal(seen, _picker.Slots);
        // Compares a list with a set, so a leftover second copy of an item fails here as well.
        Assert.Equal(loose.Select(item => item.Index).Order(), _picker.SelectedItemIDSet.Order());
        Assert.All(_list.Owner.FindAllInChildren<InventoryPickupItem>(), cell =>
            Assert.Equal(_picker.SelectedItemIDSet.Contains(cell.Index) ? DISABLE : IN_INVENTORY, cell.ItemStatus));
        Assert.Equal((Away, true, false), (LitSlot(), _list.Enabled, InventoryManager.ITEM_MOVEING));
    }
}
