namespace Crovak.Framework;

/// <summary>Lets the graphics on and under its object spring into view each time that they are shown.</summary>
/// <remarks>It changes only how they are drawn, so they take clicks at once. It goes by real time.</remarks>
public sealed class PopIn : Component, IUiEffect
{
    private float _elapsed;

    /// <summary>The size to start from, as a part of the full one; 1 only fades in.</summary>
    [Authored] public float From { get; set; }

    [Authored] public float Delay { get; set; }

    [Authored] public float Duration { get; set; } = 1;

    void IUiEffect.Apply(ref UiLook look)
    {
        float progress = Maths.Clamp01((_elapsed - Delay) / Duration);
        if (progress < 1)
        {
            look.ToWorld *= Matrix3x2.CreateScale(float.Lerp(From, 1, Ease.BackOut.At(progress)), Owner.Position);
            look.Tint(Color.White with { A = Ease.CubicOut.At(progress) });
        }
    }

    protected override void OnEnabled() => _elapsed = 0;

    // Behind a loading screen nobody would see it.
    protected override void OnStep() => _elapsed += SMTransition.IsLeavingScene ? 0 : Run.Time.RealDelta;
}
