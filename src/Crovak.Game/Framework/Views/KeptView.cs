namespace Crovak.Framework;

/// <summary>A screen that is only hidden when it is closed, and shown again at its next opening.</summary>
public abstract class KeptView : BaseView
{
    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Owner.SetActive(true);
    }

    public override void OnExit(BaseContext context) => Owner.SetActive(false);
}
