/*
 * Checks which adverts appear, and what they pay, for different contents of GameData/Adverts.json.
 * Each test puts its stock into a TestContent, starts a game from it and sends requests through
 * PluginManager, a button or a hand-made AdsManager. The outcome is read from the placards and
 * banners in the scene and from the reward callbacks.
 */
namespace Crovak.Tests.Game.Framework.Adverts;

public sealed class AdvertTests
{
    private const string Placard = "AdvertPlacard(Clone)";

    /// <summary>
    /// The same advert comes from three different sources. The network one also gets an nwr of 100,
    /// as the interstitial cases below show a network without its percentage yielding nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "service": ["rewarded"] }""")]
    [InlineData("""{ "mobileAds": ["rewarded"] }""")]
    [InlineData("""{ "network": ["rewarded"], "remoteSettings": { "nwr": 100 } }""")]
    public void EverySourcePaysForAWatchedAdvertAndNotForASkippedOne(string stock)
    {
        using var content = new TestContent(("GameData/Adverts.json", stock));
        var game = content.Start().Boot().AddUiRoot();
        int rewards = 0;
        game.Run.Scenes.Spawn("Widgets/Button", game.Find("UIRoot")).Add<ButtonWatchAds>().Init("1", () => rewards++);
        int points = GameData.Instance.Player.AdsCount;
        // Game time stands still from here on, so the advert has to run down without it.
        TimeManager.Instance.Pause(setTimeScale: true);

        game.Click("Button(Clone)");
        Assert.False(game.CanClick("Button(Clone)"));
        game.Click("Skip");
        // The wait would bring out a reward that is paid late for the skipped advert.
        game.Wait(5);
        Assert.Equal(0, rewards);

        game.Click("Button(Clone)");
        Assert.InRange(game.WaitUntil(() => !game.IsShown(Placard)), 179, 181);
        Assert.Equal((1, points + 1), (rewards, GameData.Instance.Player.AdsCount));
    }

    /// <summary>
    /// Percentages of 0 and 100 leave nothing to chance, so exact counts can be expected. A start
    /// of 0 does not touch requests for the middle, hence 400. The mobileAds source ends up with
    /// one placard for all 400 requests.
    /// </summary>
    [Theory]
    [InlineData("""{ "service": ["interstitial"], "remoteSettings": { "middle": 0 } }""", 0)]
    [InlineData("""{ "service": ["interstitial"], "remoteSettings": { "start": 0 } }""", 400)]
    [InlineData("""{ "network": ["interstitial"], "remoteSettings": { "nwi": 100 } }""", 400)]
    [InlineData("""{ "network": ["interstitial"] }""", 0)]
    [InlineData("""{ "mobileAds": ["interstitial"] }""", 1)]
    [InlineData(null, 0)]
    public void InterstitialsFollowTheStockAndThePercentages(string? stock, int shownOf400)
    {
        // A null stock leaves the content's own adverts setting in place instead of replacing it.
        using var content = stock is null ? new TestContent() : new TestContent(("GameData/Adverts.json", stock));
        var game = content.Start().Boot();
        game.Tick();

        for (int i = 0; i < 400; i++)
        {
            PluginManager.Instance.RequestInterstitial(AdsPosition.GameMiddle);
        }

        Assert.Equal(shownOf400, game.Run.Scenes.FindAll<AdvertPlacard>().Count);
    }

    [Fact]
    public void SwitchingAdvertsOffLastsButLeavesRewardedOnes()
    {
        using var content = new TestContent(("GameData/Adverts.json", """
            { "service": ["interstitial", "rewarded"], "mobileAds": ["banner"], "remoteSettings": { "banner": 1 } }
            """));
        var game = content.Start().Boot();
        PluginManager.Instance.ShowBanner(top: false);
        Assert.True(game.IsShown("AdvertBannerTop(Clone)"));
        PluginManager.Instance.HideBanner();
        game.Tick();
        Assert.False(game.IsShown("AdvertBannerTop(Clone)") || PluginManager.Instance.AdsDisable);

        // The switch must outlive the restart, after which neither banner nor interstitial may
        // show although the stock still holds both.
        PluginManager.Instance.SetDontShowAds();
        game.Restart();
        game.Boot();
        PluginManager.Instance.ShowBanner(top: false);
        PluginManager.Instance.RequestInterstitial(AdsPosition.GameStart);
        Assert.False(game.IsShown("AdvertBannerTop(Clone)") || game.IsShown(Placard));

        // A rewarded advert is still shown, and a null callback is accepted.
        PluginManager.Instance.ShowRewardAds(null);
        Assert.True(game.IsShown(Placard));
    }

    [Fact]
    public void TheStartScreenGetsItsInterstitial()
    {
        using var content = new TestContent(("GameData/Adverts.json", """{ "service": ["interstitial"] }"""));
        var game = content.Start(SceneNames.Start);

        game.Wait(1);

        Assert.Single(game.Run.Scenes.FindAll<AdvertPlacard>());
    }

    [Fact]
    public void OnlyTheLastRequestIsPaidAndOnlyOnceAndNotForAFailure()
    {
        using var content = new TestContent(("GameData/Adverts.json", "{}"));
        var game = content.Start().Boot();
        // A manager made by hand lets the test deliver the results itself, in an order of its
        // choosing.
        var adverts = new AdsManager(new(), PluginManager.Instance.Owner.Get<IAdvertPlatform>(), game.Run);
        List<string> paid = [];
        adverts.ShowRewardAds(() => paid.Add("first"));
        // The second request replaces the first one's callback, so "first" is not paid.
        adverts.ShowRewardAds(() => paid.Add("second"));

        adverts.HandleShowResult(AdvertResult.Failed);
        Assert.Empty(paid);
        Assert.Equal(["The ad failed to be shown."], game.TakeErrors());

        // The failure left the callback pending, so the first Finished pays it. Paying also uses
        // it up, and the second Finished adds nothing.
        adverts.HandleShowResult(AdvertResult.Finished);
        adverts.HandleShowResult(AdvertResult.Finished);
        Assert.Equal(["second"], paid);
    }
}
