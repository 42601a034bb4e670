/*
 * Plays one long path by clicks and drags: browse the tabs, be refused for lack of money, earn
 * gold and points, buy and choose an outfit, then start a fight. What the room showed is recorded
 * before the restart and compared with the gunner after it, so the fight can know it only from
 * what was saved.
 */
using System.Globalization;

namespace Crovak.Tests.Game.Equipment;

/// <summary>From an empty purse to the street, by pointer alone.</summary>
public sealed class OutfittingTests : RoomTest
{
    /// <summary>
    /// Node names under detal. Their order is that of the expected totals and of the gunner's
    /// values compared after the restart.
    /// </summary>
    private static readonly string[] Totals = ["attack", "ASPD", "HP", "defence"];

    [Fact]
    public void WhatIsEarnedBoughtAndChosenIsWornInTheNextRunsFight()
    {
        Game.EnterRoom();
        foreach (string tab in Outfitting.Tabs)
        {
            Game.OpenTab(tab);
            DragToTheEndAndStepBack();
        }

        // The boots are refused for gold, and for points.
        Game.Click("button_coin");
        Game.Click("NoGoldTipView/bg/cancel");
        Game.Click("button_ads");
        Assert.Equal((false, (0, 0)), (Game.IsShown("button_choose"), Purse));
        Game.Click("HomeSceneMainMenuView/setup_button");

        TakeFreeGold();
        // The free gold is taken twice, and this wait has to pass before the second time.
        Game.Wait(GameData.Instance.Global("16"));
        Game.Click("signin");
        Game.Click("day1/button");
        Game.Click("Button_close");
        TakeFreeGold();
        Assert.Equal((300, 2), Purse);

        Game.EnterRoom().OpenTab("shoe");
        Game.Click("button_coin");
        Game.Click("button_choose");
        UnlockAndChoose("helmet", steps: 0);
        UnlockAndChoose("cloth", steps: 0);
        UnlockAndChoose("gun", steps: 3);
        Game.OpenTab("gun1");
        Game.StepCarousel(-1);
        Game.Click("button_choose");
        // The boots took 250 of the 300 gold. Adverts are watched just until a piece can be paid,
        // so no points are left over.
        Assert.Equal((50, 0), Purse);

        string[] outfit = Outfit(Model);
        float[] totals =
            [.. Totals.Select(name => float.Parse(Game.TextOf($"detal/{name}/value"), CultureInfo.InvariantCulture))];
        Assert.Equal(["2001", "3001", "4001_foot", "4001_shaft", "held1004"], outfit);
        Assert.Equal([60, 1.5f, 260, 25], totals);

        Game.Restart(SceneNames.Shooter);
        var gunner = Game.WaitForLoneGunner();
        Game.Wait(0.5);
        Assert.Equal(outfit, Outfit(gunner));
        Assert.Equal<float[]>(
            totals,
            [gunner.AttackValue, gunner.ShootController.CurrentRow.fireRate, gunner.MaxBlood, gunner.DefenceValue]);
        Assert.Equal(["1004", "1001"], Profile.WeaponId);
        // The gunner starts with the first gun, 1004; the key brings out the off-hand one.
        Game.Press(Key.W);
        Game.WaitUntil(() => Outfit(gunner).Contains("held1001"));
    }

    private void DragToTheEndAndStepBack()
    {
        for (int drags = 0; Game.IsShown("right_arrow"); drags++)
        {
            // Makes the test fail instead of looping forever if the arrow never goes away.
            Assert.InRange(drags, 0, 5);
            Game.Drag("scrollrect", new Vector2(-240, 0), ticks: 40);
            Game.Wait(Outfitting.SettleSeconds);
        }

        int items = Game.Find("mask/Panel").Children.Count;
        // From the last item to the first: six items, for example, need a step of -5.
        Game.StepCarousel(1 - items);
        Assert.False(Game.IsShown("left_arrow"));
    }

    private void TakeFreeGold()
    {
        Game.Click("freegold");
        Game.WatchAdvert("Button_confirm");
        Game.Tick();
    }

    private void UnlockAndChoose(string tab, int steps)
    {
        Game.OpenTab(tab);
        Game.StepCarousel(steps);
        for (int adverts = 0; !Game.CanClick("button_ads"); adverts++)
        {
            Assert.InRange(adverts, 0, 5);
            Game.WatchAdvert("HomeSceneMainMenuView/bg/purse/points/Add");
            Game.Tick();
        }

        Game.Click("button_ads");
        Game.Click("button_choose");
    }
}
