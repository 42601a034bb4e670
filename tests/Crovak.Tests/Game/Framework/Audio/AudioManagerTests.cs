/*
 * Checks AudioManager by what reaches the host: the sounds played, the tracks playing and the
 * messages logged. Tones are collected and go out as a batch some ticks after PlayTone, so the
 * tests tick before they look, whereas music changes show at once.
 */
namespace Crovak.Tests.Game.Framework.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessDriver _game = new HeadlessDriver().Boot();

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AToneIsPlayedOncePerBatchAndAnUnknownOneIsReported()
    {
        foreach (string tone in (string[])["UI_Click", "Jump", "UI_Click", "", "kazoo"])
        {
            Audio.PlayTone(tone);
        }

        // Switching sound off drops the tone asked for afterwards, but the two already waiting are
        // still played.
        Audio.SoundStatus = false;
        Audio.PlayTone("Dog");
        _game.Tick(12);

        Assert.Equal(["UI_Click", "Jump"], _game.Host.Sounds);
        Assert.Equal(["音效不存在: kazoo"], _game.TakeErrors());
    }

    [Fact]
    public void TheMusicSwitchLastsAndResumesTheTrackLastAskedFor()
    {
        Audio.PlayMusic("homebg");
        Audio.MusicStatus = false;
        Assert.Empty(_game.Host.Playing);

        _game.Restart();
        _game.Boot();
        // With music off the request is silent yet remembered, so switching it on starts
        // chapter1Bg and not homebg.
        Audio.PlayMusic("chapter1Bg");
        Assert.Empty(_game.Host.Playing);

        Audio.MusicStatus = true;
        Assert.Equal(["chapter1Bg"], _game.Host.Playing);
        _game.Run.SetSuspended(true);
        Assert.True(_game.Host.IsMusicPaused);
    }

    [Fact]
    public void AnUnknownTrackIsReportedAndTheOneBeforeItCanBeRestored()
    {
        Audio.PlayMusic("homebg");
        // The unknown name must not replace homebg as the track to restore.
        Audio.PlayMusic("polka");
        Audio.StopMusic();

        Audio.RestoreMusic();

        Assert.Equal(["homebg"], _game.Host.Playing);
        Assert.Equal(["音乐不存在: polka"], _game.TakeErrors());
    }

    [Fact]
    public void ABatchTakesTwentyTonesAndARepeatedClipIsWarnedOf()
    {
        var tones = NorvGameData.Instance.toneAudioClipList;
        // The first tone is already in the cache, so adding it again causes the warning.
        Audio.RefreshSoundCache([tones[0]], []);

        tones.ForEach(tone => Audio.PlayTone(tone.Name));
        _game.Tick(12);

        Assert.Equal(tones.Take(20).Select(tone => tone.Name), _game.Host.Sounds);
        Assert.Contains("重复添加音效文件:" + tones[0].Name, _game.Host.Messages);
    }
}
