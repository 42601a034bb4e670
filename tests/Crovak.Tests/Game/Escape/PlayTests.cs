using System.CommandLine;
using Crovak.Escape;
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape;

public sealed class PlayTests : StageTest
{
    [Fact]
    public void CareWinsEveryStageAndNeitherHoldingNorIdlingWinsAny()
    {
        using var output = new StringWriter();

        int status = new BalanceCommand().Build().Parse("--seeds 2")
            .Invoke(new InvocationConfiguration { Output = output });

        Assert.Equal(0, status);
        Assert.Equal(
            StageIds.Story.SelectMany(id =>
                (string[])[$"{id}\tcareful\t2\t2", $"{id}\thold\t0\t2", $"{id}\tidle\t0\t2"]),
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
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

        for (int tick = -5 * GameClock.TicksPerSecond; tick < Ticks; tick++)
        {
            before = tick == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
            player.Act(Game);
            Game.Run.Draw(picture);
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Ticks, 0, 100);
        Assert.Equal(Outcome.Undecided, Game.Result());
    }
}
