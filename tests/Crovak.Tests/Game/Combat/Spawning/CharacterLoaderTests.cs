using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Spawning;

public sealed class CharacterLoaderTests : IDisposable
{
    private readonly StrawField _field = new();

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
        Assert.All(born, straw => Assert.Equal((50, true), (straw.Blood, straw.IsIn(straw.IdleMovement))));
        Assert.Equal([1000, 1700, 1900, 2200, 2300], born.Select(straw => straw.SkeletonController.SortingOrderAVG));
        Assert.Equal(("Enemy - No.6", 6), (born[^1].Owner.Name, born[^1].InstanceId));
        Assert.Equal(born, Loader.OpponentTeamList);
    }

    [Fact]
    public void WithoutAPlaceAnOpponentIsBornAliveAtHisEdgeOfTheField()
    {
        var straw = Loader.GenerateOneUnit(StrawField.Description, TeamType.Opponent, null);
        _field.Game.Tick(3);

        Assert.Equal(FightSceneManager.Instance.PointConfig.EnemyBornPositionX, straw.Owner.Position.X);
        Assert.InRange(straw.Owner.Position.Y, Loader.groundYRange.X, Loader.groundYRange.Y);
        Assert.Equal((50, true), (straw.Blood, straw.IsIn(straw.IdleMovement)));
    }

    [Fact]
    public void TheFactoryDeliversAfterItsDelay()
    {
        EnemyFactory.Instance.CreateEnemy(new(new(5, -1.96f)), StrawField.Description);

        int ticks = _field.Game.WaitUntil(() => Loader.OpponentTeamList.Count > 0);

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
        Loader.OpponentContainer_Loop = [new() { Id = "7700", nextGap = 1 }];

        Loader.StartRoutine(Loader.CallOpponent());
        _field.Game.Wait(8);

        Assert.Equal([52, 52], Loader.OpponentTeamList.Select(straw => straw.Blood));
        Assert.Equal(GameData.Instance.Global("111") - 1, Loader.Endless_Round);
    }

    public void Dispose() => _field.Dispose();
}
