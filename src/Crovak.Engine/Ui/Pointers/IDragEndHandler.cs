namespace Crovak.Engine.Ui;

/// <summary>Hears of the end of a drag.</summary>
public interface IDragEndHandler : IDragHandler
{
    void OnDragEnd(PointerEvent pointer);
}
