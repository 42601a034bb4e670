/*
 * Opens tip dialogs through their contexts and checks their text, their buttons and how they leave
 * the context stack. Most tests share a driver with a bare UI root; the endless mode test starts
 * its own in the shooter scene, because confirming there has to open the results.
 */
namespace Crovak.Tests.Game.Frontend.Tips;

public sealed class TipTests : IDisposable
{
    private const string Tip = "CommonTipView";

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot().AddUiRoot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCommonTipShowsEachOpeningsOwnTextAndButton()
    {
        _game.Open(new CommonTipContext("17", isWatchAds: true, isEndlessAccounts: false));
        Assert.Equal(("Not enough gold!", false), (_game.TextOf("decribe"), _game.IsShown("Button_confirm")));
        // An advert that is broken off must leave the tip open, or the next click would find no
        // button; only the watched one counts.
        _game.ClickForAdvert("Button_ads", watch: false);
        _game.ClickForAdvert("Button_ads", watch: true);
        Assert.Equal((false, 1), (_game.IsShown(Tip), GameData.Instance.Player.AdsCount));

        _game.Open(new CommonTipContext("nothing", isWatchAds: false, isEndlessAccounts: false));
        // A key without a text is shown itself, behind a marker.
        Assert.Equal(("[NoDefine]nothing", false), (_game.TextOf("decribe"), _game.IsShown("Button_ads")));
        _game.Click("Button_confirm");
        // Outside endless mode, confirming leaves the tip on top of the stack.
        Assert.IsType<CommonTipContext>(ContextManager.Instance.PeekOrNull());
        _game.Click("Button_cancel");
        Assert.False(_game.IsShown(Tip));
    }

    [Fact]
    public void ConfirmingInEndlessModeOpensTheResults()
    {
        using var game = new HeadlessDriver(new DriverOptions { Scene = SceneNames.Shooter });
        game.WaitForLoneGunner();

        game.Open(new CommonTipContext("17", isWatchAds: false, isEndlessAccounts: true));
        game.Click("Button_confirm");

        Assert.Equal((true, false), (game.IsShown("StatsView"), game.IsShown(Tip)));
    }

    [Fact]
    public void BothTipsCloseWithTheScreenThatCoveredThem()
    {
        _game.Open(new NoGoldTipContext());
        _game.Open(new CommonTipContext("17", isWatchAds: false, isEndlessAccounts: false));
        _game.Open(new SignContext());

        // One click closes the covering screen and both tips below it, so the stack ends empty.
        _game.Click("Button_close");

        Assert.Null(ContextManager.Instance.PeekOrNull());
        Assert.False(_game.IsShown(Tip) || _game.IsShown("NoGoldTipView"));
    }

    [Fact]
    public void ATipCanBeOpenedAgainInTheTickThatClosedIt()
    {
        _game.Open(new NoGoldTipContext());
        // No tick passes between closing and opening, so the old view's closing must not take the
        // new one along.
        ContextManager.Instance.Pop();
        _game.Open(new NoGoldTipContext());

        Assert.True(_game.CanClick("bg/cancel"));
    }
}
