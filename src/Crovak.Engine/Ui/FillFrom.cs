namespace Crovak.Engine.Ui;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}
