/*
 * Checks the change from one stage to the next, and the doors and the lift that cause it. The
 * tests start in stage 801 with the gunner alone, place him by WalkTo, and switch either directly
 * through Director.Reset or by opening a door. They then read the stage id, the background, the
 * layout in force, the player's progress and the errors reported. Several tests write their own
 * stage rows first, since Reset looks the stage up in the tables.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Stages;

public sealed class StageSwitchTests : IDisposable
{
    private const float Lane = -1.96f;

    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });
    private readonly Player _gunner;

    public StageSwitchTests() => _gunner = _game.WaitForLoneGunner();

    private static FightSceneManager Director => FightSceneManager.Instance;

    private static string Stage => CrovakGameData.Instance.currentStageId;

    private ShooterSetup Setup => _game.Run.Singles.Get<ShooterSetup>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwitchNotesAndClearsTheOpponentsAndStartsTheNextStreetFromItsBeginning()
    {
        WalkTo(15);
        var left = _game.SpawnOpponent("10001", new(20, Lane));
        // This opponent is only waiting to be born. The heap must note him beside the living one,
        // with the place he was meant for.
        CharacterLoader.Instance.characterPositionList.Add(new(CharacterLoader.DescribeOpponent("10302"), new(25, 0)));
        // Kept before the switch, as CurrentBG names the new street afterwards.
        var street = Director.CurrentBG;

        Director.Reset("802");
        _game.Tick(2);

        // The notes are filed under 801, the stage being left, not under the one entered.
        Assert.Equal(
            [("10001", new Vector2(20, Lane)), ("10302", new Vector2(25, 0))],
            Director.Owner.Get<StageSaveHeap>().heapDictionary["801"]
                .Select(note => (note.Id, note.bornConfig?.BornPosition)));
        Assert.Same(
            Director.CurrentBG?.Get<SceneInfomation>().SceneConfig[0], SceneInfomation.GetCurrentSceneInfomation());
        Assert.True(left.isPooled);
        Assert.False(street.Exists());
        Assert.StartsWith("Street2", Assert.Single(_game.Find("BGRoot").Children).Name);
        Assert.Equal(new Vector2(0, Lane), _gunner.Owner.Position);
        Assert.InRange(_game.Run.Viewport.Center.X, 0, 1);

        // The camera must not only have gone back to the start, but also follow him again along
        // the new street.
        WalkTo(15);
        Assert.InRange(_game.Run.Viewport.Center.X, 15, 18);
    }

    /// <summary>
    /// Entering 1006 lifts 1003 to 1006 but leaves 1008 alone. Nothing is noted where the next
    /// stage is -1, for 1098, or for the five-digit 10061. Entering 1060 sets 1060 even when 1070
    /// stood there.
    /// </summary>
    [Theory]
    [InlineData("1006", "1007", "1003", "1006")]
    [InlineData("1006", "1007", "1008", "1008")]
    [InlineData("1006", "-1", "1003", "1003")]
    [InlineData("1098", "1099", "1003", "1003")]
    [InlineData("1060", "1061", "1070", "1060")]
    [InlineData("10061", "1007", "1003", "1003")]
    public void ProgressFollowsTheMainStagesOnly(string into, string next, string before, string after)
    {
        var tables = GameData.Instance;
        tables.stageDataDictionary[into] = new() { Id = into, nextStageId = next, map = "11" };
        tables.Player.MainMissionProgress = before;
        WalkTo(9);

        Director.Reset(into);

        Assert.Equal(after, tables.Player.MainMissionProgress);
        // An id of more than four digits leaves the gunner where he stood, at 9; the others put
        // him at the start.
        Assert.Equal(into.Length > 4 ? 9 : 0, _gunner.Owner.Position.X);
    }

    [Fact]
    public void ABackgroundWithoutALayoutLeavesTheLastOneInForce()
    {
        float end = Director.PointConfig.MoveRangeX_Max;
        GameData.Instance.stageDataDictionary["803"] = new() { Id = "803", nextStageId = "-1", map = "6" };

        // The new background brings no layout, so the error is reported and the old range of
        // movement must stay.
        Director.Reset("803");

        Assert.Contains("SceneInfomation == null", Assert.Single(_game.TakeErrors()));
        Assert.Equal(end, Director.PointConfig.MoveRangeX_Max);
    }

    [Fact]
    public void BeforeAnyLayoutIsAppliedThereIsNoneToAskFor()
    {
        _game.Run.Singles.Clear(_game.Run.Singles.Get<SceneInfomation>());

        Assert.Null(SceneInfomation.GetCurrentSceneInfomation());
        Assert.Equal(["SceneInfomation == null"], _game.TakeErrors());
    }

    [Fact]
    public void ALayoutThatCannotBeAppliedSaysWhatIsMissing()
    {
        (Action Break, string Message)[] faults =
        [
            (() => _game.Run.Scenes.Create("Second").SetParent(Director.BGRoot), "BG数量不是1"),
            (() => Director.BGRoot?.Tag = "", "BGRoot == null"),
            (() => _game.Run.Camera?.Enabled = false, "CameraMove == null"),
            (() => _game.Run.Singles.Clear(Director), "FightSceneManager.Instance == null"),
        ];
        // The breaks are not undone, so they pile up, and still a single message is expected each
        // time. The list therefore runs from the check that Apply makes last to the one it makes
        // first. Clearing the director comes at the end also because earlier breaks reach the
        // background through it.
        foreach (var (breakIt, message) in faults)
        {
            breakIt();
            SceneInfomation.Apply();
            Assert.Contains(message, Assert.Single(_game.TakeErrors()));
        }
    }

    /// <summary>
    /// The first two rows bracket the reach: 0.9 away opens, 1.1 does not. The others stand at the
    /// door and vary the need: the item must be known, and at least one must be owned.
    /// </summary>
    [Theory]
    [InlineData("-1", 0, 0.9f, true)]
    [InlineData("-1", 0, 1.1f, false)]
    [InlineData("key", 0, 0, false)]
    [InlineData("key", 1, 0, true)]
    [InlineData("unknown", 1, 0, false)]
    public void ADoorOpensToAGunnerWhoIsNearAndHasWhatItNeeds(string need, int keys, float distance, bool opens)
    {
        GameData.Instance.itemRecordDataDictionary["key"].Quantity = keys;
        var door = _game.Get<Door>("Exit");
        door.Init("802", need);
        WalkTo(door.Owner.Position.X - distance);

        Assert.Equal(opens, door.Open());
        Assert.Equal(opens ? "802" : "801", Stage);
    }

    [Fact]
    public void ADoorThatHasGoneBackToItsPoolNoLongerOpens()
    {
        var door = ResourceManager.Instance
            .GetObjectFromPool("Door", autoCreate: 1, componentType: typeof(Door), createEmpty: true)?.Get<Door>();
        Assert.NotNull(door);
        door.Owner.Position = _gunner.Owner.Position;
        door.Init("802", Door.NoItem);
        // The door must be ready before it goes back, so that the refusal below comes from the
        // pooling and not from a door that had not yet opened up.
        _game.WaitUntil(() => door.canOpenReal, seconds: 0.1);

        door.DestroySelf();
        _game.Tick(2);

        Assert.Equal((true, false), (door.isPooled, door.Open()));
    }

    [Fact]
    public void TheLiftShowsItsMarkerAndTakesALivingGunnerWhoTapsInIt()
    {
        Director.Reset("802");
        // Stops the waves, so that the exit can be opened without a fight.
        Setup.StopOpponents();
        var lift = _game.Get<ElevatorDoor>("Exit");
        Setup.OpenExit();
        var marker = lift.elevator;
        // A tap far from the lift must do nothing, while the marker stays parked and the arrow
        // points on to it.
        WalkTo(20);
        _game.Tap();
        Assert.Equal(("802", true), (Stage, _game.IsShown("Right")));
        Assert.True(marker?.IsParked);

        WalkTo(lift.Owner.Position.X);
        Assert.Equal((false, false), (marker?.IsParked, _game.IsShown("Right")));
        // Sets the flag alone instead of killing him, so that the same gunner can be brought back
        // for the last tap.
        _gunner.IsDead = true;
        _game.Tap();
        Assert.Equal("802", Stage);

        _gunner.IsDead = false;
        _game.Tap();
        // The lift of 802 leads back to 801, which counts as the second round.
        Assert.Equal(("801", 2), (Stage, Setup.Round));
        Assert.False(marker.Exists());
        Assert.Empty(_game.Run.Scenes.FindAll<StageTrigger>());
    }

    /// <summary>
    /// Puts the gunner on the lane at once, without walking, then lets a second pass so that the
    /// camera and the triggers catch up with him.
    /// </summary>
    private void WalkTo(float x)
    {
        _gunner.Owner.Position = new(x, Lane);
        _game.Wait(1);
    }
}
