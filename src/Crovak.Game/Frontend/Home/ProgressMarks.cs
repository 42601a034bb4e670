namespace Crovak.Frontend;

/// <summary>Marks the card of a stage or chapter as cleared, or as the one to play next.</summary>
public sealed class ProgressMarks : Component
{
    /// <summary>The ids of the stages that the card stands for.</summary>
    [Authored] public string[] Stages { get; set; } = [];

    [Authored] public SceneObject[] WhenCleared { get; set; } = [];

    [Authored] public SceneObject[] WhenNext { get; set; } = [];

    /// <summary>The card's own button.</summary>
    [Authored] public UiButton? Card { get; set; }

    /// <summary>For a mark that looks like a button: does what a click on the card does.</summary>
    public void PressCard() => Card?.Clicked?.Invoke();

    protected override void OnEnabled()
    {
        bool cleared = Stages.All(stage => Chapter.StagesPast(stage) > 0);
        bool next = Stages.Any(stage => Chapter.StagesPast(stage) == 0);
        Array.ForEach(WhenCleared, mark => mark.SetActive(cleared));
        Array.ForEach(WhenNext, mark => mark.SetActive(next));
    }
}
