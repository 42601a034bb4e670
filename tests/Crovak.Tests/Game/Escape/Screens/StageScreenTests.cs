/*
 * Checks the screens that lie over a running stage: pause, fail and win, with their buttons,
 * adverts and ways out. Each test drives its own HeadlessDriver by clicks, then reads the shared
 * singletons: the player's profile, the current stage and the stack of views. Leaving a stage goes
 * through a transition, so a test has to wait for it before it reads the new scene.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Screens;

public sealed class StageScreenTests : IDisposable
{
    private const string Reward = "img_reward/img_coin/Text";

    /// <summary>
    /// xUnit creates the class anew for each test, so no run is shared between tests.
    /// </summary>
    private readonly HeadlessDriver _game = new();

    private static Profile Player => GameData.Instance.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APausedStageLosesNoTimeAndCanBePausedAgain()
    {
        _game.StartStage("1001").Wait(2.5);
        // Read before the first pause, and compared after two pauses of 60 s each.
        int secondsLeft = FightView.Instance.coolTime;

        for (int pauses = 0; pauses < 2; pauses++)
        {
            _game.Click("Button_stop");
            _game.Wait(60);
            // The pause screen must cover the buttons of the stage beneath it.
            Assert.False(_game.CanClick("Button_setting"));
            _game.Click("Button_close");
        }

        Assert.Equal((secondsLeft, false), (FightView.Instance.coolTime, _game.IsShown("Pause")));
        Assert.Equal(Outcome.Won, _game.Play(new CarefulPlayer()));
    }

    [Theory]
    [InlineData("Button_main", SceneNames.Home)]
    [InlineData("Button_reFight", SceneNames.Fight)]
    public void ATimeOutUnderTheTransitionOpensNoResult(string button, string scene)
    {
        _game.StartStage("1001").WaitUntil(() => FightView.Instance.coolTime == 1, seconds: 60);
        // About 0.2 s of the last second remain, so the clock runs out after the button has been
        // used.
        _game.Wait(0.8);
        // Kept because FightView.Instance may be another HUD once the scene has changed.
        var hud = FightView.Instance;
        _game.Click("Button_stop");

        _game.WatchAdvert(button);
        _game.WaitForTransition();

        // Proves that the timeout really came, as otherwise a missing fail screen would mean
        // nothing.
        Assert.True(hud.coolTime <= 0, "the time should have run out behind the transition");
        Assert.Equal((scene, 1, false), (_game.Run.Scenes.ActiveName, _game.Run.Time.Scale, _game.IsShown("FailView")));
    }

    [Fact]
    public void OnlyAnAdvertThatIsWatchedToItsEndEarnsARefight()
    {
        Assert.Equal(Outcome.Lost, _game.StartStage("1003").Play(new HoldingPlayer()));
        int points = Player.AdsCount;

        _game.Click("ButtonRefight");
        _game.Click("Skip");
        _game.Wait(5);
        // A skipped advert leaves the stage frozen, adds no point and keeps the button usable for
        // another try.
        Assert.Equal((0, points, true), (_game.Run.Time.Scale, Player.AdsCount, _game.CanClick("ButtonRefight")));

        _game.WatchAdvert("ButtonRefight");
        _game.WaitForTransition();
        Assert.Equal(("1003", points + 1), (CrovakGameData.Instance.currentStageId, Player.AdsCount));
        Assert.Equal(Outcome.Won, _game.Play(new CarefulPlayer()));
        // The refight was won, so the sound of the first loss must still be the only one.
        Assert.Single(_game.Host.Sounds, "stage_fail");
    }

    [Theory]
    [InlineData("ButtonQuit", EnterHomeSceneMode.none)]
    [InlineData("ButtonUpgrade", EnterHomeSceneMode.HomeView_character)]
    [InlineData("ButtonSwitchPlayer", EnterHomeSceneMode.HomeView_gun)]
    public void TheFailScreensOtherButtonsLeadToTheMap(string button, EnterHomeSceneMode mode)
    {
        _game.StartStage("1001").Play(new IdlePlayer());
        // Starts from a mode that no case expects, so the button itself must have set the one
        // found later.
        HomeSceneManager.enterHomeSceneMode = EnterHomeSceneMode.HomeView_Stage;
        Assert.False(_game.CanClick("Button_stop"));

        _game.Click(button);
        _game.WaitForTransition();

        // A loss leaves the progress at 1001, whichever button is used.
        Assert.Equal((mode, "1001"), (HomeSceneManager.enterHomeSceneMode, Player.MainMissionProgress));
        Assert.True(_game.CanClick(Menus.ChapterButton(1)));
    }

    [Fact]
    public void TheWinScreenPaysAtOnceAndDoublesOnlyOnce()
    {
        _game.StartStage("1010");
        int gold = Player.Gold;
        int award = CrovakGameData.Instance.CurrentStage.goldAward;

        _game.Play(new CarefulPlayer());
        // The award is already paid here, before anything on the screen is clicked.
        Assert.Equal(($"+{award}", gold + award), (_game.TextOf(Reward), Player.Gold));
        _game.WatchAdvert("ButtonWatchADs");
        _game.WatchAdvert("ButtonWatchADs");
        // Two adverts still pay double, not triple: an award of 50 would give 100 in all.
        Assert.Equal(($"+{2 * award}", gold + (2 * award)), (_game.TextOf(Reward), Player.Gold));

        _game.Click("WinViewBG/return");
        _game.Wait(20);
        // After the return the stage's clock runs again, and 20 s later no second result has
        // opened.
        Assert.Equal(("FightView", 1), (ContextManager.Instance.PeekStackTopView(), _game.Run.Time.Scale));
        _game.Click("Button_stop");
        _game.Click("Button_main");
        _game.WaitUntil(() => _game.IsIn(SceneNames.Home));
    }

    [Theory]
    [InlineData("-1", "1010", "1010")]
    [InlineData("1011", "1011", "1011")]
    [InlineData("1098", "1098", "1004")]
    public void ConfirmingAWinMovesOn(string next, string stage, string progress)
    {
        _game.StartStage("1010");
        (Player.MainMissionProgress, CrovakGameData.Instance.CurrentStage.nextStageId) = ("1004", next);
        // The win is opened directly, as the outcome depends on the ids set above and not on play.
        FightSceneManager.Instance.ShowWin();

        _game.Click("ButtonSkipLevel");
        _game.WaitUntil(() => _game.IsIn(SceneNames.Home));

        // With "-1" the stage stays and the progress rises to it; 1011 moves both on. With 1098
        // the stage moves but the progress remains at 1004.
        Assert.Equal((stage, progress), (CrovakGameData.Instance.currentStageId, Player.MainMissionProgress));
    }

    [Fact]
    public void AWinOfTheDeadEndStageCannotBeConfirmed()
    {
        _game.StartStage("1010");
        // The same row under another key, so the id is all that differs from a stage whose win can
        // be confirmed.
        GameData.Instance.stageDataDictionary["3020"] = CrovakGameData.Instance.CurrentStage;
        CrovakGameData.Instance.currentStageId = "3020";
        FightSceneManager.Instance.ShowWin();

        _game.Click("ButtonSkipLevel");
        _game.Wait(5);

        Assert.True(_game.CanClick("WinViewBG/return"));
    }

    [Theory]
    [InlineData("en", false, false)]
    [InlineData("de", false, true)]
    [InlineData("zh", true, true)]
    public void TextsStandInForThePicturesByLanguage(string language, bool pauseHasTexts, bool failHasTexts)
    {
        // The language is set when a driver is made, so this test needs one of its own.
        using var game = new HeadlessDriver(new() { Language = language }).StartStage("1001");

        game.Click("Button_stop");
        Assert.Equal((pauseHasTexts, !pauseHasTexts), (game.IsShown("titlebg/title"), game.IsShown("titlebg/Image")));
        game.Click("Button_close");
        game.Play(new IdlePlayer());
        // The two screens choose separately: German keeps the picture on the pause screen but gets
        // text on the fail screen.
        Assert.Equal((failHasTexts, !failHasTexts), (game.IsShown("box_title/title"), game.IsShown("box_title/Image")));
    }
}
