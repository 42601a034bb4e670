namespace Crovak.Engine.Ui;

/// <summary>A component that changes the look of the graphics on and under its object.</summary>
public interface IUiEffect
{
    void Apply(ref UiLook look);
}
