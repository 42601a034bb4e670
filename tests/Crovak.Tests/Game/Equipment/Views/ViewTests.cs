/*
 * Drives the lobby and the gunner's room through clicks and keys, and reads the result from texts,
 * sprites, sounds and the context stack. The base class starts each test in the lobby; EnterRoom
 * puts the room's view on top of it, and popping that context or using the room's own buttons
 * leads back. Static game state such as the profile, the entry mode or the screen aspect is set
 * before the view that depends on it opens.
 */
namespace Crovak.Tests.Game.Equipment.Views;

public sealed class ViewTests : RoomTest
{
    /// <summary>
    /// The open panels' tabs joined by spaces: one open panel gives just its name, two would give a
    /// longer string, and none gives an empty one. Comparing with a single tab therefore also
    /// proves the others closed.
    /// </summary>
    private string OpenPanels => string.Join(' ', Outfitting.Tabs.Where(tab => Game.IsShown("detal_" + tab)));

    [Theory]
    [InlineData(false, "1003", "0")]
    [InlineData(false, "1010", "2")]
    [InlineData(true, "1007", "1")]
    public void StartBuildsTheStageReachedInItsOwnChapter(bool fromRoom, string stage, string chapter)
    {
        Profile.MainMissionProgress = stage;
        Game.Restart(SceneNames.Lobby);
        Game.WaitForLobby();
        // The lobby shows the stage without its first two digits, so "1003" reads "03" and "1010"
        // reads "10".
        Assert.Equal(stage[2..], Game.TextOf("stage/number"));

        (fromRoom ? Game.EnterRoom() : Game).Click(fromRoom ? "bg/strat" : "HomeSceneView/strat");
        Game.WaitUntil(() => Game.IsIn(SceneNames.Fight));
        Game.Wait(1);

        var current = CrovakGameData.Instance;
        Assert.Equal((stage, chapter), (current.currentStageId, current.currentChapterId));
        Assert.True(current.MainPlayerNew.Exists());
        Assert.Empty(Game.Run.Scenes.FindAll<Player>());
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void FreeGoldIsOfferedAgainAfterItsWait(int secondsOver, bool offered)
    {
        Game.EnterRoom();
        int wait = (int)GameData.Instance.Global("16");
        // Puts the last reward wait + secondsOver seconds into the past. With -1 one second is
        // still missing and nothing is offered; with 0 the wait is exactly over, which is enough.
        Game.Run.Settings.SetInt(AdsRewardView.StampKey, TimeManager.Instance.TimeStamp - wait - secondsOver);
        ContextManager.Instance.Pop();

        Assert.Equal(offered, Game.IsShown("freegold"));
    }

    [Fact]
    public void TheSeventhGiftEndsTheSignInForGood()
    {
        for (int day = 1; day <= 7; day++)
        {
            Game.Click("signin");
            Game.Click($"day{day}/button");
            Game.Click("Button_close");
            // Moves the clock on by a whole day so that the next gift falls due. This also happens
            // after the seventh gift, so the button below is not hidden merely because today's
            // gift was taken.
            TimeManager.Instance.TimeStamp += (int)TimeSpan.SecondsPerDay;
        }

        Assert.False(Game.IsShown("signin"));
        Game.Restart(SceneNames.Lobby);
        Assert.False(Game.WaitForLobby().IsShown("signin"));
    }

    [Fact]
    public void EachTabShowsItsOwnPanelAlone()
    {
        Game.EnterRoom();
        foreach (string tab in Outfitting.Tabs.Reverse())
        {
            Game.OpenTab(tab);
            Assert.Equal(tab, OpenPanels);
            // The sprite box_1 marks the chosen tab, so exactly one tab button may carry it.
            Assert.Equal(
                [tab],
                Outfitting.Tabs.Where(each => Game.Get<UiImage>("cosplaybutton/" + each).Sprite?.Name == "box_1"));
        }
    }

    [Theory]
    [InlineData(EnterHomeSceneMode.HomeView_Map, "gun")]
    [InlineData(EnterHomeSceneMode.HomeView_gun, "gun")]
    [InlineData(EnterHomeSceneMode.HomeView_helmet, "helmet")]
    [InlineData(EnterHomeSceneMode.HomeView_Stage, "")]
    public void TheEntryModePicksTheTabAndTheTotalsAreAlwaysFilled(EnterHomeSceneMode mode, string panel)
    {
        // The mode is static and has to be set before the room opens, since the opening picks the
        // panel. HomeView_Stage opens none, yet the totals must still show 30 and 200.
        HomeSceneManager.enterHomeSceneMode = mode;
        Game.EnterRoom();

        Assert.Equal((panel, "30", "200"), (OpenPanels, Game.TextOf("attack/value"), Game.TextOf("HP/value")));
    }

    [Fact]
    public void AtTheSpecialProgressEachClickOnTheHelmetTabAddsAToast()
    {
        Profile.MainMissionProgress = "3020";
        Game.EnterRoom().OpenTab("helmet");
        Game.OpenTab("helmet");

        // Counts direct children of the view. Opening the tab a second time, though it is already
        // open, must add a second toast.
        Assert.Equal(2, Game.Find("HomeSceneMainMenuView").Children.Count(child => child.Name == "Toast(Clone)"));
    }

    [Fact]
    public void FromTheLobbysFightTheWayLeadsOnToTheMapAndItsStages()
    {
        Game.Click("strat");
        Game.WaitUntil(() => Game.IsIn(SceneNames.Fight));
        SMSceneManager.Instance.LoadScreen(SceneNames.Home);
        Game.WaitUntil(() => Game.IsIn(SceneNames.Home));
        Game.Wait(1);
        Game.PickStage("1001");
        Game.ReadStory();

        Game.WaitUntil(() => Game.IsIn(SceneNames.Fight));
    }

    [Fact]
    public void TotalsDropFractionsAndIgnoreCriticalHits()
    {
        // Fractions are dropped from each property before adding: 5.7 and 3.6 count as 5 and 3,
        // giving 200 + 8 = 208. Dropping them from the sum of 9.3 would give 209.
        var rows = GameData.Instance.equipDataDictionary;
        var (hat, boots) = (rows["2001"], rows["4001"]);
        (hat.propertyType1, hat.property1, hat.propertyType2, hat.property2) =
            (EquipPropertyType.HP, 5.7f, EquipPropertyType.HP, 3.6f);
        boots.propertyType1 = EquipPropertyType.Critical;
        // The "-1" stands in the second place and fills no slot, so the cloth picture stays hidden
        // while the helmet's is shown.
        Profile.EquipId = [hat.Id, "-1", boots.Id];
        Game.EnterRoom();

        Assert.Equal(("208", "15"), (Game.TextOf("HP/value"), Game.TextOf("defence/value")));
        Assert.Equal((true, false), (Game.IsShown("helmet/Image"), Game.IsShown("cloth/Image")));
    }

    [Fact]
    public void TheBackKeyOpensOneDialogOverTheGunner()
    {
        Game.EnterRoom().Press(Key.Escape);
        Game.Press(Key.Escape);
        Assert.Equal("UI_Down", Model.SkeletonController.SortingLayerName);

        // A single cancel has to bring the room's context back to the top, which shows that the
        // second Escape did not stack another dialog. The gunner is moved to a lower sorting layer
        // only while the dialog is open.
        Game.Click("QuitGameView/bg/cancel");
        Assert.Equal("UI_Up", Model.SkeletonController.SortingLayerName);
        Assert.IsType<HomeSceneMainMenuContext>(ContextManager.Instance.PeekOrNull());
    }

    [Fact]
    public void TheLobbysGunnerFollowsTheRoomWhichLeavesNothingBehind()
    {
        // Owning the helmet beforehand lets button_choose be clicked without a purchase.
        GameData.Instance.equipDataDictionary["2001"].Own = true;
        Game.EnterRoom().OpenTab("helmet");
        Assert.False(Game.CanClick("freegold"));
        Game.Click("button_choose");
        // The full path is needed because the lobby has a setup_button too, and that one only
        // clicks. The room's button closes the room.
        Game.Click("HomeSceneMainMenuView/setup_button");

        var gunner = Assert.Single(Game.Run.Scenes.FindAll<Player>());
        Assert.Same(HomeSceneView.Instance?.player, gunner);
        Assert.Contains("2001", Outfit(gunner));
        Assert.Single(Game.Run.Scenes.FindAll<Crovak.Equipment.Showroom>());
        Assert.Null(HomeSceneMainMenuView.Instance);
    }

    /// <summary>
    /// The limit lies between these two aspects: at 1.45 the gunner stands one unit further right
    /// than at 1.46.
    /// </summary>
    [Theory]
    [InlineData(1.45f, -4.7f)]
    [InlineData(1.46f, -5.7f)]
    public void OnANarrowScreenTheGunnerStandsFurtherIn(float aspect, float x)
    {
        Utility.DeviceAspect = aspect;
        Game.EnterRoom();

        Assert.Equal(new Vector2(x, 1), Model.Owner.Position);
    }

    [Fact]
    public void SomeButtonsOnlyClick()
    {
        string[] buttons = ["setup_button", "stageObj/stage", "ButtonLeaderboard"];
        Array.ForEach(buttons, button => AssertOnlyClicks(() => Game.Click(button)));
        var room = Game.EnterRoom().Get<HomeSceneMainMenuView>("HomeSceneMainMenuView");
        AssertOnlyClicks(room.Package);
        AssertOnlyClicks(room.HowPlay);

        // Runs an action and expects exactly one click sound and an unchanged top context. The
        // wait before it lets earlier sounds finish ahead of the count; the wait after it gives a
        // late sound or a new context time to show up.
        void AssertOnlyClicks(Action act)
        {
            Game.Wait(0.5);
            var (top, heard) = (ContextManager.Instance.PeekOrNull(), Game.Host.Sounds.Count);
            act();
            Game.Wait(0.5);
            Assert.Equal([Tones.Click], Game.Host.Sounds.Skip(heard));
            Assert.Same(top, ContextManager.Instance.PeekOrNull());
        }
    }

    [Fact]
    public void TheGunnerOnShowNeitherWalksNorFiresButIsHeardDrawingHisGun()
    {
        Game.EnterRoom();
        Game.Wait(0.5);
        var place = Model.Owner.Position;
        int heard = Game.Host.Sounds.Count;
        Game.SetKey(Key.D, down: true);
        Game.Hold(new Vector2(400, 200));
        Game.Wait(1);
        Game.Release();
        Assert.Equal((place, heard), (Model.Owner.Position, Game.Host.Sounds.Count));

        Game.OpenTab("gun");
        Game.Wait(1);
        // The index taken before the key and pointer input still fits, because the check above
        // proved that nothing was heard since. Only the tab's click and the drawn gun may follow.
        Assert.Equal([Tones.Click, "gun_switch"], Game.Host.Sounds.Skip(heard));
    }
}
