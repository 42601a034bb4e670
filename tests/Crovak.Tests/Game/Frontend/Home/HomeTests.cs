/*
 * Checks the home screen: what the progress unlocks, which list opens on entry, and how stages are
 * started and called off. EnterHome goes there from the start scene, with a given progress where
 * it matters; the tests then click cards and read the result from the screen, the context stack
 * and CrovakGameData. StateOf reduces a chapter or stage card to one letter.
 * HomeSceneManager.enterHomeSceneMode is static and steers what opens on entry, so it is set
 * before EnterHome.
 */
namespace Crovak.Tests.Game.Frontend.Home;

public sealed class HomeTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new() { Scene = SceneNames.Start });

    public void Dispose() => _game.Dispose();

    // One letter a card: cleared, next, open without a mark, or locked.
    [Theory]
    [InlineData(LoadEvenetType.SUCCESS, false)]
    [InlineData(LoadEvenetType.SERVER_ERROR, true)]
    public void OnlyASuccessfulBootSetsTheSceneUpAfresh(LoadEvenetType result, bool keepsDialog)
    {
        _game.EnterHome().Click("bg/setting");

        // SUCCESS sets the scene up again, which removes the open dialog; with an error the dialog
        // stays.
        HomeSceneManager.Instance.LoadEventSuccess(result);
        _game.Tick();

        Assert.Equal(keepsDialog, _game.IsShown("SoundOnOrOff"));
    }

    /// <summary>
    /// With 1007, chapter 1 is cleared, and in chapter 2 stage 1006 is cleared, 1007 is next and
    /// two are locked: CNL and CCCCC CNLL. At 1011 just the first card of each row is open, without
    /// a mark.
    /// </summary>
    [Theory]
    [InlineData("1001", "NLL", "NLLLL")]
    [InlineData("1005", "NLL", "CCCCN")]
    [InlineData("1006", "CNL", "CCCCC NLLL")]
    [InlineData("1007", "CNL", "CCCCC CNLL")]
    [InlineData("1010", "CCN", "CCCCC CCCC")]
    [InlineData("1011", "OLL", "OLLLL")]
    public void TheProgressOpensAndMarksChaptersAndStages(string progress, string chapters, string stages)
    {
        _game.EnterHome(progress);
        Assert.Equal(chapters, string.Concat(Enumerable.Range(1, 3).Select(Menus.ChapterButton).Select(StateOf)));

        List<string> lists = [];
        foreach (var chapter in new[] { Crovak.Frontend.Chapter.Cell, Crovak.Frontend.Chapter.Yard })
        {
            _game.Click(Menus.ChapterButton(chapter.Number));
            // A locked chapter opens no list and so adds nothing to the result.
            if (ChooseStageView.Instance is not null)
            {
                lists.Add(string.Concat(chapter.Stages.Select(stage => StateOf(Menus.StageButton(stage)))));
                _game.Click("return");
            }
        }

        Assert.Equal(stages, string.Join(' ', lists));
    }

    /// <summary>
    /// At 1010 the list of chapter 2 opens, although its stages are all cleared and chapter 3 is
    /// the one marked next.
    /// </summary>
    [Theory]
    [InlineData(EnterHomeSceneMode.HomeView_Stage, "1004", "bg/chapter1")]
    [InlineData(EnterHomeSceneMode.HomeView_Stage, "1010", "bg/chapter2")]
    [InlineData(EnterHomeSceneMode.HomeView_Stage, "1011", null)]
    [InlineData(EnterHomeSceneMode.HomeView_gun, "1004", null)]
    public void TheEntryModeOpensTheListOfTheReachedChapter(EnterHomeSceneMode mode, string progress, string? list)
    {
        HomeSceneManager.enterHomeSceneMode = mode;

        _game.EnterHome(progress);

        Assert.Equal(list, Array.Find(["bg/chapter1", "bg/chapter2"], _game.IsShown));
    }

    [Fact]
    public void ADoubleClickInAReopenedListStartsTheStageOnce()
    {
        _game.EnterHome("1005");
        _game.Click(Menus.ChapterButton(1));
        _game.Click("return");
        _game.Click(Menus.ChapterButton(1));

        _game.Click(Menus.StageButton("1004"));
        // Neither the reopened list nor this second click may start a second transition.
        _game.Click(Menus.StageButton("1004"));
        Assert.Equal("box_1", _game.Get<UiImage>("chapter1/frameFour").Sprite?.Name);
        _game.Wait(0.2);
        Assert.Single(_game.Run.Scenes.FindAll<SMTransition>());
        _game.WaitForTransition();

        // Chapter ids count from 0, so chapter 1 is stored as 0.
        Assert.Equal(("0", "1004"), (CrovakGameData.Instance.currentChapterId, CrovakGameData.Instance.currentStageId));
        Assert.Equal(["chapter1Bg"], _game.Host.Playing);
    }

    [Fact]
    public void ThePlayMarksLeadToTheNextStageAndReturnCallsItOff()
    {
        _game.EnterHome("1007");

        _game.Click("chapter2frame/play");
        _game.Click("frameTwo/play");
        _game.Click("return");
        // Return was pressed before the stage loaded. The chosen ids stay stored, but three
        // seconds later the game is still at home.
        _game.Wait(3);

        Assert.Equal(("1", "1007"), (CrovakGameData.Instance.currentChapterId, CrovakGameData.Instance.currentStageId));
        Assert.True(_game.IsIn(SceneNames.Home));
    }

    [Fact]
    public void TheBackKeyAsksOnceOverWhateverIsOpenAndOnlyQuitEndsTheGame()
    {
        _game.EnterHome().Click("bg/setting");

        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        Assert.False(_game.CanClick("SoundOnOrOff"));
        // One cancel brings the settings back to the top, so the second Escape did not stack
        // another question. The settings still cover the chapter buttons.
        _game.Click("bg/cancel");
        Assert.Equal(("SettingView", false), (ContextManager.Instance.PeekStackTopView(), _game.Host.HasQuit));
        Assert.False(_game.CanClick(Menus.ChapterButton(1)));

        _game.Press(Key.Escape);
        _game.Click("bg/confirm");
        Assert.True(_game.Host.HasQuit);
    }

    private char StateOf(string button)
    {
        var frame = _game.Find(button).Child("..");
        string[] marks = [.. frame.Tree(includeInactive: false).Select(part => part.Name)];
        // Each reading also checks that a card can be clicked exactly when it shows no lock.
        Assert.NotEqual(_game.CanClick(button), marks.Contains("lock"));
        return marks.Contains("lock") ? 'L' : marks.Contains("cleared") ? 'C' : marks.Contains("play") ? 'N' : 'O';
    }
}
