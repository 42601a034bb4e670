/*
 * Pictures interface widgets without the screens that use them. The scripts exhibit a template, or
 * spawn one from JSON, then fill it and bring it into a telling state, such as a held button or a
 * half-finished scroll. Those that touch game data or call a widget's Init boot the game first.
 */
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>The set of widgets, and each of the larger ones in use.</summary>
public sealed class WidgetShots : IShotProvider
{
    /// <summary>
    /// Both counters above both price buttons. Buy gets its price as plain text here, while Unlock
    /// is filled from a real item by the script.
    /// </summary>
    private const string Purse = """
        {
          "extends": "Widgets/ScreenCanvas",
          "children": {
            "Gold": { "extends": "Widgets/GoldCounter", "position": [-150, 110] },
            "Points": { "extends": "Widgets/AdPointCounter", "position": [150, 110] },
            "Buy": {
              "extends": "Widgets/GoldPriceButton", "position": [-150, 0],
              "children": { "Text": { "UiText": { "text": "300" } } },
            },
            "Unlock": { "extends": "Widgets/AdPointPriceButton", "position": [150, 0] },
          },
        }
        """;

    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        new("widgets/gallery", null, game =>
        {
            game.Exhibit("Widgets/Gallery");
            game.Hold(game.PointOf("Play"));
        }),
        new("widgets/counters", null, game =>
        {
            game.Boot().AddCamera();
            game.SpawnJson(Purse);
            // Needs an item that is not owned and has an advert price; First throws if there is
            // none. The player then gets exactly AdsNeed points, just enough to pay for it.
            var item = GameData.Instance.equipDataList.First(row => row is { Own: false, AdsNeed: > 0 });
            (GameData.Instance.Player.Gold, GameData.Instance.Player.AdsCount) = (12500, item.AdsNeed);
            game.Get<ButtonAds>("Unlock").Init(item, GameCashType.AdsPoint, null);
            game.Tick();
        }),
        new("widgets/reel", null, game =>
        {
            var reel = game.Boot().Exhibit("Widgets/Reel").Get<ScrollPanel>();
            reel.Init(10);
            reel.SetPosition(0);
            // Started but not waited for, so the six frames follow the movement: 5 * 0.62 = 3.1
            // seconds from first to last.
            reel.DoScroll(_ => { }, Direction.Left, 2);
        })
        { Frames = 6, NextFrame = game => game.Wait(0.62) },
        new("widgets/grid", null, game =>
        {
            var grid = game.Boot().Exhibit("Widgets/Grid");
            grid.Get<GridScroller>().Init(null, 60);
            game.Drag(game.PointOf(grid), game.PointOf(grid) + new Vector2(0, 50));
        }),
        new("widgets/slot-picker", null, game =>
        {
            var picker = game.Boot().Exhibit("Widgets/SlotPicker").Get<InventoryManager>();
            picker.Init();
            picker.InitStartSelectItem([1, InventoryManager.NoItem]);
            // The press is held for half a second before it moves, and the script never lets go,
            // so the picture shows the item in mid-drag near the second slot, which was left
            // empty.
            game.Hold(game.PointOf("List") + new Vector2(80, 0));
            game.Wait(0.5);
            game.MoveTo(game.PointOf("Slot2") + new Vector2(50, 40));
        }),
    ];
}
