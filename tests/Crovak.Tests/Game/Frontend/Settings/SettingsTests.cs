/*
 * Checks the settings dialog from the home screen and from inside a stage. The constructor starts
 * a run, enters home and opens the dialog, so a test begins with it open and has to open it again
 * after a restart. SoundsOf clicks one switch and returns the sounds heard around that click.
 */
namespace Crovak.Tests.Game.Frontend.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new() { Scene = SceneNames.Start });

    public SettingsTests() => _game.EnterHome().Click("bg/setting");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSwitchesSilenceTheGameAndAreRememberedInTheNextRun()
    {
        _game.Click("MusicOnOrOff");
        // The click that turns sound off must itself be silent already.
        Assert.Empty(SoundsOf("SoundOnOrOff"));
        Assert.Empty(_game.Host.Playing);

        _game.Restart();
        _game.EnterHome().Click("bg/setting");
        Assert.True(_game.IsShown("SoundOnOrOff/Off") && _game.IsShown("MusicOnOrOff/Off"));
        Assert.Empty(_game.Host.Playing);

        // Sound is still off here, so turning music on starts the tune without a click.
        Assert.Equal(["homebg"], SoundsOf("MusicOnOrOff"));
        Assert.Equal([Tones.Click], SoundsOf("SoundOnOrOff"));
        Assert.False(_game.IsShown("Off"));
    }

    [Fact]
    public void RateShareAndMailAreHandedToTheSystem()
    {
        _game.Click("MyFavourite");
        _game.Click("Share");
        _game.Click("Message");

        // Three clicks open two addresses, because Share leaves its link in the clipboard.
        Assert.Collection(
            _game.Host.OpenedUrls,
            store => Assert.Equal(_game.Host.Clipboard, store),
            mail => Assert.StartsWith("mailto:team@crovak.example", mail));
    }

    [Fact]
    public void OnlyInAStageDoesTheDialogStopTime()
    {
        Assert.Equal(1, _game.Run.Time.Scale);
        _game.Click("Back");
        GameData.Instance.Player.MainMissionProgress = "1002";
        _game.PickStage("1002");

        _game.Click("Button_setting");
        Assert.Equal((0, false), (_game.Run.Time.Scale, _game.CanClick("Button_stop")));
        _game.Click("Back");
        Assert.Equal((1, false), (_game.Run.Time.Scale, _game.IsShown("SettingView")));
    }

    private List<string> SoundsOf(string button)
    {
        // Lets late sounds of earlier clicks arrive before the list is cleared.
        _game.Wait(0.2);
        _game.Host.Sounds.Clear();
        _game.Click(button);
        _game.Wait(0.2);
        return _game.Host.Sounds;
    }
}
