namespace NorvGame;

/// <summary>Names a view's template.</summary>
/// <param name="Path">The template's resource path.</param>
public readonly record struct UIType(string Path)
{
    /// <summary>The last segment of the path; the view's object bears it.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public override string ToString() => $"path : {Path} name : {Name}";
}
