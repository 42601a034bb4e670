/*
 * Checks the balance of all stages by letting scripted players play them through BalanceCommand,
 * and checks how that command picks and refuses names. The helper Balance runs the command in this
 * process and returns its exit status, its rows and its errors. A row is tab-separated: stage,
 * player, games won, games played. A last test leaves the command out and measures the memory that
 * steady play allocates.
 */
using System.CommandLine;
using Crovak.Escape;
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape;

public sealed class PlayTests : StageTest
{
    [Fact]
    public void CareWinsEveryStageAndNeitherHoldingNorIdlingWinsAny()
    {
        var (status, rows, _) = Balance("--seeds 2 --player idle,hold --player careful");

        // In the street, one who does nothing counts when he has lived 10 s.
        Assert.Equal(0, status);
        // Rows come by stage, then from the best player down: careful, hold, idle. The street has
        // an idle row alone, as careful and hold do not play there.
        Assert.Equal(
            StageIds.Story.SelectMany(id =>
                    (string[])[$"{id}\tcareful\t2\t2", $"{id}\thold\t0\t2", $"{id}\tidle\t0\t2"])
                .Append($"{FirstStreet.StageName}\tidle\t2\t2"),
            rows);
    }

    [Fact]
    public void TheMarksmanClearsTheFirstStreetAndTheNewcomerPlaysIt()
    {
        var (status, rows, _) = Balance($"--seeds 2 --stage {FirstStreet.StageName} --player newcomer,marksman");

        Assert.Equal(0, status);
        Assert.Equal(2, rows.Length);
        Assert.Equal("street1\tmarksman\t2\t2", rows[0]);
        // The newcomer's wins are left open, from 0 to 2; it matters that both games were played.
        Assert.Matches("^street1\tnewcomer\t[0-2]\t2$", rows[1]);
    }

    [Theory]
    [InlineData("--seeds 1 --stage 1006,1001 --player newcomer", "1001 newcomer,1006 newcomer")]
    [InlineData("--seeds 1 --stage 1002 --stage 1002", "1002 careful,1002 newcomer,1002 hold,1002 idle")]
    [InlineData("--seeds 1 --stage street1,1001 --player idle,marksman", "1001 idle,street1 marksman,street1 idle")]
    public void BalancePlaysOnlyTheStagesAndPlayersPickedInTheirOwnOrder(string arguments, string expected)
    {
        var (status, rows, _) = Balance(arguments);

        Assert.Equal(0, status);
        // The first two columns are compared. Stages come out sorted, one named twice is played
        // once, and a pair that does not fit, such as 1001 with marksman, gives no row.
        Assert.Equal(expected.Split(','), rows.Select(row => string.Join(' ', row.Split('\t')[..2])));
    }

    [Theory]
    [InlineData("--stage 1001,9999", "--stage knows no \"9999\".")]
    [InlineData("--player careful --player novice", "--player knows no \"novice\".")]
    public void BalanceRefusesANameThatItDoesNotKnow(string arguments, string error)
    {
        var (status, rows, errors) = Balance(arguments);

        Assert.Equal(1, status);
        // One unknown name refuses the whole call, even beside a known one such as 1001.
        Assert.Empty(rows);
        Assert.Contains(error, errors);
    }

    [Theory]
    [InlineData("1005")]
    [InlineData("1006")]
    [InlineData("1009")]
    [InlineData("1010")]
    public void SteadyPlayAllocatesNextToNothing(string stage)
    {
        const int Ticks = 25 * GameClock.TicksPerSecond;
        Start(stage);
        var player = new CarefulPlayer();
        var picture = new DrawList();
        long before = 0;

        // The ticks below zero are a 5 s warm-up, so that one-time allocations are not counted.
        for (int tick = -5 * GameClock.TicksPerSecond; tick < Ticks; tick++)
        {
            // The baseline is taken once, at tick 0, and carried along unchanged after that.
            before = tick == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
            player.Act(Game);
            Game.Run.Draw(picture);
        }

        // An average of up to 100 bytes a tick passes over the 25 s.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Ticks, 0, 100);
        // Had the stage ended early, the figure would not be that of steady play.
        Assert.Equal(Outcome.Undecided, Game.Result());
    }

    private static (int Status, string[] Rows, string Errors) Balance(string arguments)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        int status = new BalanceCommand().Build().Parse(arguments)
            .Invoke(new InvocationConfiguration { Output = output, Error = errors });
        return (status, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries),
            errors.ToString());
    }
}
