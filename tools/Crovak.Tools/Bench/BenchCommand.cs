/*
 * Runs the benchmarks one after another and prints each figure as a name, a tab and a value, while
 * the notes behind the figures go to the error stream. A hidden subcommand plays the story in a
 * window; WindowBench starts it in a process of its own. Both commands take their sample counts
 * from the same quick option.
 */
using System.CommandLine;

namespace Crovak.Tools.Bench;

/// <summary>Measures start-up, frames, memory and the speed of play; see docs/performance.md.</summary>
public sealed class BenchCommand : IToolCommand
{
    private readonly Option<bool> _quick = new("--quick")
    {
        Description = "Take few samples: enough to see that it runs, too few to trust",
    };

    public Command Build()
    {
        var playthrough = new Command(DrawnPlaythrough.CommandName) { Hidden = true };
        playthrough.SetAction(given =>
            DrawnPlaythrough.Play(EffortOf(given).TicksPerPicture, given.InvocationConfiguration.Output));

        // Makes the subcommand accept the option too: WindowBench passes it after the subcommand's
        // name.
        _quick.Recursive = true;
        var command = new Command("bench", "Prints \"name value\" for each measure of speed and memory. Needs Xvfb.")
        {
            _quick,
            playthrough,
        };
        command.SetAction(given => Run(EffortOf(given), given.InvocationConfiguration));
        return command;
    }

    private static void Run(Effort effort, InvocationConfiguration console)
    {
        // The invariant culture keeps the decimal point whatever the locale, and 1.23456 prints as
        // 1.235.
        void Print(string name, double value) =>
            console.Output.WriteLine(FormattableString.Invariant($"{name}\t{value:0.###}"));

        // First, so that what the other measures leave in the heap does not water the ratio down.
        double heapGrowth = HeapBench.GrowthRatio(console.Error);

        // The block disposes of the virtual display before the headless measures begin, so its
        // server does not run beside them.
        using (var windows = new WindowBench(effort, console.Error))
        {
            Print("first_frame_ratio", windows.FirstFrameRatio());
            var (frame, memory) = windows.FrameAndMemoryRatios();
            Print("frame_ratio", frame);
            Print("memory_ratio", memory);
        }

        var escape = EscapeBench.Measure(effort, console.Error);
        Print("escape_speed", escape.Speed);
        Print("escape_bytes_per_tick", escape.BytesPerTick);

        var shooter = ShooterBench.Measure(effort, console.Error);
        Print("shooter_speed", shooter.Speed);
        Print("shooter_scaling", shooter.Scaling);
        Print("heap_growth_ratio", heapGrowth);
    }

    private Effort EffortOf(ParseResult given) => given.GetValue(_quick) ? Effort.Quick : Effort.Full;
}
