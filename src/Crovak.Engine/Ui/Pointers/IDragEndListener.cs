namespace Crovak.Engine.Ui;

/// <summary>Hears of the end of a drag.</summary>
public interface IDragEndListener : IDragListener
{
    void OnDragEnd(PointerEvent pointer);
}
