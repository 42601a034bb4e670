namespace Crovak.Engine.Animation;

/// <summary>An animator whose states are the rig's clips; each clip knows whether it loops.</summary>
public sealed class ClipAnimator : RigPlayer
{
    /// <summary>The state that it starts in whenever its object is switched on; empty for none.</summary>
    [Authored] public string Initial { get; set; } = "";

    /// <summary>The name of the present state; empty for none.</summary>
    public string State => Current?.Name ?? "";

    private protected override bool Loops => Current is { Loops: true };

    /// <summary>Enters a state at once, some share of the way through its clip.</summary>
    public void Play(string state, float startShare = 0) => Begin(state, 0, startShare);

    /// <summary>Enters a state, blending from the present pose over a share of the present clip's length.</summary>
    public void CrossFade(string state, float fadeShare) =>
        Begin(state, fadeShare * (Current?.Length ?? 0));

    /// <summary>Enters the state that is named after a trigger, if there is one.</summary>
    public void Trigger(string trigger)
    {
        if (Has(trigger))
        {
            Play(trigger);
        }
    }

    protected override void OnEnabled()
    {
        if (Current is null && Initial.Length > 0)
        {
            Play(Initial);
        }

        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            End();
        }
    }
}
