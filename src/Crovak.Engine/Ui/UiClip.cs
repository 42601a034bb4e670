namespace Crovak.Engine.Ui;

/// <summary>Keeps the graphics on and under its object within its rectangle, for the eye and for pointers.</summary>
public sealed class UiClip : UiComponent, IUiEffect
{
    void IUiEffect.Apply(ref UiLook look)
    {
        var own = Rect.ScreenBounds;
        look.Paint = look.Paint with { Clip = look.Paint.Clip?.Intersect(own) ?? own };
    }
}
