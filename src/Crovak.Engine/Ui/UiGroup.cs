namespace Crovak.Engine.Ui;

/// <summary>Fades the graphics on and under its object together.</summary>
public sealed class UiGroup : Component, IUiEffect
{
    [Authored] public float Alpha { get; set; } = 1;

    void IUiEffect.Apply(ref UiLook look) => look.Tint(Color.White with { A = Alpha });
}
