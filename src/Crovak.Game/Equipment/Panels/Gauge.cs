namespace Crovak.Equipment;

/// <summary>A bar of a panel with its figure.</summary>
/// <param name="Path">Its object, from the panel's child "bg_down".</param>
/// <param name="MaximumKey">The global constant at which the bar is full.</param>
/// <param name="Read">Takes its value from a row.</param>
public sealed record Gauge<TRow>(string Path, string MaximumKey, Func<TRow, float> Read)
{
    public void Show(SceneObject panel, TRow row)
    {
        var (gauge, value) = (panel.Child("bg_down").Child(Path), Read(row));
        gauge.Get<UiImage>("pg/image").Fill = value / GameData.Instance.Global(MaximumKey);
        gauge.Get<UiText>("value").ShowFigure(value);
    }
}
