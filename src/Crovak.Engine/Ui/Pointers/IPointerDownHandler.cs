namespace Crovak.Engine.Ui;

/// <summary>Hears of a pointer going down on it.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}
