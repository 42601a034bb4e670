namespace Crovak.Engine.Ui;

/// <summary>Hears of the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpListener : IPressListener
{
    void OnPointerUp(PointerEvent pointer);
}
