/*
 * Checks the panels beside the carousels, which show the chosen row's figures and offer to buy,
 * unlock or equip it. Most tests open a tab, set the purse directly and click, then read the
 * buttons, the texts and the saved profile. Where the shipped rows do not fit the case, a test
 * starts a second game with its own table and uses that local game instead of the inherited one.
 */
namespace Crovak.Tests.Game.Equipment.Panels;

public sealed class PanelTests : RoomTest
{
    private static readonly string[] Buttons = ["button_choose", "button_coin", "button_ads"];

    [Fact]
    public void ExactlyThePriceBuysAndBuyingDoesNotEquip()
    {
        Game.EnterRoom().OpenTab("shoe");
        var padlock = Game.Find("bgdown/lock");
        Profile.Gold = 249;
        Game.Click("button_coin");
        Game.Click("NoGoldTipView/bg/cancel");
        Assert.Equal((249, true), (Profile.Gold, padlock.IsActive));

        // With 249 the purchase was refused and nothing was taken; 250 is the exact price and
        // leaves 0. The equipment slot stays at -1 until the separate click on choose.
        Profile.Gold = 250;
        Game.Click("button_coin");
        Assert.Equal((0, false), (Profile.Gold, padlock.IsActive));
        Assert.Equal(("-1", "Choose"), (Profile.EquipId[2], Game.TextOf("button_choose/Text")));

        Game.Click("button_choose");
        Assert.Equal(("4001", "Equipped"), (Profile.EquipId[2], Game.TextOf("button_choose/Text")));
    }

    /// <summary>
    /// A price of 0 means that the row is not sold that way, so its button is hidden. Two buttons
    /// stand side by side at -144 and 144, a single one in the middle at 0. An owned row shows the
    /// choose button whatever its prices.
    /// </summary>
    [Theory]
    [InlineData(1, 300, 3, "button_choose 0")]
    [InlineData(0, 300, 3, "button_coin -144, button_ads 144")]
    [InlineData(0, 300, 0, "button_coin 0")]
    [InlineData(0, 0, 3, "button_ads 0")]
    [InlineData(0, 0, 0, "")]
    public void TheButtonsFollowThePrices(int own, int gold, int points, string expected)
    {
        using var content = new TestContent(("GameData/TableData/EquipData.txt",
            $"2001\t2001\tHat\t\t{own}\t0\t1\t10\t-1\t0\t{gold}\t0\t{points}\t0\t0\t-1\t1\n"));
        var game = content.Start(SceneNames.Lobby).WaitForLobby().EnterRoom();
        game.OpenTab("helmet");

        Assert.Equal(expected, string.Join(", ",
            Buttons.Where(game.IsShown).Select(name => $"{name} {(int)game.Find(name).LocalPosition.X}")));
        Assert.False(game.IsShown("left_arrow") || game.IsShown("right_arrow"));
    }

    /// <summary>
    /// The fill is the figure divided by a full scale that belongs to the panel, not to the
    /// property: a recoil of 2.5 of 10 fills a quarter, while blood is measured against 100 for
    /// cloth and 50 for shoes.
    /// </summary>
    [Theory]
    [InlineData("gun", "power/damage", "30", 30 / 120f)]
    [InlineData("gun", "power/recoil", "2.5", 2.5f / 10)]
    [InlineData("gun", "power/reloadTime", "1.1", 1.1f / 3)]
    [InlineData("gun1", "power/firerate", "10", 10 / 12f)]
    [InlineData("gun1", "power/AMMO", "30", 30 / 40f)]
    [InlineData("helmet", "describe/defence", "10", 10 / 50f)]
    [InlineData("cloth", "describe/blood", "40", 40 / 100f)]
    [InlineData("shoe", "describe/blood", "20", 20 / 50f)]
    [InlineData("shoe", "describe/defence", "5", 5 / 100f)]
    public void ABarShowsItsValue(string tab, string bar, string figure, float fill)
    {
        Game.EnterRoom().OpenTab(tab);

        Assert.Equal(figure, Game.TextOf(bar + "/value"));
        Assert.Equal(fill, Game.Get<UiImage>(bar + "/pg/image").Fill, 0.001f);
    }

    /// <summary>
    /// Guards the table rather than the code: head rows must list defence first and the others HP.
    /// A new row with the two swapped fails here.
    /// </summary>
    [Fact]
    public void EveryRowHasFirstWhatItsPanelLabelsFirst() => Assert.All(GameData.Instance.equipDataList, row =>
        Assert.Equal(
            row.position == EquipPartType.Head ? EquipPropertyType.Defence : EquipPropertyType.HP, row.propertyType1));

    [Fact]
    public void PointsEarnedInAnotherTabCountOnReturn()
    {
        Game.EnterRoom().OpenTab("shoe");
        Game.OpenTab("gun");
        // Set while the shoe tab is closed, so its button has to be worked out again when the tab
        // opens.
        Profile.AdsCount = 2;
        Game.OpenTab("shoe");

        Assert.True(Game.CanClick("button_ads"));
    }

    [Fact]
    public void AnOffHandChoiceThatIsNotValidChangesNothing()
    {
        // With a single gun in the profile, the off-hand tab opens on that same gun. Choosing it
        // must not enter it a second time.
        Profile.WeaponId = ["1001"];
        Game.EnterRoom().OpenTab("gun1");
        Assert.Equal("Equipped", Game.TextOf("button_choose/Text"));
        Game.Click("button_choose");

        // The second gun is shown, and then the carousel is pulled beyond its end.
        Game.StepCarousel(1);
        // There is no wait before the click, so it comes while the carousel is still far from any
        // item. Nothing may be chosen then, not even the gun shown last.
        Game.Get<UiRect>("mask/Panel").AnchoredPosition = new Vector2(5000, 0);
        Game.Click("button_choose");
        Assert.Equal(["1001"], Profile.WeaponId);

        Game.Wait(3);
        Game.StepCarousel(1);
        Game.Click("button_choose");
        Game.Restart(SceneNames.Shooter);
        Game.WaitForLoneGunner();
        Assert.Equal(["1001", "1002"], Profile.WeaponId);
    }

    [Fact]
    public void AComposedGunJoinsTheOffHandCarouselOnceBoughtAndTheGunShownIsEquipped()
    {
        // With the composed gun early in the table, buying it moves those behind it.
        string[] rows = TestContent.Shipped("GameData/TableData/WeaponData.txt").TrimEnd().Split('\n');
        using var content = new TestContent(
            ("GameData/TableData/WeaponData.txt", string.Join('\n', [rows[0], rows[^1], .. rows[1..^1]])));
        var game = content.Start(SceneNames.Lobby).WaitForLobby().EnterRoom();
        Profile.Gold = 2500;
        game.OpenTab("gun1");
        Assert.DoesNotContain(game.Get<Gun1ScrollRectHelper>("scrollrect").Rows, gun => gun.Type == GunType.Compose);

        game.OpenTab("gun");
        game.StepCarousel(1);
        game.Click("button_coin");
        game.OpenTab("gun1");
        Assert.Equal("Wasp", game.TextOf("power/Text"));
        // The bought gun now stands just before Wasp. The choice has to follow the gun on show,
        // since an index from before the purchase would point to its neighbour.
        game.StepCarousel(-1);
        game.Click("button_choose");

        Assert.Equal(("Scrap Cannon", "1006"), (game.TextOf("power/Text"), Profile.WeaponId[1]));
        Assert.Equal("1006", game.Get<UiImage>("cosplaybutton/gun1/Image").Sprite?.Name);
    }

    [Fact]
    public void EachPanelsOwnOperationsShowSellAndUnlockItsRow()
    {
        Game.EnterRoom().StepCarousel(2);
        var guns = ChoseGunUIManager.Instance;
        Check(guns.Shown, guns.ShowGunPower, guns.GoldBuyGun, guns.UnlockGun);
        Game.OpenTab("helmet");
        var helmets = ChoseHelmetUIManager.Instance;
        Check(helmets.Shown, helmets.ShowHelmetInfo, helmets.GoldBuyHelmet, helmets.UnlockHelmet);
        Game.OpenTab("cloth");
        var cloths = ChoseClothUIManager.Instance;
        Check(cloths.Shown, cloths.ShowClothInfo, cloths.GoldBuyCloth, cloths.UnlockCloth);
        Game.OpenTab("shoe");
        var shoes = ChoseShoeUIManager.Instance;
        Check(shoes.Shown, shoes.ShowShoeInfo, shoes.GoldBuyShoe, shoes.UnlockShoe);

        // Runs one panel's operations on a row that is not yet owned. The price text is emptied
        // first, so that finding it again proves that sell wrote it. The 99 points do not enable
        // the button until show is called. Unlock runs with no points at all and must still leave
        // choose as the only button.
        void Check(NorvGameObject? row, Action show, Action sell, Action unlock)
        {
            Assert.NotNull(row);
            Game.Get<UiText>("button_coin/Text").Text = "";
            sell();
            Assert.Equal($"{row.GoldNeed}", Game.TextOf("button_coin/Text"));

            Profile.AdsCount = 99;
            Assert.False(Game.CanClick("button_ads"));
            show();
            Assert.True(Game.CanClick("button_ads"));

            Profile.AdsCount = 0;
            unlock();
            Assert.Equal(["button_choose"], Buttons.Where(Game.IsShown));
        }
    }

    [Fact]
    public void StopFrameShowsTheGunAnewAfterHalfASecond()
    {
        Game.EnterRoom();
        // Changing the row does not redraw the panel. The old 30 must still stand after 0.4
        // seconds, and 99 after 0.6.
        GameData.Instance.weaponDataDictionary["1001"].attackValue = 99;
        ChoseGunUIManager.Instance.StartRoutine(ChoseGunUIManager.Instance.StopFrame);
        Game.Wait(0.4);
        Assert.Equal("30", Game.TextOf("damage/value"));

        Game.Wait(0.2);
        Assert.Equal("99", Game.TextOf("damage/value"));
    }
}
