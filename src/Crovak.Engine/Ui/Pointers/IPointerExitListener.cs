namespace Crovak.Engine.Ui;

/// <summary>Hears of a pointer sliding off it or being lifted from it.</summary>
public interface IPointerExitListener : IHoverListener
{
    void OnPointerExit(PointerEvent pointer);
}
