/*
 * Checks how CharacterLoader brings opponents and teammates into the fight: where they stand, on
 * which layer, at what pace, and in which skin. The tests work on a StrawField, whose straw men
 * have known health and no wave around them. Timed behaviour is started through the loader's own
 * StartRoutine, then the game is ticked on and the team lists are read. Tests that need special
 * rows or containers write them before the routine starts.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Spawning;

public sealed class CharacterLoaderTests : IDisposable
{
    private readonly StrawField _field = new();

    /// <summary>
    /// Asks the running game on each use, so the tests hold no loader of their own.
    /// </summary>
    private CharacterLoader Loader => _field.Game.Run.Singles.Get<CharacterLoader>();

    [Fact]
    public void AnOpponentTakesTheNearestLaneAndTheLowerOneIsDrawnInFront()
    {
        (float Height, string Layer)[] births =
            [(-1, "Enemy1"), (-1.76f, "Enemy2"), (-1.9f, "Enemy"), (-2.2f, "Enemy3"), (-2.36f, "Enemy4")];

        var born = Array.ConvertAll(births, birth => _field.Spawn(y: birth.Height));

        Assert.Equal(
            births.Select(birth => _field.Game.Run.Config.Layer(birth.Layer)),
            born.Select(straw => straw.ColliderController.GetCurrentLayer()));
        // 50 is the health in the straw man's row; standing idle shows that the launch has
        // finished.
        Assert.All(born, straw => Assert.Equal((50, true), (straw.Blood, straw.IsIn(straw.IdleMovement))));
        // The order grows as the height falls, from 1000 at -1 to 2300 at -2.36, so whoever stands
        // lower covers those behind him.
        Assert.Equal([1000, 1700, 1900, 2200, 2300], born.Select(straw => straw.SkeletonController.SortingOrderAVG));
        // Numbers are shared by both teams: the gunner is 1, so the five straw men get 2 to 6.
        Assert.Equal(("Enemy - No.6", 6), (born[^1].Owner.Name, born[^1].InstanceId));
        Assert.Equal(born, Loader.OpponentTeamList);
    }

    [Fact]
    public void WithoutAPlaceAnOpponentIsBornAliveAtHisEdgeOfTheField()
    {
        // With null for the place, the loader picks one itself: x is the configured edge, and y
        // lies somewhere in groundYRange, so the layer is worked out from the y that came out.
        var straw = Loader.GenerateOneUnit(StrawField.Description, TeamType.Opponent, null);
        _field.Game.Tick(3);

        Assert.Equal(FightSceneManager.Instance.PointConfig.EnemyBornPositionX, straw.Owner.Position.X);
        Assert.InRange(straw.Owner.Position.Y, Loader.groundYRange.X, Loader.groundYRange.Y);
        Assert.Equal(Lanes.LayerOf(Lanes.Nearest(straw.Owner.Position.Y)), straw.ColliderController.GetCurrentLayer());
        Assert.Equal((50, true), (straw.Blood, straw.IsIn(straw.IdleMovement)));
    }

    [Fact]
    public void TheFactoryDeliversAfterItsDelay()
    {
        EnemyFactory.Instance.CreateEnemy(new(new(5, -1.96f)), StrawField.Description);

        int ticks = _field.Game.WaitUntil(() => Loader.OpponentTeamList.Count > 0);

        // The delay is a global in seconds, and the opponent must come on the exact tick, neither
        // earlier nor later.
        Assert.Equal(GameData.Instance.Global("113") * GameClock.TicksPerSecond, ticks);
        Assert.Equal(50, Loader.OpponentTeamList[0].Blood);
    }

    [Fact]
    public void AnEndlessLevelSendsItsListTwiceAtItsOwnStrengthAndTheLastLevelStays()
    {
        CrovakGameData.Instance.currentGameMode = GameMode.Endless;
        Loader.Reset("9001");
        Loader.InstallEnemy();
        Loader.InstallEnemy();
        // One entry stands in the list, yet two opponents are expected, so the list must have been
        // gone through twice.
        Loader.OpponentContainer_Loop = [new() { Id = "7700", nextGap = 1 }];

        Loader.StartRoutine(Loader.CallOpponent());
        _field.Game.Wait(8);

        // 52 is the health of row 7702, two rows above the listed 7700, so the level has moved the
        // opponents on to a tougher row.
        Assert.Equal([52, 52], Loader.OpponentTeamList.Select(straw => straw.Blood));
        Assert.Equal(GameData.Instance.Global("111") - 1, Loader.Endless_Round);
    }

    [Fact]
    public void AnEndlessWaveWaitsOutAGrab()
    {
        var (gunner, holder) = (_field.Gunner, _field.Spawn());
        var grab = Assert.IsType<StruggleMovement>(gunner.StruggleMovement);
        (grab.StruggleMonster, gunner.NextMovement) = (holder, grab);
        // The holder was spawned before Reset, which empties the opponents' list; otherwise the
        // check for an empty list below would find him.
        CrovakGameData.Instance.currentGameMode = GameMode.Endless;
        Loader.Reset("9001");
        // A gap of 9 is longer than the 3.5 seconds waited here, so a second opponent cannot spoil
        // the check for a single one.
        Loader.OpponentContainer_Loop = [new() { Id = "7700", nextGap = 9 }];

        Loader.StartRoutine(Loader.CallOpponent());
        _field.Game.Wait(2.5);
        Assert.Empty(Loader.OpponentTeamList);

        // The grab is the gunner's next movement until this call; the wave held back for 2.5
        // seconds must then come within one.
        grab.StruggleOver();
        _field.Game.Wait(1);
        Assert.Single(Loader.OpponentTeamList);
    }

    [Theory]
    [InlineData(CharacterType.Sky, "102", "103")]
    [InlineData(CharacterType.Ceiling, "104", "105")]
    public void AGroupComesAtThePaceOfItsRowAndInTheHeightsOfItsKind(CharacterType kind, string low, string high)
    {
        // This is the row that StrawField's descriptions point to, so the routine reads count, gap
        // and kind from it. It has to be changed before the routine starts.
        var row = GameData.Instance.monsterDataDictionary["straw"];
        (row.count, row.bornGap, row.selfType) = (3, 1, kind);

        Loader.StartRoutine(Loader.GenerateUnits(StrawField.Description, TeamType.Opponent));
        // With a gap of 1 the three come at about 0, 1 and 2 seconds, so two are there after 1.5.
        // The later look at 4.5 shows that no fourth follows.
        _field.Game.Wait(1.5);
        Assert.Equal(2, Loader.OpponentTeamList.Count);
        _field.Game.Wait(3);

        Assert.Equal(3, Loader.OpponentTeamList.Count);
        var (lowest, highest) = (GameData.Instance.Global(low), GameData.Instance.Global(high));
        Assert.All(Loader.OpponentTeamList, straw => Assert.InRange(straw.BornPosition.Y, lowest, highest));
    }

    [Fact]
    public void TeammatesComeOneByOneAtTheGunnersEdgeAndOnHisLayer()
    {
        Loader.TeammateContainer = ["straw", "straw"];
        (Loader.bornGap_Min, Loader.bornGap_Max) = (1, 1.2f);

        Loader.StartRoutine(Loader.CallTeammate());

        // No tick has passed since the routine started, so the first mate must come within
        // StartRoutine itself. The slice leaves out the gunner, who heads the list.
        var mate = Assert.Single(Loader.PlayerTeamList[1..]);
        Assert.Equal(("Player - No.2", Layer.Player), (mate.Owner.Name, mate.ColliderController.GetCurrentLayer()));
        Assert.Equal(FightSceneManager.Instance.PointConfig.TeammateBornPositionX, mate.BornPosition.X);
        // The second mate makes three with the gunner. The gap of 1 to 1.2 seconds is 60 to 72
        // ticks, and the bound leaves one to spare.
        Assert.InRange(_field.Game.WaitUntil(() => Loader.totalCount == 3), 60, 73);
    }

    [Fact]
    public void TheOpeningListHasItsPoolsMadeBeforehand()
    {
        const string pool = CharacterLoader.TemplateFolder + "Straw";
        Assert.Null(ResourceManager.Instance.GetObjectFromPool(pool, autoActive: false));
        // Both ids are rows of the same character, so one pool serves them.
        Loader.OpponentContainer_Pre = [new() { Id = ["7700", "7701"] }];

        Loader.CreateAllCharacterPool();

        Assert.NotNull(ResourceManager.Instance.GetObjectFromPool(pool, autoActive: false));
    }

    [Theory]
    [InlineData("100", "1", "1")]
    [InlineData("999", "default", "default")]
    [InlineData("9991", "1", "default")]
    [InlineData("Base", "2", "1")]
    public void ASkinIsChosenByADescriptionOrByARow(string id, string byDescription, string byRow)
    {
        var straw = _field.Spawn();
        var rig = straw.Skeleton.Get<Rig>();

        // Skin 2 is set before both calls, so a result of 1 or default must come from the call
        // just made, while 2 means that the skin was left alone, as for a description with the id
        // Base.
        rig.SetSkin("2");
        CharacterLoader.ChangeSkin(straw.Owner, new CharacterData { Id = id });
        Assert.Equal(byDescription, rig.Skin);

        rig.SetSkin("2");
        CharacterLoader.ChangeSkin(straw.Owner, new NPCData { Id = id, skinName = "1" });
        Assert.Equal(byRow, rig.Skin);
    }

    [Fact]
    public void AHelmetNamesTheSkinAndAMissingRowIsReported()
    {
        var (straw, tables) = (_field.Spawn(), GameData.Instance);
        tables.equipDataDictionary["hat"] = new() { iconName = ["2"] };
        tables.Player.EquipId[0] = "hat";

        CharacterLoader.ChangeSkinForPlayer(straw.Owner);
        // The argument's name picks the overload, since a bare null would fit both. The calls come
        // after the helmet's, so the skin check below also shows that they change nothing.
        CharacterLoader.ChangeSkin(straw.Owner, data: null);
        CharacterLoader.ChangeSkin(straw.Owner, row: null);

        Assert.Equal("2", straw.Skeleton.Get<Rig>().Skin);
        Assert.Equal(["characterData = null, 换装失败", "npcData = null, 换装失败"], _field.Game.TakeErrors());
    }

    public void Dispose() => _field.Dispose();
}
