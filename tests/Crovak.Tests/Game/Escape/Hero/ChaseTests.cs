/*
 * Plays the chase stages 1010 to 1012 headlessly and checks how the hero jumps, gets stuck, is
 * caught and escapes. Each test calls Start first, since Game throws until a stage runs, and then
 * alternates input with waits in game time. Hero, Guard, Dog and Hud read the state of the running
 * stage, so positions and speeds can be measured or set directly. Where the hero has to survive,
 * PlayCarefullyUntil taps for him and fails the test if the stage ends too soon.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Hero;

public sealed class ChaseTests : StageTest
{
    /// <summary>
    /// The height of his position while he runs on the ground; heights in the air are measured from
    /// it.
    /// </summary>
    private const float Path = -2;

    /// <summary>Two seconds of running.</summary>
    private const float SeenInGoodTime = 4;

    [Fact]
    public void ATapIsOneJumpAfterWhichHeRunsAtTwo()
    {
        Start("1010");
        Game.Wait(2);

        Game.Tap();
        // He is already about 1.08 up, near -0.92, straight after the tap.
        Assert.Equal(Path + (65f / 60), Hero.Owner.Position.Y, 0.05);
        Game.Wait(0.3);
        // This tap comes in mid-air and must do nothing, hence one "Jump" sound for two taps.
        Game.Tap();
        Assert.Equal((1, "jump"), (TimesHeard("Jump"), Hero.sa.Clip));
        // Of the 0.567 s in the air about 0.22 s remain, as the wait of 0.3 s and the two taps
        // have used up the rest.
        Assert.Equal(0.567 - 0.35, SecondsUntil(() => Hero.sa.Clip == "run0"), Jitter);

        float landedAt = HeroX;
        Game.Wait(1);
        Assert.Equal(2, HeroX - landedAt, 0.01);
        Assert.Equal(Path, Hero.Owner.Position.Y, 0.03);
    }

    [Fact]
    public void AnObstacleHoldsHimUntilHeJumps()
    {
        Start("1010");
        // Nobody taps, so the first obstacle brings him to a halt.
        Game.WaitUntil(() => Hero.speed == 0);
        float stoppedAt = HeroX;
        Game.Wait(0.5);
        Assert.Equal(stoppedAt, HeroX, 0.01);
        Assert.True(Game.IsShown("Stuck"));
        Assert.Equal(("stuck", false), (Hero.sa.Clip, Game.IsShown("Smork")));

        Game.Tap();
        Game.Wait(2);

        // Four units in 2 s is his full speed of 2, so neither the jump nor getting free costs him
        // ground.
        Assert.Equal(4, HeroX - stoppedAt, 0.1);
        Assert.False(Game.IsShown("Stuck"));
        Assert.Equal(("run0", true), (Hero.sa.Clip, Game.IsShown("Smork")));
    }

    /// <summary>A jump clears an obstacle from up to nearly half a second off, and lands on it from further.</summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.85f, true)]
    [InlineData(1, false)]
    public void AJumpClearsAnObstacleFromSoFarOff(float ahead, bool clears)
    {
        Start("1010");
        Game.Wait(2);
        Game.Tap();
        Game.Wait(1);
        float stopper = Game.Find("Rock2/Stopper").Position.X;
        // Setting him down at an exact distance makes the case independent of where the first jump
        // ended. At speed 2, 0.85 is 0.425 s of running and 1 is 0.5 s.
        Hero.Owner.Position = Hero.Owner.Position with { X = stopper - ahead };

        Game.Tap();
        Game.Wait(1);

        // Both halves must agree: a cleared jump leaves him running beyond the stopper, a failed
        // one leaves him halted no further than it.
        Assert.Equal((clears, clears), (Hero.speed > 0, HeroX > stopper));
    }

    [Fact]
    public void ANestHaltsAJumperOnceAndARunnerNever()
    {
        Start("1010");
        float nest = Game.Find("Nest2").Position.X;
        // Stopping 0.2 short of the nest makes the next tap a jump that comes down on it.
        PlayCarefullyUntil(() => HeroX > nest - 0.2f);
        Assert.Equal(0, TimesHeard("hitbody"));

        Game.Tap();
        Game.Wait(0.7);
        Assert.Equal((0, true, "stuck"), (Hero.speed, Game.IsShown("Stuck"), Hero.sa.Clip));

        Game.Tap();
        Game.Wait(0.7);
        // The count is still 1 after the second jump, so the same nest has not halted him again.
        Assert.Equal((2, 1), (Hero.speed, TimesHeard("hitbody")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void TappingAllTheTimeLoses(double pause)
    {
        Start("1010");

        // The loop also ends if he escapes, so isFinish is what tells a loss from a win.
        while (Hero.IsOnTheRun)
        {
            Game.Tap();
            Game.Wait(pause);
        }

        Assert.False(Hero.isFinish);
    }

    [Fact]
    public void NothingInTheWayIsHiddenByTheDark()
    {
        Start("1010");
        var stoppers = Game.Run.Scenes.FindAll<PlayerStop>();
        float darkest = 0;

        PlayCarefullyUntil(() =>
        {
            // Darkness counts only while an obstacle lies less than 4 ahead; one already passed
            // gives a negative distance and is ignored.
            if (stoppers.Exists(stopper => stopper.Owner.Position.X - HeroX is > 0 and < SeenInGoodTime))
            {
                darkest = Math.Max(darkest, Hud.img.Alpha);
            }

            return Hero.isFinish;
        });

        Assert.InRange(darkest, 0, 0.25);
    }

    [Fact]
    public void TheGuardCatchesWhoStaysStuck()
    {
        Start("1010");

        Game.WaitUntil(() => Hero.stopTouch);

        // Checked before AssertLostAfter, which lets time run on and so changes the clip to
        // "down".
        Assert.Equal("idle_up", Hero.sa.Clip);
        AssertLostAfter(0.1 + 0.46 + 2);
        Assert.Equal(("down", "attack", 12), (Hero.sa.Clip, Guard.ani.Clip, Hud.norvText.textKey));
        // The guard strikes from a short way behind and does not run into him.
        Assert.InRange(HeroX - Guard.Owner.Position.X, 1, 1.4);
    }

    [Theory]
    [InlineData("1011")]
    [InlineData("1012")]
    public void InTheLaterChasesOnlyTheDogCatches(string stage)
    {
        Start(stage, seed: 2);

        Game.WaitUntil(() => Hero.stopTouch, 60);

        Assert.Equal("attack", Dog.ani.Clip);
        // The guard overtakes the stuck hero without a catch, which leaves the dog as the one who
        // caught him.
        Assert.True(Guard.Owner.Position.X > HeroX, "the guard has run past");
        AssertLostAfter(0.23 + 2);
        Assert.Equal(("down", 12, 1), (Hero.sa.Clip, Hud.norvText.textKey, Hud.img.Alpha));
    }

    [Fact]
    public void ThePursuersAreSlowInTheMudAndHopOverEachBlockOnce()
    {
        Start("1010");
        Game.WaitUntil(() => Guard.Owner.Position.X > -3);
        Game.Wait(1);
        Assert.Equal((0.5, 0.5), (Guard.moveSpeed, Dog.moveSpeed));
        // Measured from 1 s after the guard passed -3, so the order of these waits matters.
        Assert.Equal(2.8, SecondsUntil(() => Guard.moveSpeed == 2), Jitter);

        var (hops, lastY) = (0, Guard.Owner.Position.Y);
        PlayCarefullyUntil(() =>
        {
            // A hop shows as a rise of more than 0.5 between two polls. Since lastY follows at
            // each poll, the way down adds nothing.
            hops += Guard.Owner.Position.Y > lastY + 0.5f ? 1 : 0;
            lastY = Guard.Owner.Position.Y;
            return Hero.isFinish;
        });

        Assert.Equal(GetSceneBlock.Instance.sceneBlockTranArray.Length, hops);
    }

    [Fact]
    public void ASprintingDogRunsOutOfBreathAtTheHerosHeels()
    {
        Start("1010");
        PlayCarefullyUntil(() => HeroX > 6.5f);
        // The sprint is forced here, so the test need not wait for one to come by itself.
        Dog.moveSpeed = 5;

        Game.WaitUntil(() => Dog.moveSpeed < 1);

        Assert.InRange(HeroX - Dog.Owner.Position.X, 1.3, 1.7);
        // He drops to 0.1 with a single growl and no catch; recoverSpeed then brings him back to
        // 2.
        Assert.Equal((0.1f, 1, false), (Dog.moveSpeed, TimesHeard("dog_growl"), Hero.stopTouch));
        Game.Get<ColliderStop>("ColliderStop(Clone)").recoverSpeed();
        Assert.Equal(2, Dog.moveSpeed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheDogSprintsNeitherAtFirstNorInTheDark(int seed)
    {
        Start("1010", seed: seed);
        // The first 12 s must be calm, less the tolerance for measured times.
        double calmUntil = Game.Run.Time.Now + 7 + 5 - Jitter;
        List<int> captions = [];

        PlayCarefullyUntil(() =>
        {
            if (Hud.norvText.Owner.IsActive)
            {
                // Each poll with a caption on show moves the limit on, so the calm lasts until 5 s
                // after the caption has gone.
                calmUntil = Game.Run.Time.Now + 5;
                captions.Add(Hud.norvText.textKey);
            }

            Assert.True(Game.Run.Time.Now >= calmUntil || Dog.moveSpeed <= 2);
            return Hero.isFinish;
        });

        // A caption is added once per poll, and Distinct keeps the order of first sight: 10, 11,
        // then 13.
        Assert.Equal([10, 11, 13], captions.Distinct());
        // Without a sprint in the run, the speed check above would have proved nothing.
        Assert.True(TimesHeard("dog_growl") > 0, "he never sprinted");
    }

    [Theory]
    [InlineData("1010")]
    [InlineData("1011")]
    public void NobodyIsCaughtAtTheBoatAndTheWinScreenOpensInTheDark(string stage)
    {
        Start(stage);
        PlayCarefullyUntil(() => Hero.isFinish);
        Assert.InRange(HeroX, 139.98, 141.1);
        Assert.InRange(Game.PointOf(Hero.Owner).X, 0, Game.Run.ScreenSize.X);
        // Both pursuers are put right on top of him, where they would catch him if catching were
        // still on.
        Guard.Owner.Position = Dog.Owner.Position = Hero.Owner.Position;

        Assert.Equal(2, SecondsUntil(() => Game.Result() == Outcome.Won), Jitter);

        AssertOnlyResult<WinContext>();
        Assert.Equal((13, 1, false), (Hud.norvText.textKey, Hud.img.Alpha, Hero.stopTouch));
    }

    [Fact]
    public void CaughtInMidAirHeDoesNotRunOn()
    {
        Start("1010");
        Game.Wait(2);
        Game.Tap();

        Guard.Owner.Position = Hero.Owner.Position + new Vector2(0, 0.3f);
        // Landing is when "run0" would normally come back, so the clip is checked at that moment.
        Game.WaitUntil(() => Hero.isGround);

        Assert.True(Hero.stopTouch);
        Assert.NotEqual("run0", Hero.sa.Clip);
        Assert.False(Game.IsShown("Smork"));
    }
}
