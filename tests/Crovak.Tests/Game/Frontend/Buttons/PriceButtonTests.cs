/*
 * Checks the buttons that sell weapons and equipment for gold or advert points. Offer spawns a
 * widget and calls Init with the item, the currency and a callback that counts sales; clicks then
 * show whether the purse is charged and the callback runs. The player and the item tables live in
 * GameData.Instance, and the tests change them directly to set up a case.
 */
using Crovak.Frontend;

namespace Crovak.Tests.Game.Frontend.Buttons;

public sealed class PriceButtonTests : IDisposable
{
    private const string Buy = "GoldPriceButton";
    private const string Unlock = "AdPointPriceButton";

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot().AddUiRoot();
    /// <summary>
    /// Must stay below _game, since field initialisers run in order and the table is read from the
    /// booted game. First throws if there is no unowned head piece with both prices.
    /// </summary>
    private readonly EquipData _helmet = GameData.Instance.equipDataList
        .First(row => row is { position: EquipPartType.Head, Own: false, GoldNeed: > 0, AdsNeed: > 0 });

    private int _sales;

    private static Profile Player => GameData.Instance.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GoldBuysAtTheExactPriceAndOneCoinLessOpensTheTip()
    {
        Offer(Buy, GameCashType.GOLD);
        // One coin short opens the tip, which covers the button; one coin more is exactly the
        // price, sells once and leaves 0.
        Player.Gold = _helmet.GoldNeed - 1;

        _game.Click(Buy);
        Assert.Equal("Not enough gold!", _game.TextOf("NoGoldTipView/bg/Text"));
        Assert.Equal((0, false), (_sales, _game.CanClick(Buy)));

        _game.Click("bg/cancel");
        Player.Gold++;
        _game.Click(Buy);
        Assert.Equal((1, 0, false), (_sales, Player.Gold, _game.IsShown("NoGoldTipView")));
    }

    [Fact]
    public void PointsUnlockOnlyWhileThereAreEnough()
    {
        int price = _helmet.AdsNeed;
        Player.AdsCount = price - 1;
        var button = Offer(Unlock, GameCashType.AdsPoint);
        Assert.Equal((false, "btn_gray", $"{price}"), Look());

        Player.AdsCount = price;
        // A second Init replaces the first callback, so the sale adds 10 and not 11. It uses up
        // the points, so the second click sells nothing.
        button.Init(_helmet, GameCashType.AdsPoint, () => _sales += 10);
        Assert.Equal((true, "btn_red", $"{price}"), Look());

        _game.Click(Unlock);
        _game.Click(Unlock);
        Assert.Equal((10, 0, $"0/{price}"), (_sales, Player.AdsCount, _game.TextOf(Unlock + "/Text")));

        (bool, string?, string) Look() =>
            (_game.CanClick(Unlock), _game.Get<UiImage>(Unlock).Sprite?.Name, _game.TextOf(Unlock + "/Text"));
    }

    [Theory]
    [InlineData(Buy, GameCashType.AdsPoint, EquipPartType.Head)]
    [InlineData(Unlock, GameCashType.GOLD, EquipPartType.Head)]
    [InlineData(Buy, GameCashType.GOLD, EquipPartType.Body)]
    [InlineData(Unlock, GameCashType.AdsPoint, EquipPartType.Body)]
    public void NothingIsSoldInAnotherCurrencyOrForTheWrongPlace(string button, GameCashType cash, EquipPartType wornAt)
    {
        (Player.Gold, Player.AdsCount, _helmet.position) = (99999, 99, wornAt);
        // Cases with Head pair a widget with the other currency; cases with Body use the widget's
        // own currency but move the item to another place.
        Offer(button, cash);

        _game.Click(button);

        Assert.Equal((0, 99999, 99), (_sales, Player.Gold, Player.AdsCount));
    }

    [Fact]
    public void EveryShippedGunAndPieceOfEquipmentCanBeBought()
    {
        NorvGameObject[] items = [.. GameData.Instance.weaponDataList, .. GameData.Instance.equipDataList];
        // The purse holds exactly the sum of the prices, so one sale per item and 0 gold at the
        // end show that nothing was refused or overcharged.
        Player.Gold = items.Sum(item => item.GoldNeed);
        var button = Offer(Buy, GameCashType.GOLD);

        foreach (var item in items)
        {
            button.Init(item, GameCashType.GOLD, () => _sales++);
            _game.Click(Buy);
        }

        Assert.Equal((items.Length, 0), (_sales, Player.Gold));
    }

    [Fact]
    public void AComponentWithoutAButtonSaysSo()
    {
        var bare = _game.Run.Scenes.Create("bare");

        bare.Add<ButtonCoin>().Init(_helmet, GameCashType.GOLD, null);
        bare.Add<ButtonWatchAds>().Init(TextKeys.Confirm, null);

        Assert.Equal(["CoinButton 为空", "Ads Button 为空"], _game.TakeErrors());
    }

    private PriceButton Offer(string widget, GameCashType cash)
    {
        var button = _game.AddWidget(widget).Get<PriceButton>();
        button.Init(_helmet, cash, () => _sales++);
        return button;
    }
}
