/*
 * Checks the gold and advert point displays, and that a watched advert pays one point up to the
 * limit of int. The widgets show the profile in GameData.Instance, and ClickForAdvert sits through
 * or skips the advert behind a button.
 */
namespace Crovak.Tests.Game.Frontend.Counters;

public sealed class CounterTests : IDisposable
{
    private readonly HeadlessDriver _game = new HeadlessDriver().Boot().AddUiRoot();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("GoldCounter", "10", "20")]
    [InlineData("AdPointCounter", "1", "2")]
    public void AFigureFollowsTheProfileWhileItIsShownAndCatchesUpAfterwards(string name, string first, string second)
    {
        var counter = _game.AddWidget(name);
        var (figure, profile) = (counter.Get<UiText>("Text"), GameData.Instance.Player);

        (profile.Gold, profile.AdsCount) = (10, 1);
        Assert.Equal(first, figure.Text);

        // A hidden counter keeps its old figure; showing it again must read the profile, or the
        // change made meanwhile would be lost from view.
        counter.SetActive(false);
        (profile.Gold, profile.AdsCount) = (20, 2);
        Assert.Equal(first, figure.Text);

        counter.SetActive(true);
        Assert.Equal(second, figure.Text);
    }

    [Fact]
    public void OnlyAWatchedAdvertEarnsAPointAndIsAnnounced()
    {
        _game.AddWidget("AdPointCounter");
        int announced = 0;
        NorvEventManager.Instance.AddListener(EventNames.WatchAdsEnd, (_, _) => announced++);

        _game.ClickForAdvert("Add", watch: false);
        _game.ClickForAdvert("Add", watch: true);

        // The skipped advert adds nothing, so two clicks give one point and one notification.
        Assert.Equal(("1", 1, 1), (_game.TextOf("AdPointCounter/Text"), GameData.Instance.Player.AdsCount, announced));
    }

    [Theory]
    [InlineData("AdPointCounter", "AdPointCounter/Add")]
    [InlineData("AdvertButton", "AdvertButton")]
    public void AWatchedAdvertLeavesAFullPurseOfPointsFull(string widget, string button)
    {
        _game.AddWidget(widget).Find<ButtonWatchAds>()?.Init("1", null);
        // One more point would overflow int and turn negative. The restart checks that the saved
        // value is still full as well.
        GameData.Instance.Player.AdsCount = int.MaxValue;

        _game.ClickForAdvert(button, watch: true);
        _game.Restart();
        _game.Boot();

        Assert.Equal(int.MaxValue, GameData.Instance.Player.AdsCount);
    }
}
