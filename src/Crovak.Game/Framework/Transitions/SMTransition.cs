namespace NorvGame;

/// <summary>Covers the screen, loads a scene, waits for its director's word, reveals it, and removes itself.</summary>
public abstract class SMTransition : Component
{
    private const string MaskName = "TransitionMask";
    private const string MaskTemplate = "Prefab/Transition/" + MaskName;

    /// <summary>Skips covering and loading: only waits and reveals.</summary>
    public bool JustTransitionIn;
    public bool loadAsync;

    /// <summary>The scene to load.</summary>
    public string screenId = "";

    private SceneObject? mask;
    private bool resourceLoadOver;

    /// <summary>The transition that is running, if any.</summary>
    public static SMTransition? Instance => Run.Current.Singles.Find<SMTransition>();

    /// <summary>Whether a scene change has begun and the new scene is not being revealed yet.</summary>
    public static bool IsLeavingScene => Instance is { state: not SMTransitionState.In, JustTransitionIn: false };

    public SMTransitionState state { get; private set; } = SMTransitionState.Out;

    protected override void OnEnabled()
    {
        Run.Singles.Set(this);
        NorvEventManager.Instance.AddListener(EventNames.ResourcesLoadOver, OnResourceLoadOver);
    }

    protected override void OnDisabled()
    {
        Run.Singles.Clear(this);
        NorvEventManager.Instance.RemoveListener(EventNames.ResourcesLoadOver, OnResourceLoadOver);
    }

    protected override void OnStart() => StartRoutine(DoTransition);

    protected virtual IEnumerator<Wait> DoTransition()
    {
        resourceLoadOver = false;
        TellDirector(revealing: false);
        if (!JustTransitionIn)
        {
            state = SMTransitionState.Out;
            Prepare();
            mask = Run.Scenes.Spawn(MaskTemplate);
            (mask.Name, mask.OutlivesScene) = (MaskName, true);
            for (float elapsed = 0; Process(elapsed); elapsed += Run.Time.Delta)
            {
                // A screen that opened in the moment before the mask was up can never be closed under it.
                if (Run.Singles.Find<TimeManager>() is { IsPaused: true } time)
                {
                    time.UnPause(setTimeScale: true);
                }

                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
            OnEnterTransition();
            state = SMTransitionState.Hold;
            Owner.OutlivesScene = true;
            yield return Wait.NextFrame;
            yield return Wait.For(StartRoutine(DoLoadLevel));
            yield return Wait.NextFrame;
        }

        while (!resourceLoadOver)
        {
            yield return Wait.NextFrame;
        }

        state = SMTransitionState.In;
        yield return Wait.NextFrame;
        TellDirector(revealing: true);
        Prepare();
        OnExitTRansition();
        for (float elapsed = 0; Process(elapsed); elapsed += Run.Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        Finish();
    }

    protected virtual IEnumerator<Wait> DoLoadLevel()
    {
        yield return LoadLevel() is { } loading ? Wait.For(loading) : Wait.NextFrame;
    }

    /// <summary>Starts loading <see cref="screenId"/>, and answers with the load if it is to be waited for.</summary>
    protected virtual IPending? LoadLevel()
    {
        var loading = Run.Scenes.Load(screenId);
        return loadAsync ? loading : null;
    }

    protected virtual void OnResourceLoadOver(object? sender, EventArgs args) => resourceLoadOver = true;

    /// <summary>The covering or the revealing phase begins; <see cref="state"/> tells which.</summary>
    protected virtual void Prepare() { }

    /// <summary>Updates the phase for its elapsed seconds, and answers whether it is still running.</summary>
    protected abstract bool Process(float elapsed);

    /// <summary>The screen is fully covered.</summary>
    protected virtual void OnEnterTransition() { }

    /// <summary>The revealing has begun.</summary>
    protected virtual void OnExitTRansition() { }

    /// <summary>Removes the transition, and lets touches through again.</summary>
    protected void Finish()
    {
        mask?.Destroy();
        Owner.Destroy();
    }

    private void TellDirector(bool revealing)
    {
        if (Run.Singles.Find<ITransitionWatcher>() is { } director)
        {
            director.isSmOver = revealing;
        }
    }
}
