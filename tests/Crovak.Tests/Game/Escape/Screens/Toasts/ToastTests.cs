/*
 * Checks the banner shown after a cleared stage and the general toast with its styles. Banner
 * tests run on a real stage, since they check what the banner freezes and how the progress moves
 * on. Toast tests need no stage: they boot the game, add a UI root and push a context. Timing is
 * counted in ticks or short waits, so the order of the steps is part of each check.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Screens.Toasts;

public sealed class ToastTests : IDisposable
{
    private readonly HeadlessDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBannerBouncesFreezesTheCellAndCannotBeCutShort()
    {
        _game.StartStage("1002");
        // Puts the progress ahead of stage 1002, as when an old stage is played again.
        GameData.Instance.Player.MainMissionProgress = "1005";
        // The condition is never met, so play goes on until the stage has ended.
        _game.PlayUntil(new CarefulPlayer(), () => false);
        var banner = Assert.IsType<NewToast>(NewToast.Instance).Owner;

        _game.Tick(4);
        // Four ticks in, the bounce has carried the banner past its final size of 1.
        Assert.InRange(banner.LocalScale.X, 1.08f, 1.1f);
        _game.Wait(0.2);
        // Taken when the banner is already up, then compared 2.5 s later to show that the guard
        // stood still.
        var guardAt = CrovakGameData.Instance.policeman?.Owner.Position;
        _game.Wait(2.5);
        Assert.Equal((Vector2.One, guardAt), (banner.LocalScale, CrovakGameData.Instance.policeman?.Owner.Position));
        Assert.False(_game.CanClick("Button_stop"));
        _game.WaitUntil(() => _game.IsIn(SceneNames.Home));

        // A replay moves the current stage on, and never takes the progress back.
        Assert.Equal("1003", CrovakGameData.Instance.currentStageId);
        Assert.Equal("1005", GameData.Instance.Player.MainMissionProgress);
        Assert.Single(_game.Host.Sounds, "stage_clear");
    }

    [Fact]
    public void ABannerOverTheChaseFreezesAllThreeAndLeavesTheHomeViewAlone()
    {
        _game.StartStage("1010").Wait(1);
        var game = CrovakGameData.Instance;
        HomeSceneManager.enterHomeSceneMode = EnterHomeSceneMode.HomeView_gun;

        // Opens the banner in mid-chase, while all three are still running.
        FightSceneManager.Instance.ShowBanner();
        _game.Wait(1);

        // A missing guard or dog would give null, not 0, and so fail the check.
        Assert.Equal((0f, 0f, 0f), (game.Hero.ani.Speed, game.policeman?.ani.Speed, game.policeDog?.ani.Speed));
        _game.WaitUntil(() => _game.IsIn(SceneNames.Home));
        // The mode set beforehand must survive the way home.
        Assert.Equal(EnterHomeSceneMode.HomeView_gun, HomeSceneManager.enterHomeSceneMode);
        Assert.Equal("1010", GameData.Instance.Player.MainMissionProgress);
    }

    [Theory]
    [InlineData(ToastStyle.NONE, 0)]
    [InlineData(ToastStyle.FADE, 13)]
    [InlineData(ToastStyle.DIGITAL, 7)]
    [InlineData(ToastStyle.SCROLL, 7)]
    public void AToastShowsItsTipWhenItHasComeIn(ToastStyle style, int frames)
    {
        _game.Boot().AddUiRoot();

        ContextManager.Instance.Push(new ToastContext("Hello", style));

        // The exact number of frames until the tip appears; without a style it is there at once.
        Assert.Equal(frames, _game.WaitUntil(() => _game.IsShown("Toast/tip")));
        Assert.Equal("Hello", _game.TextOf("BG/Text"));
    }

    [Fact]
    public void AToastCanReplaceItselfWithOneThatJumpsAndCloses()
    {
        _game.Boot().AddUiRoot();
        ContextManager.Instance.Push(new ToastContext("First", ToastStyle.NONE));

        // Reuses the toast that is already open, so no second context is pushed.
        _game.Get<Toast>("Toast").Show("Second", ToastStyle.JUMP);
        _game.Wait(2);
        Assert.Equal(("Second", false), (_game.TextOf("BG/Text"), _game.IsShown("tip")));
        // The toast is still up after 2 s and gone by about 2.3 s.
        _game.Wait(0.3);

        Assert.False(_game.IsShown("Toast"));
        // Closing must also take its context off the stack, which is then empty.
        Assert.Null(ContextManager.Instance.PeekOrNull());
    }
}
