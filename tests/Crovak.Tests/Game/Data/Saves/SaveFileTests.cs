/*
 * Checks how the game's tables and its save files combine. A start reads the tables, lays what is
 * saved over them, and writes a file named after table and id where there is none. The tests put
 * bytes on disk, load, change properties and compare files byte for byte. A restart plays the next
 * start of the game, and what was kept has to be read from the data it returns.
 */
using static Crovak.Tests.Support.DataFixture;

namespace Crovak.Tests.Game.Data.Saves;

public sealed class SaveFileTests : IDisposable
{
    // Id "0", the lists "a,b" "c" "d,e" "-1" "f", progress "1001", "g", the list "h", and 300 gold.
    private const string FirstProfile =
        "0A0130 1203612C62 1A0163 2203642C65 2A022D31 320166 3A0431303031 420167 4A0168 50AC02";

    private readonly TestContent _content = new(
        Table("Profile", "0|a,b|c|d,e|-1|f|1001|g|h|300|0"),
        Table("WeaponData", "7|7|Gun|0|30|3|12|1|2|8|30|20|0,1|12|500|6|4|0|2|-1|7|0|0|1"),
        Table("EquipData", "8|8|Hat|-|0|0|1|10|-1|0|300|0|3|0|0|-1|1"),
        Table("ItemRecordData", "9|4|k|2"));

    private readonly HeadlessDriver _game;

    public SaveFileTests() => _game = _content.Start();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void TheFirstStartWritesEachRowsFile()
    {
        _game.LoadTables();

        AssertHolds("Profile_0", FirstProfile);
        // A gun that is not owned has nothing to record, so its file exists with zero bytes. The
        // equipment file still carries its id.
        AssertHolds("WeaponData_7", "");
        AssertHolds("EquipData_8", "0A0138");
        AssertHolds("ItemRecordData_9", "0A0139 1004 1A016B 2002");
    }

    [Fact]
    public void ChangesAreSavedAtOnceAndWinOverTheTableAtTheNextStart()
    {
        var data = _game.LoadTables();
        data.Player.AdsCount = -1;
        data.weaponDataList[0].Own = true;
        data.equipDataList[0].Own = true;
        data.itemRecordDataList[0].Quantity = 5;

        // The -1 is stored as given, behind the fields that did not change. The table's 0 had no
        // field at all in FirstProfile.
        AssertHolds("Profile_0", FirstProfile + " 58FFFFFFFFFFFFFFFFFF01");
        AssertHolds("WeaponData_7", "0801");
        AssertHolds("EquipData_8", "0A0138 1001");

        // A count below nothing cannot be, and the table's takes its place at the next start.
        data = Restart();
        Assert.Equal(0, data.Player.AdsCount);
        Assert.Equal(["d", "e"], data.Player.WeaponId);
        Assert.True(data.weaponDataList[0] is { Own: true, GoldNeed: 500, DiamondNeed: 6, AdsNeed: 4, AdsFinished: 2 });
        Assert.True(data.equipDataList[0] is { Own: true, ObjectType: NorvGameObjectType.Helmet });
        Assert.Equal(5, data.itemRecordDataList[0].Quantity);
    }

    [Fact]
    public void AFileIsReadWithoutBeingRewrittenAndLosesUnknownFieldsAtTheNextChange()
    {
        // Gun 7 is in the weapon table and no value here is impossible, so loading has no reason
        // to touch the file. The field 7801 is the unknown one.
        const string Saved = "0A0130 220137 2A022D31 3A0431303037 5005 7801";
        Put("Profile_0", Saved);

        var player = _game.LoadTables().Player;

        Assert.Equal(("1007", 5), (player.MainMissionProgress, player.Gold));
        Assert.Equal(["7"], player.WeaponId);
        AssertHolds("Profile_0", Saved);
        player.Gold = 0;
        // A save writes the profile anew from what was understood: gold of 0 is expressed by
        // leaving its field out, and the unknown field is gone.
        AssertHolds("Profile_0", "0A0130 220137 2A022D31 3A0431303037");
    }

    [Fact]
    public void ListenersHearEverySettingAfterItIsSaved()
    {
        var player = _game.LoadTables().Player;
        List<int> heard = [];
        player.goldRefreshEvent += heard.Add;
        // Reads the last byte on disk from inside the event. Before the save it would be the 02
        // that ends FirstProfile, so hearing 7 proves that the file was written first.
        player.adsRefreshEvent += () => heard.Add(File.ReadAllBytes(player.filePath)[^1]);

        player.Gold = 300;
        player.AdsCount = 7;

        Assert.Equal([300, 7], heard);
    }

    [Fact]
    public void AFullPurseStaysFullAndLastsTheNextStart()
    {
        var player = _game.LoadTables().Player;
        player.Gold = int.MaxValue - 5;
        player.AdsCount = int.MaxValue;

        // A plain int sum would wrap to a negative number, and a negative amount gives way to the
        // table's at the next start. The sum has to stop at int.MaxValue instead.
        player.Earn(GameCashType.GOLD, 30);
        player.Earn(GameCashType.AdsPoint, 1);

        Assert.Equal((int.MaxValue, int.MaxValue), (player.Gold, player.AdsCount));
        var restarted = Restart().Player;
        Assert.Equal((int.MaxValue, int.MaxValue), (restarted.Gold, restarted.AdsCount));
    }

    /// <summary>
    /// Bytes that cannot be parsed cost the whole file, even where its beginning is readable. The
    /// row's own values are then written, just as on a first start.
    /// </summary>
    [Theory]
    [InlineData("Profile_0", "0A0130 3A0431", FirstProfile)] // cut short
    [InlineData("Profile_0", "0A0130 3A02C328", FirstProfile)] // not UTF-8
    [InlineData("WeaponData_7", "FFFF", "")]
    [InlineData("EquipData_8", "0A0138 12", "0A0138")]
    [InlineData("ItemRecordData_9", "0A0139 20", "0A0139 1004 1A016B 2002")]
    public void ADamagedFileIsSetAsideAndTheTableRowTakesOver(string file, string damaged, string fresh)
    {
        Put(file, damaged);
        // The first name is already taken, so the new copy must get number 2 and leave the older
        // one alone.
        Put(file + ".damaged1", "AA");

        _game.LoadTables();

        Assert.Contains(file + ".damaged2", Assert.Single(_game.TakeErrors()));
        AssertHolds(file + ".damaged1", "AA");
        AssertHolds(file + ".damaged2", damaged);
        AssertHolds(file, fresh);
        Assert.Equal([SaveTrouble.SetAside], Untold());
    }

    // The table's guns "d,e" and its one piece of equipment "-1" are none of its rows, and are taken as they are.
    [Theory]
    [InlineData("Profile_0", "", "0A0130 2203642C65 2A022D31 3A0431303031")]
    [InlineData("Profile_0", "0A0131 3A0431303037", "0A0130 2203642C65 2A022D31 3A0431303037")] // another id
    [InlineData("Profile_0", "0A0130 220137 2A022D31 3A0178 5005", "0A0130 220137 2A022D31 3A0431303031 5005")] // "x"
    [InlineData("Profile_0", "0A0130 2203372C37 2A06382C2D312C38 50FBFFFFFFFFFFFFFFFF01 5803",
        "0A0130 2203642C65 2A07382C2D312C2D31 3A0431303031 50AC02 5803")] // one gun twice, a hat for shoes, -5 gold
    [InlineData("EquipData_8", "0A0139 1001", "0A0138 1001")] // another id
    [InlineData("ItemRecordData_9", "", "0A0139 1A016B")] // no id, nor an item that there is
    [InlineData("ItemRecordData_9", "0A0139 1063 1A036B6579 20FFFFFFFFFFFFFFFFFF01", "0A0139 1004 1A036B6579 2002")]
    public void WhatCannotBeIsReplacedByTheTablesTheRestIsKeptAndTheFileAsItWasSetAside(
        string file, string saved, string mended)
    {
        Put(file, saved);

        _game.LoadTables();

        // These files could be parsed, so single values are exchanged and the rest survives. That
        // is reported as Replaced, not as SetAside.
        Assert.Contains(_game.Host.Messages, line => line.Contains("held what cannot be", StringComparison.Ordinal));
        AssertHolds(file + ".damaged1", saved);
        AssertHolds(file, mended);
        Assert.Equal([SaveTrouble.Replaced], Untold());
        // What was mended must pass the same check: the second start changes nothing, makes no
        // second copy and reports nothing.
        Restart();
        AssertHolds(file, mended);
        Assert.False(File.Exists(PathOf(file + ".damaged2")));
        Assert.Empty(Untold());
    }

    /// <summary>
    /// Zero length is how a gun that is not owned is saved, so it must not be taken for damage.
    /// </summary>
    [Fact]
    public void AnEmptyGunFileIsSoundAndMeansNotOwned()
    {
        using var content = new TestContent(
            Table("WeaponData", "7|7|Gun|0|30|3|12|1|2|8|30|20|0,1|12|0|0|0|0|0|-1|7|1|0|1"));
        var game = content.Start();
        File.WriteAllBytes(game.Run.Data.PathOf("WeaponData_7"), []);

        Assert.False(game.LoadTables().weaponDataList[0].Own);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsReportedAndNeverOverwritten()
    {
        _game.LoadTables().Player.Gold = 999;
        Profile player;
        // FileShare.None makes a second open fail while this block runs, so the start finds a file
        // it cannot read and uses the table's 300 gold.
        using (File.Open(PathOf("Profile_0"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            player = Restart().Player;
        }

        Assert.Contains("Profile_0 cannot be read", Assert.Single(_game.TakeErrors()));
        // The lock is gone by now, so a save could succeed. The change must stay in memory all the
        // same, or 301 would replace the 999 that was never read.
        player.Gold++;
        Assert.Equal(301, player.Gold);
        Assert.Equal(999, Restart().Player.Gold);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFileWhole()
    {
        var player = _game.LoadTables().Player;
        int shown = 0;
        player.goldRefreshEvent += gold => shown = gold;
        // A save goes through a .tmp file first. A directory of that name makes it fail before the
        // real file is touched.
        var obstacle = Directory.CreateDirectory(PathOf("Profile_0.tmp"));

        player.Gold = 400;

        Assert.Contains("could not be saved", Assert.Single(_game.TakeErrors()));
        Assert.Equal(400, shown);
        AssertHolds("Profile_0", FirstProfile);

        obstacle.Delete();
        // Setting another field saves the whole profile, so the 400 that failed to reach the disk
        // before is written along with it.
        player.AdsCount = 1;
        Assert.Equal(400, Restart().Player.Gold);
    }

    private List<SaveTrouble> Untold()
    {
        List<SaveTrouble> troubles = [];
        while (_game.Run.Troubles.TryTakeUntold(out var trouble))
        {
            troubles.Add(trouble);
        }

        return troubles;
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private GameData Restart()
    {
        _game.Restart();
        return _game.LoadTables();
    }

    private string PathOf(string file) => _game.Run.Data.PathOf(file);

    private void Put(string file, string hex) => File.WriteAllBytes(PathOf(file), Bytes(hex));

    private void AssertHolds(string file, string hex) => Assert.Equal(Bytes(hex), File.ReadAllBytes(PathOf(file)));
}
