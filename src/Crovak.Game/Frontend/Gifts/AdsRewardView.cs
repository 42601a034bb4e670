/// <summary>Offers gold and an advert point for watching an advert to its end.</summary>
public sealed class AdsRewardView : TransientView
{
    /// <summary>The stored setting that holds the time stamp of the last reward.</summary>
    public const string StampKey = "stampKey";

    private const string RewardKey = "17";

    private static int Reward => (int)GameData.Instance.Global(RewardKey);

    public override void InitOnce(BaseContext context)
    {
        Owner.Get<UiText>("bg/gold/Text").Text = FormattableString.Invariant($"+{Reward}");
        Owner.WireButton("bg/Button_confirm", () => PluginManager.Instance.ShowRewardAds(adsFinshed));
        Owner.WireButton("bg/Button_cancel", ContextManager.Instance.Pop);
    }

    private void adsFinshed()
    {
        Run.Settings.SetInt(StampKey, TimeManager.Instance.TimeStamp);
        var profile = GameData.Instance.Player;
        profile.Earn(GameCashType.AdsPoint, 1);
        profile.Earn(GameCashType.GOLD, Reward);
        ContextManager.Instance.Pop();
    }
}
