/*
 * Pictures the lobby, the equipment room and dialogs over them. Lobby wraps the scripts: it waits
 * for the lobby, lets the script act, and waits again before the picture.
 */
using Crovak.Framework;

namespace Crovak.Tools.Shots.Providers;

/// <summary>The lobby and each tab of the equipment room, and both under a dialog.</summary>
public sealed class RoomShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Lobby("lobby", _ => { }),
        Lobby("lobby-dialog", game => game.Click("freegold")),
        Lobby("new", game => game.EnterRoom()),
        Lobby("dialog", game =>
        {
            game.EnterRoom().OpenTab("helmet");
            game.Click("button_coin");
        }),
        .. Outfitting.Tabs.Select(tab => Lobby($"tab-{tab}", game =>
        {
            // The player's data and the owned flags are filled in before EnterRoom, so that the
            // room opens on them. Of the two weapons just the first, 1003, is marked as owned
            // here, while the three equipment items all are.
            var profile = GameData.Instance.Player;
            (profile.WeaponId, profile.EquipId) = (["1003", "1001"], ["2001", "3001", "4001"]);
            (profile.Gold, profile.AdsCount) = (850, 6);
            string[] owned = [.. profile.EquipId];
            Array.ForEach(owned, id => GameData.Instance.equipDataDictionary[id].Own = true);
            GameData.Instance.weaponDataDictionary[profile.WeaponId[0]].Own = true;
            game.EnterRoom().OpenTab(tab);
            game.StepCarousel(1);
        })),
    ];

    private static Shot Lobby(string name, Action<HeadlessDriver> play) => new($"room/{name}", SceneNames.Lobby, game =>
    {
        play(game.WaitForLobby());
        game.Wait(1.2);
    });
}
