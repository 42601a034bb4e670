namespace Crovak.Engine.Ui;

/// <summary>Hears of a pointer going down on it or sliding onto it.</summary>
public interface IPointerEnterListener : IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);
}
