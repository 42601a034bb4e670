/// <summary>Shows the player's advert points, with a button that earns one more.</summary>
public sealed class AdsDisplay : ProfileCounter
{
    public UiButton? watchAdsBtn;

    public void Refresh() => ShowAmount();

    protected override int AmountIn(Profile profile) => profile.AdsCount;

    protected override void Follow(Profile profile) => profile.adsRefreshEvent += Refresh;

    protected override void StopFollowing(Profile profile) => profile.adsRefreshEvent -= Refresh;

    protected override void OnWake()
    {
        base.OnWake();
        watchAdsBtn?.Clicked = watchAds;
    }

    private void watchAds()
    {
        AudioManager.PlayClick();
        PluginManager.Instance.ShowRewardAds(adsFinshed);
    }

    private void adsFinshed()
    {
        // The point is earned before the notification goes out, so whoever handles WatchAdsEnd
        // runs after the profile has been credited.
        GameData.Instance.Player.Earn(GameCashType.AdsPoint, 1);
        NorvEventManager.Instance.PostNotification(EventNames.WatchAdsEnd, this, EventArgs.Empty);
        // The counter follows the profile only while it is enabled, so this call updates the
        // figure even if it was disabled during the advert.
        Refresh();
    }
}
