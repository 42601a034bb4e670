namespace Crovak.Engine.Graphics;

/// <summary>Has all pictures on and under its object drawn together. A group inside it takes its own place.</summary>
public class SortGroup : Component
{
    [Authored] public SortingLayer SortingLayer { get; set; }

    /// <summary>The group's place within its layer; higher is in front.</summary>
    [Authored] public int Order { get; set; }
}
