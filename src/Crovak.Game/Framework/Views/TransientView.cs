namespace Crovak.Framework;

/// <summary>A screen that is made anew for every opening, and destroyed when it is closed.</summary>
public abstract class TransientView : BaseView
{
    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Owner.SetActive(true);
    }

    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);
}
