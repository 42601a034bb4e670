namespace Crovak.Engine.Ui;

/// <summary>Hears of a drag before its first move.</summary>
public interface IDragBeginListener : IDragListener
{
    void OnDragBegin(PointerEvent pointer);
}
