/*
 * Gives PriceButton the advert-point currency, label, price and payment test; Offer and CanPay
 * make the same comparison, so the button's look agrees with the test.
 */
namespace NorvGame;

/// <summary>Unlocks an item with advert points. It is grey while there are too few.</summary>
public sealed class ButtonAds : PriceButton
{
    public UiText? adsText;

    protected override GameCashType Currency => GameCashType.AdsPoint;

    protected override UiText? Label => adsText;

    protected override void Offer(NorvGameObject item, UiButton button)
    {
        adsText?.ShowFigure(item.AdsNeed);
        // On this exit the price is already written, but the button's state and face stay as they
        // were.
        if (adsText is null || item is WeaponData { Own: true } or EquipData { Own: true } || !IsWhatItClaims(item))
        {
            return;
        }

        // An exact match is enough: for a price of 5, 5 points enable it and 4 grey it.
        button.Interactable = Profile.AdsCount >= item.AdsNeed;
        Owner.SetButtonFace(button.Interactable);
    }

    protected override bool CanPay(NorvGameObject item) => Profile.AdsCount >= item.AdsNeed;

    protected override int PriceOf(NorvGameObject item) => item.AdsNeed;

    protected override void OnPaid(NorvGameObject item) =>
        adsText?.Text = FormattableString.Invariant($"{Profile.AdsCount}/{item.AdsNeed}");
}
