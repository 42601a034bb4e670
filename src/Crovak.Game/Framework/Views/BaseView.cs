namespace NorvGame;

/// <summary>The base of every screen: it slides in, dims what is behind it, and is wired on its first entry.</summary>
public class BaseView : Component
{
    public bool useMask;
    public bool touchMaskToClose;
    public Color maskColor;

    /// <summary>The parts that slide in on entry.</summary>
    public List<SceneObject> moveTarget = [];

    /// <summary>The local coordinate at which the slide ends.</summary>
    public float targetPosition;
    public float moveTime;
    public MoveDirection direction;

    private SceneObject? mask;
    private bool alreadyInit;

    /// <summary>The view's context was pushed.</summary>
    public virtual void OnEnter(BaseContext context)
    {
        foreach (var part in moveTarget)
        {
            var slide = direction == MoveDirection.horizontal
                ? part.TweenLocalX(targetPosition, moveTime)
                : part.TweenLocalY(targetPosition, moveTime);

            // Most dialogs stop the game as they open, and would never arrive in game time.
            slide.InRealTime();
        }

        if (useMask && !mask.Exists())
        {
            mask = UIMask.Create(maskColor, Owner, touchMaskToClose);
        }

        if (!alreadyInit)
        {
            InitOnce(context);
            alreadyInit = true;
        }

        Owner.MoveToFront();
    }

    /// <summary>The view's context was popped.</summary>
    public virtual void OnExit(BaseContext context) { }

    /// <summary>Another context was pushed over this one.</summary>
    public virtual void OnPause(BaseContext context) { }

    /// <summary>The view's context is on top again.</summary>
    public virtual void OnResume(BaseContext context) { }

    /// <summary>The first entry of this instance: where a view finds its widgets and wires them.</summary>
    public virtual void InitOnce(BaseContext context) { }

    public void DestroySelf() => Owner.Destroy();

    /// <summary>What a button does that leads to another screen: it clicks, and opens that over this one.</summary>
    protected static void Open(BaseContext screen)
    {
        AudioManager.PlayClick();
        ContextManager.Instance.Push(screen);
    }
}
