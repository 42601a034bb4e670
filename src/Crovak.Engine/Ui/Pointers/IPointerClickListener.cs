namespace Crovak.Engine.Ui;

/// <summary>Hears of a press that began and ended on it.</summary>
public interface IPointerClickListener : IPressListener
{
    void OnPointerClick(PointerEvent pointer);
}
