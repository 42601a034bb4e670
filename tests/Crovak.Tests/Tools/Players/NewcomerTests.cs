/*
 * Checks that the NewcomerPlayer reacts to what he sees with a human delay, in the cell, at the
 * keys, in the yard and in the woods. Each test starts a stage, lets the player act tick by tick
 * and compares the state of the pointer's button with what a Sight of the same run reports. Sights
 * are read before he acts, so that the delay is counted from what was there to be seen.
 */
using Crovak.Tests.Game.Escape;
using Crovak.Tools.Players;

namespace Crovak.Tests.Tools.Players;

public sealed class NewcomerTests : StageTest
{
    /// <summary>How many ticks his finger follows his eyes.</summary>
    private const int ReactionTicks = 18;

    [Theory]
    [InlineData("1001")]
    [InlineData("1004")]
    public void InTheCellHeStopsWhenTheGuardComesOrHisLightIsNearAndWorksWhileTheGuardWaitsAtHisPost(string stage)
    {
        Start(stage);
        var (player, sight) = (new NewcomerPlayer(1), new Sight(Game.Run));
        var (seen, waiting, stopped, workedInView) = (0, 0, 0, 0);

        while (Game.Result() == Outcome.Undecided)
        {
            var guard = sight.Guard;
            // Three cases mean danger: the guard is alarmed, he walks while facing the cell, or
            // his light is less than 0.6 ahead while he faces it. Both counters hold unbroken
            // ticks and fall back to 0 as soon as their case ends.
            bool isSeen = guard is { IsAlarmed: true } or { FacesCell: true, IsWalking: true }
                or { FacesCell: true, LightAhead: < 0.6f };
            (seen, waiting) = (isSeen ? seen + 1 : 0, guard is { FacesCell: true, IsWalking: false } ? waiting + 1 : 0);
            player.Act(Game);
            bool isDown = Game.Run.Input.Primary.IsDown;
            // Within the first 18 ticks the button may still be down, as he has not yet reacted.
            // From the 19th on it must be up.
            if (seen > ReactionTicks)
            {
                Assert.False(isDown, $"at work {seen} ticks after the guard came or his light reached him");
                stopped++;
            }

            workedInView += waiting > ReactionTicks && isDown ? 1 : 0;
        }

        // Without these two minimums the test would pass even if the guard never came or the
        // player never worked.
        Assert.True(stopped > GameClock.TicksPerSecond, $"the guard came for only {stopped} ticks");
        Assert.True(workedInView > GameClock.TicksPerSecond, $"he worked in view for only {workedInView} ticks");
    }

    [Fact]
    public void AtTheKeysHeLetsGoAtSevenTenthsOfTheNoiseAndStartsAgainBelowThreeTenths()
    {
        Start(StageIds.SleepingGuard);
        var (player, sight) = (new NewcomerPlayer(1), new Sight(Game.Run));
        List<float> noise = [];
        int releases = 0;

        while (Game.Result() == Outcome.Undecided && noise.Count < 60 * GameClock.TicksPerSecond)
        {
            bool wasDown = Game.Run.Input.Primary.IsDown;
            noise.Add(sight.Noise);
            player.Act(Game);
            bool isDown = Game.Run.Input.Primary.IsDown;
            // This is the noise of 18 ticks before the newest entry: with 30 entries it is index
            // 11. During the first ticks the index is held at 0.
            float seen = noise[Math.Max(0, noise.Count - 1 - ReactionTicks)];
            if (isDown != wasDown)
            {
                // Only changes of the button are judged, so between 0.3 and 0.7 he may go on with
                // whatever he was doing.
                Assert.True(isDown ? seen < 0.3f : seen >= 0.7f, $"{(isDown ? "pressed" : "let go")} at {seen}");
                releases += isDown ? 0 : 1;
            }
        }

        Assert.True(releases > 0, "the noise never grew loud enough to let go");
    }

    /// <summary>Yards where he once stood under a light as it came down, or walked into one that was down.</summary>
    [Theory]
    [InlineData(StageIds.YardLights, 1)]
    [InlineData(StageIds.YardLights, 3)]
    [InlineData(StageIds.YardLights, 4)]
    [InlineData(StageIds.YardBoth, 17)]
    public void InTheYardHeWaitsBeforeTheLightsButWalksOutFromUnderOne(string stage, int seed)
    {
        Start(stage, seed: seed);
        var (player, sight) = (new NewcomerPlayer(seed), new Sight(Game.Run));
        int waited = 0;

        while (Game.Result() == Outcome.Undecided)
        {
            player.Act(Game);
            // Counts the ticks in which the button is up while the next light is less than 2.4
            // ahead.
            waited += !Game.Run.Input.Primary.IsDown && sight.NextLight(0) is { Ahead: < 2.4f } ? 1 : 0;
        }

        Assert.Equal(Outcome.Won, Game.Result());
        Assert.True(waited > GameClock.TicksPerSecond, $"he waited before the lights for only {waited} ticks");
    }

    [Fact]
    public void InTheWoodsHisTapsStrayBySeedAndComeAgainForTheSameSeed()
    {
        long[][] taps = [Taps(1), Taps(1), Taps(2)];

        Assert.Equal(taps[0], taps[1]);
        Assert.NotEqual(taps[0], taps[2]);
        // Equal lengths show that the seeds differ in when he taps, and not because one run ended
        // before its fourth tap.
        Assert.Equal(taps[0].Length, taps[2].Length);
    }

    /// <summary>The ticks of his first four taps in the woods, with a hand drawn from a seed.</summary>
    private long[] Taps(int seed)
    {
        Start(StageIds.Chase);
        var player = new NewcomerPlayer(seed);
        List<long> presses = [];
        while (Game.Result() == Outcome.Undecided && presses.Count < 4)
        {
            bool wasDown = Game.Run.Input.Primary.IsDown;
            player.Act(Game);
            // Only the step from up to down counts, so a button held over several ticks is one
            // tap.
            if (!wasDown && Game.Run.Input.Primary.IsDown)
            {
                presses.Add(Game.Run.Time.Frame);
            }
        }

        return [.. presses];
    }
}
