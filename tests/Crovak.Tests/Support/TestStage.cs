namespace Crovak.Tests.Support;

/// <summary>A run without a scene that holds one instance of a template written in the test.</summary>
public sealed class TestStage : IDisposable
{
    private readonly TestContent _content;

    /// <param name="template">The template's text.</param>
    /// <param name="files">Further files that it needs.</param>
    public TestStage(string template, params (string Name, string Text)[] files)
    {
        _content = new TestContent([("Subject.json", template), .. files]);
        Driver = _content.Start();
        Root = Driver.Run.Scenes.Spawn("Subject");
    }

    public HeadlessDriver Driver { get; }

    public SceneObject Root { get; }

    /// <summary>What a second of ticks allocates, after another to warm up.</summary>
    public long SteadyAllocation(Action? beforeEachTick = null)
    {
        long before = 0;
        for (int tick = -GameClock.TicksPerSecond; tick < GameClock.TicksPerSecond; tick++)
        {
            before = tick == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
            beforeEachTick?.Invoke();
            Driver.Tick();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose() => _content.Dispose();
}
