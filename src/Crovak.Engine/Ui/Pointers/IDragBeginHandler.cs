namespace Crovak.Engine.Ui;

/// <summary>Hears of a drag before its first move.</summary>
public interface IDragBeginHandler : IDragHandler
{
    void OnDragBegin(PointerEvent pointer);
}
