/*
 * Runs the soak command on games with a known fault and checks that the fault is found, reported
 * and replayable. Rigged lays a scene with a single button over the real content, and its
 * TrapButton springs the chosen Trap when the button is clicked, or on waking for the trap about
 * saves. Soak builds the command, runs it on that content and returns its exit status and report,
 * which the tests match as text.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Crovak.Tools.Soak;
using LocalProto;
using NorvGame;
using static System.Text.RegularExpressions.RegexOptions;

namespace Crovak.Tests.Tools.Soak;

public sealed class SoakTests
{
    /// <summary>
    /// Holds the hanging tick until its test lets go. It is static and never reset, so once set,
    /// later waits return at once.
    /// </summary>
    private static readonly ManualResetEventSlim EndOfHang = new();

    /// <summary>
    /// The names are written into the scene's JSON and read back into the component's field.
    /// </summary>
    public enum Trap
    {
        None,
        Throws,
        StopsTime,
        StopsTimeBehindAUselessButton,
        TakesTheButtonAway,
        LeavesForASceneThatIsNeverReady,
        Hangs,
        TrustsTheSaves,
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeedAlwaysPlaysTheSameGameAndAnotherSeedAnother(bool hostileSaves)
    {
        int[] seeds = [1, 2, 3, 4];
        // Each seed is played twice, in parallel with the others. AsOrdered keeps the results in
        // the order of the seeds, so the first four can be compared with the last four.
        var fingerprints = seeds.Concat(seeds).AsParallel().AsOrdered().Select(seed =>
        {
            var game = new SoakGame(new DriverOptions(), seed) { MayStartOnHostileSaves = hostileSaves };
            game.Play(1500);
            return game.Fingerprint;
        }).ToArray();

        Assert.Equal(fingerprints[..seeds.Length], fingerprints[seeds.Length..]);
        Assert.Distinct(fingerprints[..seeds.Length]);
    }

    [Theory]
    [InlineData(Trap.None, null, "errors 0 stuck 0")]
    [InlineData(Trap.Throws, "Sprung", "errors [1-3] stuck 0")]
    [InlineData(Trap.StopsTime, "time stands still with nothing to press", "errors 0 stuck 1")]
    [InlineData(Trap.StopsTimeBehindAUselessButton, "time stands still whatever is pressed", "errors 0 stuck 1")]
    [InlineData(Trap.TakesTheButtonAway, "there is nothing to press", "errors 0 stuck 1")]
    [InlineData(Trap.LeavesForASceneThatIsNeverReady, "a transition never ends", "errors 0 stuck 1")]
    public void AFaultBehindAButtonIsFoundAndItsCommandReplaysIt(Trap trap, string? complaint, string counts)
    {
        using var content = Rigged(trap);
        var (status, report) = Soak(content, "--seeds 1 --ticks 30000");

        Assert.Equal(complaint is null ? 0 : 1, status);
        Assert.Matches($@"\nticks \d+ {counts}\n$", report);
        if (complaint is not null)
        {
            string failure = report.Split('\n')[0];
            Assert.Matches($@"^seed 1, tick \d+: .*{complaint}", failure);
            // The report holds a command line for replaying the failure. Run as it stands, it must
            // name the pressed button and give the same first line again, tick included.
            string replay = Soak(content, Regex.Match(report, "--replay.*").Value).Report;
            Assert.Contains("Canvas/Trap", replay);
            Assert.Contains(failure, replay);
        }
    }

    [Fact]
    public void OnlyWithHostileSavesDoSomeGamesStartOnSavesThatNoPlayWritesAndEachCanBeReplayed()
    {
        using var content = Rigged(Trap.TrustsTheSaves);
        // 30 games of 200 ticks make 6000, so without hostile saves every game ran to its end.
        Assert.Equal((0, "ticks 6000 errors 0 stuck 0"), Ended(Soak(content, "--seeds 30 --ticks 200")));

        var (status, report) = Soak(content, "--seeds 30 --ticks 200 --hostile-saves");

        // Takes the seed from the line of a failure and skips lazily to the next line with a
        // replay command, so each failure is paired with its own.
        var failures =
            Regex.Matches(report, @"^seed (\d+), tick \d+: .*Trusted a save(?:.*\n)*?.*(--replay.*)$", Multiline);
        Assert.Equal(1, status);
        // Some games must start on hostile saves, but no more than half of the 30.
        Assert.InRange(failures.Count, 1, 15);
        var (seed, replay) = (failures[0].Groups[1].Value, failures[0].Groups[2].Value);
        Assert.EndsWith(" --hostile-saves", replay);
        Assert.Contains("Trusted a save", Soak(content, replay).Report);
        // Playing the seed alone must fail as well, which shows that the choice of saves depends
        // on the seed and not on its place in the batch.
        Assert.StartsWith($"seed {seed}, ", Soak(content, $"--first-seed {seed} --seeds 1 --hostile-saves").Report);
    }

    [Fact]
    public void ATickThatNeverEndsIsLeftBehind()
    {
        using var content = Rigged(Trap.Hangs);
        var (status, report) = Soak(content, "--seeds 1", hangTime: TimeSpan.FromSeconds(0.5));
        // Frees the thread that was left behind, and does so before the assertions, as a failing
        // one would leave it blocked.
        EndOfHang.Set();

        Assert.Equal(1, status);
        Assert.Matches(@"^seed 1, tick \d+: stuck: a tick never ends", report);
    }

    /// <summary>A game whose only scene has one small button.</summary>
    private static TestContent Rigged(Trap trap) => new(
        ("Engine.json", Regex.Replace(
            TestContent.Shipped("Engine.json"), @"""scenes"": \[[^\]]*\]", @"""scenes"": [""Rigged""]")),
        ("Scenes/Rigged.json", $$"""
            { "children": { "Canvas": { "extends": "Widgets/ScreenCanvas", "children": {
              "Trap": { "extends": "Widgets/Button", "TrapButton": { "trap": "{{trap}}" } },
            } } } }
            """));

    private static (int Status, string LastLine) Ended((int Status, string Report) soak) =>
        (soak.Status, soak.Report.TrimEnd('\n').Split('\n')[^1]);

    private static (int Status, string Report) Soak(TestContent content, string arguments, TimeSpan? hangTime = null)
    {
        var output = new StringWriter { NewLine = "\n" };
        var command = new SoakCommand(new DriverOptions { Content = content.Library })
        {
            // Unless a test asks for a limit, none applies, so a slow machine cannot be mistaken
            // for a hang.
            HangTime = hangTime ?? Timeout.InfiniteTimeSpan,
        }.Build();
        // The tuple is evaluated from left to right, so the command has written its report before
        // the text is taken.
        return (command.Parse(arguments).Invoke(new InvocationConfiguration { Output = output }), output.ToString());
    }

    public sealed class TrapButton : Component
    {
        public Trap trap;

        protected override void OnWake()
        {
            // Before the boot reads them, the saves are as the last run left them.
            if (trap == Trap.TrustsTheSaves && Run.Data.Read("Profile_0") is { } saved
                && ProfileLocalPB.Parser.ParseFrom(saved) is { Gold: < 0 } or { AdsCount: < 0 })
            {
                throw new InvalidOperationException("Trusted a save");
            }

            // The button gets its action only when the framework reports that it has loaded.
            NorvGameFramework.Create().loadEvent = _ => Owner.Get<UiButton>().Clicked = Spring;
        }

        private void Spring()
        {
            // StopsTime sets the scale to 0 and hides the button, the useless button stays visible
            // at scale 0, and TakesTheButtonAway hides it while time runs on. These differences
            // lead to the three separate complaints.
            Run.Time.Scale = trap is Trap.StopsTime or Trap.StopsTimeBehindAUselessButton ? 0 : 1;
            Owner.SetActive(trap is not (Trap.StopsTime or Trap.TakesTheButtonAway));
            if (trap == Trap.LeavesForASceneThatIsNeverReady)
            {
                Run.Scenes.Spawn("Prefab/Transition/Fade").Get<SMTransition>().JustTransitionIn = true;
            }
            else if (trap == Trap.Hangs)
            {
                EndOfHang.Wait();
            }
            else if (trap == Trap.Throws)
            {
                throw new InvalidOperationException("Sprung");
            }
        }
    }
}
