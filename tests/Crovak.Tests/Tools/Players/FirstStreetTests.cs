/*
 * Checks how the scripted players behave on the shooter's first street. One test lets the player
 * idle and compares the verdict of FirstStreet.Plays with the ticks that passed and with the
 * gunner's death. The other measures, in two separate runs with the same seed, how much later the
 * newcomer fires than the marksman.
 */
using Crovak.Tools.Players;
using NorvGame.FrayKit;

namespace Crovak.Tests.Tools.Players;

public sealed class FirstStreetTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OneWhoDoesNothingCountsOnlyWhenHeLivesTenSeconds(bool isBeset, bool counts)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter });
        var gunner = game.WaitForGunner();
        // With only 20 blood and an opponent 2 units away the gunner dies before the required
        // time, so the idle run must not count.
        if (isBeset)
        {
            gunner.SetBlood(20, showText: false);
            game.SpawnOpponent("10001", gunner.Owner.Position + new Vector2(2, 0));
        }

        int start = (int)game.Run.Time.Frame;
        Assert.Equal(counts, FirstStreet.Plays(game, "idle", seed: 1));
        Assert.Equal(counts, game.Run.Time.Frame - start >= FirstStreet.IdleLifeSeconds * GameClock.TicksPerSecond);
        Assert.Equal(!counts, gunner.IsDead);
    }

    [Fact]
    public void TheNewcomerFiresAtWhatHeSeesAThirdOfASecondAfterTheMarksman()
    {
        int[] firstShots = [FirstShot(new Marksman(seed: 1)), FirstShot(FirstStreet.Newcomer(seed: 1))];

        Assert.Equal(0.3, (firstShots[1] - firstShots[0]) * GameClock.TickSeconds, 0.001);
    }

    /// <summary>The tick, from that in which a ghoul appears in view, in which he first presses the button.</summary>
    private static int FirstShot(Marksman player)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter });
        var gunner = game.WaitForLoneGunner();
        game.SpawnOpponent("10001", gunner.Owner.Position + new Vector2(6, 0));
        // The search is limited to a second, so a player who never fires fails the test instead of
        // looping forever.
        for (int tick = 0; tick < GameClock.TicksPerSecond; tick++)
        {
            player.Act(game);
            if (game.Run.Input.Primary.IsDown)
            {
                return tick;
            }
        }

        throw new InvalidOperationException("He did not fire for a second.");
    }
}
