using System.Globalization;

namespace NorvGame;

/// <summary>Unlocks an item with advert points. It is grey while there are too few.</summary>
public sealed class ButtonAds : PriceButton
{
    private const string ButtonSprites = "btnSpriteArray";

    public UiText? adsText;

    protected override GameCashType Currency => GameCashType.AdsPoint;

    protected override UiText? Label => adsText;

    protected override void Offer(NorvGameObject item, UiButton button)
    {
        adsText?.Text = item.AdsNeed.ToString(CultureInfo.InvariantCulture);
        if (adsText is null || item is WeaponData { Own: true } or EquipData { Own: true } || !IsWhatItClaims(item))
        {
            return;
        }

        button.Interactable = Profile.AdsCount >= item.AdsNeed;
        Owner.Get<UiImage>().SetSprite(ButtonSprites, button.Interactable ? "btn_red" : "btn_gray");
    }

    protected override bool TryPay(NorvGameObject item)
    {
        if (Profile.AdsCount < item.AdsNeed)
        {
            return false;
        }

        Profile.AdsCount -= item.AdsNeed;
        adsText?.Text = FormattableString.Invariant($"{Profile.AdsCount}/{item.AdsNeed}");
        return true;
    }
}
