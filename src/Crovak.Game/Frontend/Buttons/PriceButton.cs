namespace Crovak.Frontend;

/// <summary>A button that pays for a gun or a piece of equipment in one currency.</summary>
public abstract class PriceButton : Component
{
    private const string EnglishFont = "Fonts/white2/white2";

    /// <summary>What is for sale.</summary>
    public NorvGameObject? norvGameObject { get; private set; }

    protected static Profile Profile => GameData.Instance.Player;

    protected abstract GameCashType Currency { get; }

    protected abstract UiText? Label { get; }

    /// <summary>Offers an item. For any currency but the button's own, a click does nothing.</summary>
    /// <param name="item">What is for sale.</param>
    /// <param name="cashType">What it is to be paid in.</param>
    /// <param name="success">Runs after the payment, which has already made a gun or piece of equipment owned.</param>
    public void Init(NorvGameObject item, GameCashType cashType, Action? success)
    {
        norvGameObject = item;
        Label?.UseFigureFont(EnglishFont);
        if (Owner.Find<UiButton>() is not { } button)
        {
            Run.Log.Error("CoinButton 为空");
            return;
        }

        button.Clicked = null;
        if (cashType != Currency)
        {
            return;
        }

        Offer(item, button);
        button.Clicked = () =>
        {
            AudioManager.PlayClick();
            if (IsWhatItClaims(item) && CanPay(item) && Profile.Buy(item, Currency, PriceOf(item)))
            {
                OnPaid(item);
                success?.Invoke();
            }
        };
    }

    /// <summary>Whether the record is a gun, or equipment worn where its type says.</summary>
    protected static bool IsWhatItClaims(NorvGameObject item) => (item.ObjectType, item) switch
    {
        (NorvGameObjectType.Gun, _) => true,
        (NorvGameObjectType.Helmet, EquipData { position: EquipPartType.Head }) => true,
        (NorvGameObjectType.Cloth, EquipData { position: EquipPartType.Body }) => true,
        (NorvGameObjectType.Shoe, EquipData { position: EquipPartType.Shoe }) => true,
        _ => false,
    };

    /// <summary>Shows the item's price, if the button does that.</summary>
    protected virtual void Offer(NorvGameObject item, UiButton button) { }

    /// <summary>Whether the profile has enough, which it may tell the player when not.</summary>
    protected abstract bool CanPay(NorvGameObject item);

    protected abstract int PriceOf(NorvGameObject item);

    /// <summary>Shows what is left, if the button does that.</summary>
    protected virtual void OnPaid(NorvGameObject item) { }
}
