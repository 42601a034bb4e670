namespace Crovak.Framework;

/// <summary>Shows a <see cref="SaveTroubleToast"/> for each kind of trouble that the player's files meet.</summary>
/// <remarks>It lives on the framework object, and waits for a scene's canvas with no transition over it.</remarks>
public sealed class SaveTroubleWatch : Component
{
    protected override void OnStep()
    {
        if (!Run.Troubles.HasUntold || SaveTroubleToast.Instance is not null || SMTransition.Instance is not null
            || Run.Scenes.FindByTag(UIManager.RootTag) is not { } canvas
            || !Run.Troubles.TryTakeUntold(out var trouble))
        {
            return;
        }

        var toast = Run.Scenes.Spawn(SaveTroubleToast.TemplatePath, canvas);
        toast.Name = nameof(SaveTroubleToast);
        toast.MoveToFront();
        toast.Get<SaveTroubleToast>().Show(trouble);
    }
}
