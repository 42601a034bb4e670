namespace Crovak.Engine.Ui;

/// <summary>How a graphic is laid on the picture once its ancestors have had their say.</summary>
public record struct UiLook(Matrix3x2 ToWorld, Paint Paint)
{
    public void Tint(Color tint) => Paint = Paint with { Color = Paint.Color * tint };
}
