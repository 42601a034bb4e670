namespace Crovak.Engine.Ui;

/// <summary>Hears of a pointer going down on it.</summary>
public interface IPointerDownListener : IPressListener
{
    void OnPointerDown(PointerEvent pointer);
}
