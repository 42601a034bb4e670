/*
 * Checks the HUD of a stage: the countdown, the choice of parts by stage and language, and a scene
 * without a hero. The stage's row is tuned before it starts.
 */
namespace Crovak.Tests.Game.Escape.Hud;

public sealed class HudTests : StageTest
{
    [Fact]
    public void TheCountDownWarnsAndThenLosesTheStage()
    {
        Start("1007", row => row.Time = 5);
        // One of the five seconds has already gone, so the bar stands at 4 / 5.
        Assert.Equal(0.8f, Hud.time.Fill);

        Assert.Equal(3, SecondsUntil(() => Hud.noiseScaleAni.IsPlaying), Jitter);

        // One second of five is left when the warning plays, and the loss follows a second later.
        Assert.Equal(0.2f, Hud.time.Fill);
        AssertLostAfter(1);
        Assert.Equal(1, TimesHeard("clock_tick"));
    }

    [Theory]
    [InlineData("1001", "en", "timeBg noiseBg noiseBg/image")]
    [InlineData("1006", "de", "timeBg noiseBg noiseBg/text")]
    [InlineData("1007", "en", "timeBg")]
    [InlineData("1009", "en", "timeBg FightView/dog")]
    [InlineData("1010", "en", "")]
    public void AStageShowsThePartsThatItNeeds(string stage, string language, string shown)
    {
        Start(stage, language: language);

        string[] parts = ["timeBg", "noiseBg", "noiseBg/image", "noiseBg/text", "FightView/dog"];
        // Where joins the names in the order of parts, so the expected text must keep that order.
        Assert.Equal(shown, string.Join(' ', parts.Where(Game.IsShown)));
    }

    [Fact]
    public void ItBearsAStageWithoutAHero()
    {
        Start("1001");
        Current.currentChapterId = "";
        // Loading the scene again builds it with the changed chapter id, and the wait lets its
        // updates run.
        Game.Run.Scenes.Load(SceneNames.Fight);
        Game.Wait(2);

        Assert.Empty(Game.Run.Scenes.FindAll<PlayerNew>());
        Assert.True(Game.CanClick("Button_stop"));
    }
}
