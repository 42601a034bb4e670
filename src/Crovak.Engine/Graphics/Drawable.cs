namespace Crovak.Engine.Graphics;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Under a <see cref="SortGroup"/>, the group's layer counts instead.</summary>
    [Authored] public SortingLayer SortingLayer { get; set; }

    /// <summary>The place within the layer or group; higher is in front.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>Whether it adds light instead of covering.</summary>
    [Authored] public bool Additive { get; set; }

    /// <summary>Whether it is drawn without colour.</summary>
    [Authored] public bool Grey { get; set; }

    protected Paint Paint => new(Color, Additive, Grey);

    /// <summary>Adds the component's items. It must not change the scene.</summary>
    protected internal abstract void Draw(DrawList list);
}
