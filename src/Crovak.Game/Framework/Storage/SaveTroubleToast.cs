namespace Crovak.Framework;

/// <summary>A ribbon with a line about trouble with the player's files; it stays a while and goes by itself.</summary>
public sealed class SaveTroubleToast : Component
{
    public const string TemplatePath = "View/Common/SaveTroubleToast";

    private float _elapsed;

    /// <summary>How long it stays, in real time: it is read over a pause as well.</summary>
    [Authored] public float Seconds { get; set; } = 1;

    /// <summary>The toast that is shown, if any.</summary>
    public static SaveTroubleToast? Instance => Run.Current.Singles.Find<SaveTroubleToast>();

    public void Show(SaveTrouble trouble) => Owner.SetLabel("BG/Text", trouble switch
    {
        SaveTrouble.SetAside => TextKeys.SaveSetAside,
        SaveTrouble.Replaced => TextKeys.SaveReplaced,
        _ => TextKeys.SaveNotWritten,
    });

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);

    // Behind a loading screen nobody would read it.
    protected override void OnStep()
    {
        _elapsed += SMTransition.IsLeavingScene ? 0 : Run.Time.RealDelta;
        if (_elapsed >= Seconds)
        {
            Owner.Destroy();
        }
    }
}
