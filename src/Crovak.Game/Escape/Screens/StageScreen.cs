namespace Crovak.Escape;

/// <summary>A screen that stops the stage while it is shown, and offers ways out of it.</summary>
public abstract class StageScreen : BaseView
{
    public override void OnEnter(BaseContext context)
    {
        TimeManager.Instance.Pause(setTimeScale: true);
        base.OnEnter(context);
    }

    /// <summary>Changes the scene. Time must run again for that, since the transitions go by it.</summary>
    protected static void LeaveFor(string scene)
    {
        SMSceneManager.Instance.LoadScreen(scene);
        TimeManager.Instance.UnPause(setTimeScale: true);
    }

    /// <summary>Starts the same stage again; what a watched advert earns.</summary>
    protected static void OnClickButtonRefight()
    {
        AudioManager.PlayClick();
        LeaveFor(Run.Current.Scenes.ActiveName);
    }
}
