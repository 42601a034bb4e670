namespace Crovak.Tests.Engine.Ui;

/// <summary>A run with an empty screen canvas, for tests to build on.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture() => Screen = Driver.Run.Scenes.Spawn("Widgets/ScreenCanvas");

    protected HeadlessDriver Driver { get; } = new();

    protected SceneObject Screen { get; }

    public void Dispose() => Driver.Dispose();

    protected SceneObject Add(string name, string json, SceneObject? parent = null)
    {
        var added = Driver.Run.Scenes.Spawn(Template.Parse(Driver.Run.Content, name, json), parent ?? Screen);
        added.Name = name;
        return added;
    }
}
