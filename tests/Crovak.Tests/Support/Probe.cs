namespace Crovak.Tests.Support;

/// <summary>A component that notes every call that the engine makes on it.</summary>
public sealed class Probe : Component
{
    public string label = "";
    public SceneObject? target;
    public List<Probe> others = [];
    public Action? action;
    public Link[] links = [];

    /// <summary>The calls on all probes of the current run, in order.</summary>
    public static List<string> Calls => Run.Current.Singles.GetOrCreate<List<string>>();

    public void Ping() => Note("ping");

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnPose() => Note("pose");

    protected override void OnLateStep() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnSuspended(bool suspended) => Note(suspended ? "suspended" : "resumed");

    private void Note(string call) => Calls.Add(label + call);

    /// <summary>A plain record that refers to an object.</summary>
    public sealed class Link
    {
        public SceneObject? to;
    }
}
