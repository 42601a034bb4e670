namespace NorvGame;

/// <summary>Buys an item with gold, or opens the tip that there is too little.</summary>
public sealed class ButtonCoin : PriceButton
{
    /// <summary>Shows the price, which the button's panel writes.</summary>
    public UiText? coinText;

    protected override GameCashType Currency => GameCashType.GOLD;

    protected override UiText? Label => coinText;

    protected override bool CanPay(NorvGameObject item)
    {
        if (Profile.Gold < item.GoldNeed)
        {
            ContextManager.Instance.Push(new NoGoldTipContext());
            return false;
        }

        return true;
    }

    protected override int PriceOf(NorvGameObject item) => item.GoldNeed;
}
