namespace Crovak.Engine.Ui;

/// <summary>Hears of every move of a pointer that went down on it.</summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);
}
