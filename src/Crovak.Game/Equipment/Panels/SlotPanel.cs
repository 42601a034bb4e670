namespace Crovak.Equipment;

/// <summary>The panel of one slot: it shows the row that its carousel has centred, sells it and equips it.</summary>
/// <param name="equipEvent">What it posts when it has filled its slot.</param>
/// <param name="gauges">Its bars.</param>
public abstract class SlotPanel<TRow>(string equipEvent, Gauge<TRow>[] gauges) : Component
    where TRow : NorvGameObject, IOwnable
{
    /// <summary>How far two buttons stand to either side of where a single one does.</summary>
    private const float ButtonSpread = 144;

    /// <summary>The row that the bars and buttons stand for.</summary>
    public TRow? Shown { get; private set; }

    protected static Profile Profile => GameData.Instance.Player;

    protected Carousel<TRow> scrollRectHelper => field ??= Owner.Get<Carousel<TRow>>("bg_down/scrollrect");

    /// <summary>The id in its slot; none while the slot is empty.</summary>
    protected abstract string? ChosenId { get; }

    private UiButton buttonChose => field ??= Owner.Get<UiButton>("bg_down/button_choose");

    private ButtonCoin buttonCoin => field ??= Owner.Get<ButtonCoin>("bg_down/button_coin");

    private ButtonAds buttonAds => field ??= Owner.Get<ButtonAds>("bg_down/button_ads");

    private TRow? Centred => scrollRectHelper.Rows.ElementAtOrDefault(scrollRectHelper.CurrentIndex);

    /// <summary>Readies the panel for an opening of its tab.</summary>
    public void Init() => buttonChose.Clicked = Choose;

    /// <summary>Equips the row that is shown, provided that it is centred, owned and not in use.</summary>
    public void Choose()
    {
        AudioManager.PlayClick();
        if (Shown is not { Own: true } row || row != Centred || IsEquipped(row))
        {
            return;
        }

        Equip(row.Id);
        ShowEquipped(true);
        NorvEventManager.Instance.PostNotification(equipEvent, this);
    }

    /// <summary>An advert has paid a point, which may be the one that was missing.</summary>
    public void WatchAdsFinish(object? sender, EventArgs args) => Show();

    protected abstract bool IsEquipped(TRow row);

    /// <summary>Writes an id into the slot, and saves the profile.</summary>
    protected abstract void Equip(string id);

    /// <summary>Puts the carousel on the chosen row, or on the first while the slot is empty, and shows that.</summary>
    protected void CentreChosen()
    {
        int index = ChosenId is { } id ? scrollRectHelper.Offered.ToList().FindIndex(row => row.Id == id) : 0;
        if (index >= 0)
        {
            scrollRectHelper.SetStartPosition(index);
            scrollRectHelper.Init();

            // The index may be the one of the last opening, but purse and slots have moved on since.
            Show();
        }
    }

    /// <summary>Shows the centred row. Beyond the carousel's ends, what is shown stays.</summary>
    protected void Show()
    {
        if (Centred is { } row)
        {
            ShowRow(row);
        }
    }

    /// <summary>Fills the bars and labels.</summary>
    protected virtual void Describe(TRow row) => Array.ForEach(gauges, gauge => gauge.Show(Owner, row));

    /// <summary>Has the gold button sell the row that is shown.</summary>
    protected void OfferForGold()
    {
        if (Shown is { } row)
        {
            buttonCoin.coinText?.ShowFigure(row.GoldNeed);
            buttonCoin.Init(row, GameCashType.GOLD, Unlock);
        }
    }

    /// <summary>Makes the row that is shown the player's, without equipping it.</summary>
    /// <remarks>After a purchase it is his already, and is not written again.</remarks>
    protected void Unlock()
    {
        if (Shown is { } row)
        {
            if (!row.Own)
            {
                row.Own = true;
            }

            OnUnlocked(row);

            // It may have been paid for while the carousel hung beyond an end, where nothing is shown anew.
            ShowRow(row);
        }
    }

    protected virtual void OnUnlocked(TRow row) { }

    protected override void OnEnabled()
    {
        scrollRectHelper.indexChangeDelegate += Show;
        NorvEventManager.Instance.AddListener(EventNames.WatchAdsEnd, WatchAdsFinish);
    }

    protected override void OnDisabled()
    {
        scrollRectHelper.indexChangeDelegate -= Show;
        NorvEventManager.Instance.RemoveListener(EventNames.WatchAdsEnd, WatchAdsFinish);
    }

    private static void Place(Component button, bool shown, float x)
    {
        button.Owner.SetActive(shown);
        button.Owner.LocalPosition = button.Owner.LocalPosition with { X = x };
    }

    private void ShowRow(TRow row)
    {
        Shown = row;
        Describe(row);
        ShowEquipped(IsEquipped(row));
        var (sellsForGold, sellsForPoints) = (!row.Own && row.GoldNeed > 0, !row.Own && row.AdsNeed > 0);
        float spread = sellsForGold && sellsForPoints ? ButtonSpread : 0;
        Place(buttonChose, row.Own, 0);
        Place(buttonCoin, sellsForGold, -spread);
        Place(buttonAds, sellsForPoints, spread);
        if (sellsForGold)
        {
            OfferForGold();
        }

        if (sellsForPoints)
        {
            buttonAds.Init(row, GameCashType.AdsPoint, Unlock);
        }
    }

    private void ShowEquipped(bool equipped)
    {
        string label = equipped ? TextKeys.Equipped : TextKeys.Choose;
        buttonChose.Enabled = !equipped;
        buttonChose.Owner.Get<NorvText>("Text").Show(label);
        buttonChose.Owner.SetButtonFace(available: !equipped);
    }
}
