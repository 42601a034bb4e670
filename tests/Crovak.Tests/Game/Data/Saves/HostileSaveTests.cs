/*
 * Checks that a save with impossible values is mended on start, that its good values survive, and
 * that the player is told once. Saves pairs a file's bytes with what must hold afterwards, and
 * Scenes says how a part of the game is entered and played. The main test crosses the two: it
 * writes the bytes into the folder of a running game, restarts, plays, and then compares. A second
 * test covers a mended save that cannot be written back. The bytes are made with the game's own
 * protobuf messages, so they decode without trouble and only their content is wrong.
 */
using System.Text;
using Google.Protobuf;
using LocalProto;

namespace Crovak.Tests.Game.Data.Saves;

/// <summary>Saves that decode, but hold what the tables cannot have, as a player's folder may.</summary>
public sealed class HostileSaveTests
{
    /// <summary>
    /// The exact text of the toast that the player sees.
    /// </summary>
    public const string Replaced = "Impossible values in a save were replaced";

    /// <summary>A file as a player's folder may hold it, and what must hold after a start on it.</summary>
    private static readonly Dictionary<string, (string File, byte[] Bytes, Action<GameData, Run> Keeps)> Saves = new()
    {
        ["an unknown main gun"] = (
            "Profile_0",
            Profile(new() { WeaponId = "9999,1002", MainMissionProgress = "1004", Gold = 321, AdsCount = 4 }),
            (data, _) => Assert.Equal(
                ("1001,1002", "1004", 321, 4),
                (Joined(data.Player.WeaponId), data.Player.MainMissionProgress, data.Player.Gold,
                data.Player.AdsCount))),
        ["no guns"] = (
            "Profile_0",
            Profile(new() { WeaponId = "", EquipId = "2001,3002,4003", Gold = 77 }),
            (data, _) => Assert.Equal(
                ("1001,1002", "2001,3002,4003", 77),
                (Joined(data.Player.WeaponId), Joined(data.Player.EquipId), data.Player.Gold))),
        ["one gun twice, among three"] = (
            "Profile_0",
            Profile(new() { WeaponId = "1003,1003,1004", Gold = 5 }),
            (data, _) => Assert.Equal(("1001,1002", 5), (Joined(data.Player.WeaponId), data.Player.Gold))),
        ["a progress before the first stage"] = (
            "Profile_0",
            Profile(new() { WeaponId = "1002,1001", MainMissionProgress = "-5", Gold = 900 }),
            (data, _) => Assert.Equal(
                ("1002,1001", "1001", 900),
                (Joined(data.Player.WeaponId), data.Player.MainMissionProgress, data.Player.Gold))),
        ["a shooter's street as progress"] = (
            "Profile_0",
            Profile(new() { MainMissionProgress = "801", Gold = 12 }),
            (data, _) => Assert.Equal(("1001", 12), (data.Player.MainMissionProgress, data.Player.Gold))),
        ["an unknown pair of shoes"] = (
            "Profile_0",
            Profile(new() { EquipId = "2001,-1,9999", MainMissionProgress = "1007", Gold = 40 }),
            (data, _) => Assert.Equal(
                ("2001,-1,-1", "1007", 40),
                (Joined(data.Player.EquipId), data.Player.MainMissionProgress, data.Player.Gold))),
        ["a vest on the head, and two parts"] = (
            "Profile_0",
            Profile(new() { EquipId = "3001,-1", Gold = 40 }),
            (data, _) => Assert.Equal(("-1,-1,-1", 40), (Joined(data.Player.EquipId), data.Player.Gold))),
        ["negative gold and points"] = (
            "Profile_0",
            Profile(new() { Gold = -50, AdsCount = int.MinValue, MainMissionProgress = "1009" }),
            (data, _) => Assert.Equal(
                (0, 0, "1009"), (data.Player.Gold, data.Player.AdsCount, data.Player.MainMissionProgress))),
        ["another profile's id"] = (
            "Profile_0",
            Message(new ProfileLocalPB
            {
                Id = "7",
                WeaponId = "1001,1002",
                EquipId = "-1,-1,-1",
                MainMissionProgress = "1003",
                Gold = 64,
            }),
            (data, _) => Assert.Equal(("0", "1003", 64), (data.Player.Id, data.Player.MainMissionProgress,
                data.Player.Gold))),
        ["a helmet under a vest's id"] = (
            "EquipData_2001",
            Message(new EquipDataLocalPB { Id = "3001", Own = true }),
            (data, _) => Assert.True(data.equipDataDictionary["2001"] is { Id: "2001", Own: true })),
        ["an item of no kind"] = (
            "ItemRecordData_key",
            Message(new ItemRecordDataLocalPB { Id = "key", Type = 99, ItemID = "key", Quantity = 2 }),
            (data, _) => Assert.True(data.itemRecordDataDictionary["key"] is
            { Type: ItemType.Unable, ItemID: "key", Quantity: 2 })),
        ["a count of no item below nothing"] = (
            "ItemRecordData_key",
            Message(new ItemRecordDataLocalPB { Id = "key", Type = 3, ItemID = "1001", Quantity = -3 }),
            (data, _) => Assert.True(data.itemRecordDataDictionary["key"] is
            { Type: ItemType.Compound_Chip, ItemID: "key", Quantity: 0 })),
        ["a setting that is no whole number"] = (
            StoredSettings.FileName,
            Encoding.UTF8.GetBytes(
                """{ "DailyGift_time_stamp": 1, "DailyGift_continue_periods": 2, "dailygiftend": true }"""),
            (_, run) => Assert.Equal(
                (1, 2, false), (run.Settings.GetInt("DailyGift_time_stamp"),
                run.Settings.GetInt("DailyGift_continue_periods"), run.Settings.Has(SignView.GiftsOverKey)))),
        ["a count of daily gifts below nothing"] = (
            StoredSettings.FileName,
            Encoding.UTF8.GetBytes("""{ "DailyGift_time_stamp": 1, "DailyGift_continue_periods": -5 }"""),
            (_, run) => Assert.Equal(
                (1, false), (run.Settings.GetInt("DailyGift_time_stamp"),
                run.Settings.Has("DailyGift_continue_periods")))),
    };

    /// <summary>How a scene is started and played a little, as a player would.</summary>
    private static readonly Dictionary<string, (string? Scene, Action<HeadlessDriver> Play)> Scenes = new()
    {
        ["the start screen"] = (SceneNames.Start, game => game.EnterHome().Wait(1)),
        ["the lobby and the room"] = (SceneNames.Lobby, game =>
        {
            // Opens the tabs one after another, so that the mended equipment is not only loaded
            // but also put on show.
            game.WaitForLobby().EnterRoom();
            foreach (string tab in Outfitting.Tabs)
            {
                game.OpenTab(tab);
            }

            game.Wait(1);
        }
        ),
        ["the shooter"] = (SceneNames.Shooter, Fire),
        ["the shooter with tools"] = (SceneNames.FightTest, Fire),
        ["the first cell"] = (null, game => Hold(game.StartStage(StageIds.Pencil))),
        ["the keys"] = (null, game => Hold(game.StartStage(StageIds.SleepingGuard))),
        ["the yard"] = (null, game => Hold(game.StartStage(StageIds.YardBoth))),
        ["the woods"] = (null, game => Hold(game.StartStage(StageIds.Chase))),
    };

    /// <summary>
    /// Gives 14 saves × 8 scenes = 112 cases. Static initializers run in the order of the text, so
    /// this property has to stay below both dictionaries; above them it would find null. Only the
    /// names are passed on, and the test looks the rest up, which keeps the case names readable.
    /// </summary>
    public static TheoryData<string, string> SavesInScenes { get; } = [.. Saves.Keys.SelectMany(
        save => Scenes.Keys.Select(scene => (save, scene)))];

    [Theory]
    [MemberData(nameof(SavesInScenes))]
    public void AStartOnAnImpossibleSaveKeepsTheRestSetsItAsideAndSaysSoOnce(string save, string scene)
    {
        var (file, bytes, keeps) = Saves[save];
        var (sceneName, play) = Scenes[scene];
        List<string> toasts = [];
        SaveTroubleToast? shown = null;
        // This first start is made on an untouched folder, and serves to learn where the save
        // lies.
        using var game = new HeadlessDriver(new DriverOptions
        {
            AfterTick = run =>
            {
                // The hook runs after each tick, and a toast stays up for many. Comparing with the
                // last one seen enters it once, while a second toast would be a new object and add
                // a second line.
                if (run.Singles.Find<SaveTroubleToast>() is { } toast && toast != shown)
                {
                    shown = toast;
                    toasts.Add(toast.Owner.Get<UiText>("BG/Text").Text);
                }
            },
        });
        string path = game.Run.Data.PathOf(file);
        // Must come before the restart, which is when the save is read.
        File.WriteAllBytes(path, bytes);

        game.Restart(sceneName);
        play(game);
        // Leaves time for the toast to come up, and for a wrongly repeated one to follow it.
        game.Wait(4);

        Assert.Empty(game.TakeErrors());
        // A bad value costs only what belongs to it. The guns 9999,1002 become 1001,1002 while the
        // gold of 321 stays, and the equipment 2001,-1,9999 loses its last part alone.
        keeps(GameData.Instance, game.Run);
        // The file as the player had it must lie beside the mended one, byte for byte.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged1"));
        Assert.Equal([Replaced], toasts);
    }

    [Fact]
    public void AMendedSaveThatCannotBeWrittenLeavesThePlayersValuesForTheNextStart()
    {
        using var game = new HeadlessDriver();
        string path = game.Run.Data.PathOf("Profile_0");
        File.WriteAllBytes(path, WithUnknownGun);
        // A folder under the name of the temporary file stands in the way of the write, so the
        // mended save cannot replace the old one.
        var refusal = Directory.CreateDirectory(path + ".tmp");

        game.Restart(SceneNames.Lobby);
        game.WaitForLobby();

        Assert.All(game.TakeErrors(), error => Assert.Contains("could not be saved", error, StringComparison.Ordinal));
        // Neither the save nor its copy may have changed, so nothing of the player's is lost by
        // the failed write.
        Assert.All([path, path + ".damaged1"], file => Assert.Equal(WithUnknownGun, File.ReadAllBytes(file)));
        // With the folder gone, the next start reads the same bytes again and must arrive at the
        // mended values.
        refusal.Delete();
        game.Restart(SceneNames.Lobby);
        game.WaitForLobby();
        var player = GameData.Instance.Player;
        Assert.Equal(("1001,1002", "1004", 321, 4),
            (Joined(player.WeaponId), player.MainMissionProgress, player.Gold, player.AdsCount));
    }

    /// <summary>
    /// Makes one string of an array, because a tuple compares arrays by reference and equal content
    /// would not be enough.
    /// </summary>
    private static string Joined(string[] items) => string.Join(',', items);

    /// <summary>A profile with a gun that there is not, in place of the first.</summary>
    public static byte[] WithUnknownGun => Saves["an unknown main gun"].Bytes;

    /// <summary>
    /// Fills in the id that belongs to the file Profile_0, so that a case has only the fault it
    /// names. The case with another profile's id calls Message directly for that reason. The
    /// message passed in is changed.
    /// </summary>
    private static byte[] Profile(ProfileLocalPB saved)
    {
        saved.Id = "0";
        return Message(saved);
    }

    private static byte[] Message(IMessage saved) => saved.ToByteArray();

    /// <summary>
    /// Shows that the mended guns can be used: two taps, a second apart, must lead to at least one
    /// attack. It listens before the first tap, so that no shot is missed.
    /// </summary>
    private static void Fire(HeadlessDriver game)
    {
        var gunner = game.WaitForGunner();
        int shots = 0;
        gunner.Arsenal.AttackEvent += (_, _) => shots++;
        for (int i = 0; i < 2; i++)
        {
            game.Tap(gunner.PointAt(20));
            game.Wait(1);
        }

        Assert.True(shots > 0, "The gunner never fired.");
    }

    /// <summary>
    /// Presses for a second and lets go, which sets a stage in motion. It checks nothing itself;
    /// errors show up when the caller takes them.
    /// </summary>
    private static void Hold(HeadlessDriver game)
    {
        game.Hold();
        game.Wait(1);
        game.Release();
    }
}
