/*
 * Follows the guard through his rounds: he walks from his post towards the cell at smaller x,
 * looks for a while, turns and walks back. Tests start a stage, optionally changing its row first,
 * wait for one of his states, and then hold or release the pointer that makes the hero work.
 * Whether work is punished depends on where he is in that round. The last tests cover the patrol
 * that stands in for him for one round.
 */
using Crovak.Escape;
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Actors;

public sealed class GuardTests : StageTest
{
    private const float Post = 5.6f;

    private static float GuardX => Guard.Owner.Position.X;

    private static bool FacesCell => Guard.Skeleton.Scale.X > 0;

    /// <summary>
    /// Inactive children are included so that a torch that is switched off can still be found and
    /// checked.
    /// </summary>
    private static TorchLight Light => Guard.Owner.GetInChildren<TorchLight>(includeInactive: true);

    [Fact]
    public void OnTheWayOutHeIsHeardFirstAndCatchesFromTwoAndAHalf()
    {
        Start("1001");
        Game.Hold();

        Game.WaitUntil(() => Guard.ani.Clip == "over");

        // He starts from 5.6 and is still walking in when he catches the working hero. The same
        // range is checked after the loss, so he must have stopped there.
        Assert.InRange(GuardX, 2.4, 2.5);
        Assert.True(TimesHeard("footstep") >= 4 && Guard.exclamObj.IsActive && Guard.exclamObj1.IsActive);
        AssertLostAfter(1);
        Assert.InRange(GuardX, 2.4, 2.5);
    }

    [Fact]
    public void HeCatchesWhileHeLooks()
    {
        Start("1001");
        Game.WaitUntil(() => Guard.isLooking);
        // He looks for three seconds, so 2.9 leaves a last moment in which even a brief press must
        // be caught.
        Game.Wait(2.9);

        Game.Hold();
        Game.Release();

        AssertLostAfter(1);
    }

    [Fact]
    public void AfterThreeSecondsHeTurnsAndSeesNothingOnTheWayBack()
    {
        Start("1001");
        Game.WaitUntil(() => Guard.isLooking);
        Assert.InRange(GuardX, -2, 1);
        Assert.Equal(3, SecondsUntil(() => !FacesCell), Jitter);

        Game.Hold();
        Game.WaitUntil(() => FacesCell);

        // He faces the cell again only once he is exactly back at his post, and the pointer held
        // all the way there raised no alert.
        Assert.Equal((Post, 0), (GuardX, TimesHeard("guard_alert")));
    }

    [Fact]
    public void AtTheNoiseLimitHeNeitherRestsNorIsRelieved()
    {
        Start("1001", row => row.Time = -1);
        Current.noise = 100;

        for (int round = 0; round < 15; round++)
        {
            Game.WaitUntil(() => !FacesCell);
            Game.WaitUntil(() => FacesCell);
            // Having turned at his post he must leave it again within the jitter, which leaves no
            // room for a rest. A patrol taking his place would make him inactive and break the
            // round.
            Assert.InRange(SecondsUntil(() => GuardX < Post), 0, Jitter);
        }
    }

    [Fact]
    public void TheExtraStopIsAnnouncedAndCatches()
    {
        Start("1004", row => row.Time = -1);
        Game.WaitUntil(() => Guard.exclamObj.IsActive, 200);
        Assert.InRange(SecondsUntil(() => FacesCell), 0.6, 1.05);
        Assert.Equal(1, TimesHeard("guard_alert"));
        Assert.InRange(GuardX, 2.3, 3);

        // Left alone he walks on, and comes out again the right way round.
        Assert.Equal(3, SecondsUntil(() => !FacesCell), Jitter);
        Game.WaitUntil(() => Guard is { goOrBack: true, isLooking: true });
        Assert.True(FacesCell && !Guard.exclamObj.IsActive);

        Game.WaitUntil(() => Guard is { goHome: true, isLooking: true }, 200);
        Game.Hold();
        AssertLostAfter(1);
    }

    [Theory]
    [InlineData("1001", false)]
    [InlineData("1003", false)]
    [InlineData("1004", true)]
    [InlineData("1005", true)]
    public void HisTorchlightStopsShortOfTheHeroAtHisPostAndLiesOnHimWheneverHeCatches(string stage, bool atExtraStop)
    {
        Start(stage, row => row.Time = -1);
        Game.Wait(0.1);
        // The light reaches towards smaller x, so a larger End means a shorter reach. In stage
        // 1003 the hero stands at -3, and the light has to end right of -1.2.
        Assert.True(FacesCell && Light.End - HeroX > 1.8f, $"at his post, his light ends at {Light.End}");

        if (atExtraStop)
        {
            Game.WaitUntil(() => Guard.exclamObj.IsActive, 200);
        }

        Game.Hold();
        Game.WaitUntil(() => Guard.ani.Clip == "over", 200);

        Assert.True(Light.End <= HeroX, $"he caught the hero from {GuardX}, with his light ending at {Light.End}");
        Game.Wait(0.5);
        // Half a second after the catch the light reaches well past the hero if the guard was
        // looking, and only then; a guard who caught him while walking lights less far.
        Assert.Equal(Guard.isLooking, Light.End < HeroX - 1.5f);
    }

    [Theory]
    [InlineData("1006")]
    [InlineData("1010")]
    public void OutsideTheCellHeCarriesNoTorchlight(string stage)
    {
        Start(stage);
        Game.Wait(1);

        Assert.False(Light.Owner.IsActive);
    }

    [Fact]
    public void ThePatrolMakesOneHarmlessRoundAndBringsTheGuardBack()
    {
        var patrol = WaitForPatrol();
        Assert.False(Guard.Owner.IsActive);

        Game.Hold();
        Game.WaitUntil(() => patrol.ani.Clip == "player");
        // The patrol stops for 0.77 seconds in the clip "player" and then walks on, although the
        // hero is working in plain view.
        Assert.Equal(0.77, SecondsUntil(() => patrol.ani.Clip == "walk"), Jitter);
        Game.WaitUntil(() => !patrol.IsAlive);

        Assert.Equal((true, Post, Outcome.Undecided), (Guard.Owner.IsActive, GuardX, Game.Result()));
        // The press has to end here, because the returned guard does catch and his next look would
        // lose the stage.
        Game.Release();
        Game.WaitUntil(() => Guard.isLooking);
        Assert.True(FacesCell);
    }

    [Fact]
    public void AWinFreezesThePatrol()
    {
        var patrol = WaitForPatrol();
        Game.WaitUntil(() => patrol.ani.Clip == "walk");
        // With one step needed, the first step of work wins while the patrol is still walking.
        Current.CurrentStage.Progress = 1;

        Game.Play(new HoldingPlayer());
        var frozenAt = patrol.Owner.Position;
        Game.Wait(2);

        Assert.Equal((frozenAt, 0), (patrol.Owner.Position, patrol.ani.Speed));
    }

    private MonsterTeam WaitForPatrol()
    {
        Start("1003", row => row.Time = -1);
        Game.WaitUntil(() => Current.playerTeam.Exists(), 600);
        return Assert.IsType<MonsterTeam>(Current.playerTeam);
    }
}
