/*
 * Checks the dialog that pays gold and a point for a watched advert, and pays nothing when the
 * advert is skipped or none is available.
 */
namespace Crovak.Tests.Game.Frontend.Gifts;

public sealed class FreeGoldTests
{
    private const string Dialog = "AdsRewardView";

    private static (int Gold, int Points) Purse => (GameData.Instance.Player.Gold, GameData.Instance.Player.AdsCount);

    [Fact]
    public void OnlyAWatchedAdvertPaysAndWhatItPaysIsKept()
    {
        // The table's 50.9 is cut to 50, as both the label and the purse show.
        using var content = new TestContent(("GameData/TableData/GlobalData.txt", "17\t50.9\n"));
        var game = content.Start().Boot().AddUiRoot();

        game.Open(new AdsRewardContext());
        game.ClickForAdvert("Button_confirm", watch: false);
        game.Click("Button_cancel");
        Assert.Equal((false, (0, 0), false), (game.IsShown(Dialog), Purse, game.Run.Settings.Has("stampKey")));

        game.Open(new AdsRewardContext());
        Assert.Equal("+50", game.TextOf("gold/Text"));
        game.ClickForAdvert("Button_confirm", watch: true);
        Assert.False(game.IsShown(Dialog));
        // Read before the restart, so the stamp saved with the reward should lie at most one
        // second behind it.
        int now = TimeManager.Instance.TimeStamp;

        game.Restart();
        game.Boot();
        Assert.Equal((50, 1), Purse);
        Assert.InRange(game.Run.Settings.GetInt("stampKey"), now - 1, now);
    }

    [Fact]
    public void WithoutAnAdvertTheOfferStaysOpen()
    {
        using var content = new TestContent(("GameData/Adverts.json", "{}"));
        var game = content.Start().Boot().AddUiRoot();

        game.Open(new AdsRewardContext());
        // With no adverts configured no placard appears, so the helper's wait ends at once,
        // nothing is paid and the offer can be tried again.
        game.ClickForAdvert("Button_confirm", watch: true);

        Assert.Equal((true, (0, 0)), (game.CanClick("Button_confirm"), Purse));
    }
}
