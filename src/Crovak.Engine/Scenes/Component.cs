namespace Crovak.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// It wakes when its object is first active, then is enabled, and starts before its first step. An exception out of
/// a hook is logged, and the game goes on.
/// </remarks>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _woken;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Run Run => Owner.Run;

    /// <summary>False once the component has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component is not stepped, but its routines, calls and tweens go on.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_woken)
            {
                Synchronise();
            }
        }
    }

    /// <summary>Whether the component is enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The place in the order of stepping: objects as created, then components as added.</summary>
    internal (long Object, long Component) Rank { get; private set; }

    /// <summary>Removes the component from its object at the end of the tick.</summary>
    public void Destroy() => Run.Scenes.Doom(this);

    public override string ToString() => $"{Owner} ({GetType().Name})";

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Rank = (owner.Id, Run.Scenes.NextId());
    }

    /// <summary>Wakes, enables or disables the component as its own switch and its object's state demand.</summary>
    internal void Synchronise()
    {
        if (IsAlive && Owner.IsActive && !_woken)
        {
            _woken = true;
            Call(Hook.Wake);
        }

        SetRunning(IsAlive && Owner.IsActive && _enabled);
        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void Dismantle()
    {
        if (!IsAlive)
        {
            return;
        }

        _enabled = false;
        SetRunning(false);
        if (_woken)
        {
            Call(Hook.Destroyed);
        }

        IsAlive = false;
        StopAllRoutines();
        CancelAllCalls();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Pose: OnPose(); break;
                case Hook.LateStep: OnLateStep(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.Suspended: OnSuspended(true); break;
                case Hook.Resumed: OnSuspended(false); break;
            }
        }
        catch (Exception exception)
        {
            Run.Log.Exception(exception, this);
        }
    }

    /// <summary>The component is in place and has its values, even if its object is inactive. Parents first.</summary>
    protected virtual void OnCreated() { }

    /// <summary>The object is active for the first time. The rest of its template exists and is wired.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Called once, before the first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Called in every tick, whatever the time scale.</summary>
    protected virtual void OnStep() { }

    /// <summary>Called in every tick after routines and tweens: where rigs pose and particles move.</summary>
    protected virtual void OnPose() { }

    protected virtual void OnLateStep() { }

    /// <summary>Called after the late step and again before drawing: where things fit themselves to the view.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Its own object, active or not, has a new parent and as yet its old local placement.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The application has gone to the background, or has come back.</summary>
    protected virtual void OnSuspended(bool suspended) { }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running && !HasStarted)
        {
            Run.Components.AwaitStart(this);
        }

        Call(running ? Hook.Enabled : Hook.Disabled);
    }
}
