/// <summary>Opens a tip with any text.</summary>
public sealed class CommonTipContext : BaseContext
{
    /// <summary>The text key of the message.</summary>
    public string textKey;

    /// <summary>Whether a button for an advert stands in for the confirm button.</summary>
    public bool isWatchAds;

    /// <summary>Whether confirming opens the result screen of the endless mode.</summary>
    public bool isEndlessAccounts;

    public CommonTipContext(string textKey, bool isWatchAds, bool isEndlessAccounts)
        : base(new UIType("View/Common/CommonTipView"))
    {
        (this.textKey, this.isWatchAds, this.isEndlessAccounts) = (textKey, isWatchAds, isEndlessAccounts);
        Run.Current.Singles.Set(this);
    }

    /// <summary>The context that was made last. It is the one that the tip shows.</summary>
    public static CommonTipContext Instance => Run.Current.Singles.Get<CommonTipContext>();
}
