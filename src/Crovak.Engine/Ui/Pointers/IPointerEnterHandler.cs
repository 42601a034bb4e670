namespace Crovak.Engine.Ui;

/// <summary>Hears of a pointer going down on it or sliding onto it.</summary>
public interface IPointerEnterHandler : IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
