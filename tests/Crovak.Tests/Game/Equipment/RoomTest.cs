namespace Crovak.Tests.Game.Equipment;

/// <summary>A run that begins in the lobby.</summary>
public abstract class RoomTest : IDisposable
{
    protected HeadlessDriver Game { get; } =
        new HeadlessDriver(new DriverOptions { Scene = SceneNames.Lobby }).WaitForLobby();

    protected static Profile Profile => GameData.Instance.Player;

    protected static (int Gold, int Points) Purse => (Profile.Gold, Profile.AdsCount);

    /// <summary>The gunner of the room.</summary>
    protected static Player Model => Assert.IsType<Player>(HomeSceneMainMenuView.Instance?.player);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The names of the guns and equipment that a gunner is drawn with.</summary>
    protected static string[] Outfit(Player gunner) =>
    [
        .. gunner.Owner.FindAllInChildren<SpriteView>().Select(view => view.Sprite).OfType<Sprite>()
            .Where(sprite => sprite.Sheet.Path.StartsWith("Art/Gunner/", StringComparison.Ordinal))
            .Select(sprite => sprite.Name).Distinct().Order(StringComparer.Ordinal),
    ];
}
