namespace NorvGame;

/// <summary>A button that shows a rewarded advert, and pays one advert point when it was watched.</summary>
public sealed class ButtonWatchAds : Component
{
    public UiText? buttonText;

    /// <summary>The text key of the label.</summary>
    public string adsAvailableKey = "";

    /// <param name="textKey">The label's key.</param>
    /// <param name="success">Runs after the point has been paid.</param>
    public void Init(string textKey, Action? success)
    {
        adsAvailableKey = textKey;
        buttonText?.Text = PimLocalization.GetText(textKey);
        if (Owner.Find<UiButton>() is not { } button)
        {
            Run.Log.Error("Ads Button 为空");
            return;
        }

        button.Clicked = () =>
        {
            AudioManager.PlayClick();
            PluginManager.Instance.ShowRewardAds(() =>
            {
                GameData.Instance.Player.Earn(GameCashType.AdsPoint, 1);
                success?.Invoke();
            });
        };
    }
}
