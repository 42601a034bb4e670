/*
 * Checks the carousels that show guns in the equipment room: which item settles in the centre,
 * when the arrows show, how long a fling lasts, and how the lists react to a finished composition.
 * The properties below look their node up at each use, so they follow the tab that is open.
 */
namespace Crovak.Tests.Game.Equipment.Carousels;

public sealed class CarouselTests : RoomTest
{
    public CarouselTests() => Game.EnterRoom();

    private GunScrollRectHelper Guns => Game.Get<GunScrollRectHelper>("scrollrect");

    private UiRect Content => Game.Get<UiRect>("mask/Panel");

    private float Spacing => Guns.Rect.Size.X / Guns.itemCountInContainer;

    /// <summary>
    /// The content is pulled by so many spacings and has to settle on the nearest item. Halves go
    /// to the even index, 1.5 and 2.5 both to 2. Beyond an end the item there wins, as 5.9 goes to
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false, true)]
    [InlineData(1.3f, 1, true, true)]
    [InlineData(1.5f, 2, true, true)]
    [InlineData(2.5f, 2, true, true)]
    [InlineData(4.6f, 5, true, false)]
    [InlineData(5.9f, 5, true, false)]
    [InlineData(-0.9f, 0, false, true)]
    public void TheNearestItemComesToTheCentreAndDoubles(float spacings, int index, bool leftArrow, bool rightArrow)
    {
        Content.AnchoredPosition = new Vector2(-spacings * Spacing, 0);
        Game.Wait(3);

        Assert.Equal((index, Guns.Rows[index].gunName), (Guns.CurrentIndex, Game.TextOf("power/Text")));
        Assert.Equal(Game.PointOf("scrollrect").X, Game.PointOf(Guns.itemList[index]).X, 0.5f);
        Assert.All(Guns.itemList.Index(), each =>
            Assert.Equal(each.Index == index ? 2 : 1, each.Item.LocalScale.X / Guns.baseScale, 0.01f));
        Assert.Equal((leftArrow, rightArrow), (Game.IsShown("left_arrow"), Game.IsShown("right_arrow")));
    }

    [Fact]
    public void WithScrollingDisabledOnlyTheArrowsMoveIt()
    {
        Guns.ScrollDisable = true;
        Game.Drag("scrollrect", new Vector2(-300, 0));
        Game.StepCarousel(1);

        Assert.Equal(1, Guns.CurrentIndex);
    }

    [Fact]
    public void AReopenedTabKeepsItsItemsAndAFinishedCompositionReplacesThem()
    {
        SceneObject[] items = [.. Guns.itemList];
        Game.StepCarousel(2);
        Game.OpenTab("gun");
        Assert.Equal(items, Guns.itemList);
        Assert.Equal((0, "Revolver"), (Guns.CurrentIndex, Game.TextOf("power/Text")));

        // The items are replaced by the next tick. The child count then shows that no old item was
        // left beside the new ones.
        NorvEventManager.Instance.PostNotification(EventNames.ComposeFinished, this);
        Game.Tick();
        Assert.DoesNotContain(items, item => item.IsAlive);
        Assert.Equal(items.Length, Content.Owner.Children.Count);
    }

    [Fact]
    public void AFlingRunsOnForTheScrollingTimeOnly()
    {
        var view = Game.Get<ScrollView>("scrollrect");
        Game.Drag("scrollrect", new Vector2(-100, 0), ticks: 5);
        Game.Wait(Guns.scrollingTime / 2);
        Assert.True(view.Velocity.X < 0);

        Game.Wait(Guns.scrollingTime);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void AFinishedCompositionReopensTheOffHandTabWithItsGun()
    {
        // Kept in a variable because the off-hand carousel is found under the same node name once
        // its tab is open.
        var main = Guns;
        Game.OpenTab("gun1");
        var offHand = Game.Get<Gun1ScrollRectHelper>("scrollrect");
        var composed = main.weaponDataList.Single(gun => HomeSceneView.GetTypeByGunId(gun.Id) == GunType.Compose);
        Assert.DoesNotContain(composed, offHand.weaponDataList1);

        // Must come before the notification: the off-hand list takes the composed gun in when it
        // is refilled, and then only if it is owned.
        composed.Own = true;
        NorvEventManager.Instance.PostNotification(EventNames.ComposeFinished, this);
        Assert.Contains(composed, offHand.weaponDataList1);
        Assert.Empty(main.weaponDataList);

        Game.OpenTab("gun");
        Assert.Equal(GameData.Instance.weaponDataList, main.weaponDataList);
    }
}
