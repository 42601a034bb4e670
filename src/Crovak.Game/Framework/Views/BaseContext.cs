namespace NorvGame;

/// <summary>One opening of a screen: which view to show, and in subclasses what to show in it.</summary>
public class BaseContext(UIType viewType)
{
    public UIType ViewType { get; } = viewType;
}
