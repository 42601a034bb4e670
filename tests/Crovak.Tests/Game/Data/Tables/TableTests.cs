/*
 * Loads small tables through a headless game and checks how lines of text become typed rows, which
 * mistakes stop the load, and what the helpers built on the rows return. Drops and endless stages
 * are drawn by static helpers from the loaded data, so those tests have to load the tables first.
 */
using static Crovak.Tests.Support.DataFixture;

namespace Crovak.Tests.Game.Data.Tables;

public sealed class TableTests
{
    /// <summary>
    /// A line with nothing but a separator counts as blank, and a separator before the first cell
    /// is dropped, so the third row gives B and -20. Ids differ by case, and rows keep the order of
    /// the text.
    /// </summary>
    [Fact]
    public void BlankLinesLineEndsAndSurplusCellsDoNotMatter()
    {
        using var content = new TestContent(
            Table("GlobalData", "\r\n b|1.5|a note\r\n | \n\n|B| -2e1 \r\na|3"), Table("GuideData", "\n"));
        var game = content.Start();

        var data = game.LoadTables();

        Assert.Equal([("b", 1.5f), ("B", -20), ("a", 3)], data.globalDataList.Select(row => (row.Id, row.value)));
        Assert.Same(data.globalDataList[1], data.globalDataDictionary["B"]);
        Assert.Empty(data.guideDataList);
    }

    /// <summary>
    /// Lines count from 1 with blank ones included, cells from 0. A comma is no decimal point, NaN
    /// is refused although a float can hold it, and 3000000000 is beyond an int.
    /// </summary>
    [Theory]
    [InlineData("GlobalData", "1|2\n\n3", ":3: cell 1 is missing")]
    [InlineData("GlobalData", "1|1,5", ":1: cell 1 is \"1,5\", not a number")]
    [InlineData("GlobalData", "1|NaN", ":1: cell 1 is \"NaN\", not a number")]
    [InlineData("GlobalData", "1|2\n1|3", ":2: cell 0 repeats the id \"1\"")]
    [InlineData("SignInData", "1|a||5", ":1: cell 2 is \"\", not a whole number")]
    [InlineData("SignInData", "1|a|0|3000000000", ":1: cell 3 is \"3000000000\", not a whole number")]
    [InlineData("DamageBoxData", "1|1|1|4|1|1|0.7", ":1: cell 6 is \"0.7\", not a vector \"x,y\"")]
    public void ABadTableStopsTheLoadAndNamesThePlace(string table, string rows, string expected)
    {
        using var content = new TestContent(Table(table, rows));
        var game = content.Start();

        var mistake = Assert.Throws<ContentException>(game.LoadTables);

        Assert.Equal($"GameData/TableData/{table}.txt{expected}", mistake.Message);
    }

    [Fact]
    public void ABadTableStopsTheBootAndLeavesItsDictionaryEmpty()
    {
        using var content = new TestContent(Table("GlobalData", "1|2\n3"));
        var game = content.Start();
        bool heard = false;

        NorvGameFramework.Create().loadEvent += _ => heard = true;
        game.Wait(1);

        Assert.Contains("GlobalData.txt:2: cell 1", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
        Assert.False(heard);
        // The good row before the mistake is already in the list, but the dictionary has nothing
        // yet, so a lookup by id finds no half-loaded table.
        Assert.Equal((1, 0), (GameData.Instance.globalDataList.Count, GameData.Instance.globalDataDictionary.Count));
    }

    [Fact]
    public void ATutorialStepIsBuiltFromItsArguments()
    {
        var step = GameDataUtil.CreateGuideData("1", "2", "3", haveMask: true, touchButton: false, "hand", 4);

        Assert.Equal(("1", "2", "3", true, false, "hand", 4),
            (step.Id, step.NextID, step.IDJump, step.haveAMask, step.touchButton, step.imagePath, step.handOffsetX));
    }

    [Fact]
    public void CellsConvertByTheirKind()
    {
        // Each call below takes the next cell, so the order of the calls matters. The exact text 0
        // is the false flag; an empty cell, the word false and a 0 after a space are true.
        var cells = new TableCells("0\t\tfalse\t 0\t2.9\t-1\t6\ta,,b\t\t1.5,-2,9");

        Assert.Equal([false, true, true, true], [cells.Flag(), cells.Flag(), cells.Flag(), cells.Flag()]);
        Assert.Equal(GunType.AWP, cells.Member<GunType>());
        Assert.Equal(-1, (int)cells.Member<EquipPropertyType>());
        Assert.Equal(AttackTeamType.ToAllTeammate | AttackTeamType.ToAllOpponent, cells.Member<AttackTeamType>());
        Assert.Equal(["a", "", "b"], cells.Texts());
        // An empty cell is a list of one empty text, not an empty list.
        Assert.Equal([""], cells.Texts());
        Assert.Equal(new Vector2(1.5f, -2), cells.Vector());
    }

    [Fact]
    public void DropsFollowTheChancesOfTheirOwnPack()
    {
        const int Draws = 5000;
        using var content = new TestContent(
            Table("DropPackageData", "aaaaa1|0|5|0.2\nbbbbb1|0|1|1\naaaaa2|2|1|0.3\nbbbbb2|0|1|1"));
        var game = content.Start();
        game.LoadTables();

        var drawn = Enumerable.Range(0, Draws)
            .CountBy(_ => GameDataUtil.RandomADropPack("aaaaa")?.id ?? "none").ToDictionary();

        // The rows of a pack share one roll. Rolled one after another, aaaaa2 would come at 0.8 *
        // 0.3 = 0.24, outside the tolerance, while 0.03 is still over four standard deviations for
        // 5000 draws.
        Assert.Equal(0.2, drawn["aaaaa1"] / (double)Draws, tolerance: 0.03);
        Assert.Equal(0.3, drawn["aaaaa2"] / (double)Draws, tolerance: 0.03);
        Assert.Equal(0.5, drawn["none"] / (double)Draws, tolerance: 0.03);
        // The first row's chance of 1 takes the whole roll, so bbbbb2 must not come up.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal("bbbbb1", GameDataUtil.RandomADropPack("bbbbb")?.id));
    }

    [Fact]
    public void OnlyStagesThatBeginWithNineAreEndless()
    {
        using var game = new HeadlessDriver();
        game.LoadTables();
        Assert.All(Enumerable.Range(0, 50), _ => Assert.StartsWith("9", GameDataUtil.RandomAEndlessStage()));

        game.Restart();
        game.LoadTables().stageDataList.RemoveAll(stage => stage.Id[0] == '9');
        Assert.Equal("没有无尽副本关", Assert.Throws<InvalidOperationException>(GameDataUtil.RandomAEndlessStage).Message);
    }

    [Fact]
    public void AnEnemyTakesItsLookFromItsMonsterRowAndACloneLeavesItAlone()
    {
        using var game = new HeadlessDriver();
        var data = game.LoadTables();
        var npc = data.nPCDataList[0];

        var original = GameDataUtil.NPCData2CharacterData(npc);
        var clone = GameDataUtil.Clone(original);

        // The ids are compared after cloning, so a suffix written into the original would show
        // here.
        Assert.Equal((npc.Id, npc.Id + "(Clone)"), (original.Id, clone.Id));
        Assert.Equal(data.monsterDataDictionary[npc.characterId].resourceFileName, clone.resourceFileName);
        Assert.Same(npc, clone.npcData);
    }
}
