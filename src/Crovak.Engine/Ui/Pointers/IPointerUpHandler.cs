namespace Crovak.Engine.Ui;

/// <summary>Hears of the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}
