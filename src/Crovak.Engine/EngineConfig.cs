namespace Crovak.Engine;

/// <summary>The project's settings, read from the content file "Engine".</summary>
public sealed class EngineConfig
{
    public string ProductName { get; init; } = "";

    public string ApplicationId { get; init; } = "";

    /// <summary>The resource path of the font of texts that name none.</summary>
    public string DefaultFont { get; init; } = "";

    /// <summary>The scenes in build order. The first is the one the game starts in.</summary>
    public List<string> Scenes { get; init; } = [];

    /// <summary>The scenes that build on what the first one has set up, so the game cannot start in them.</summary>
    public List<string> InnerScenes { get; init; } = [];

    /// <summary>The physics layers' numbers by name.</summary>
    public Dictionary<string, int> Layers { get; init; } = [];

    /// <summary>For a physics layer, the layers that it meets; each pair need be named only once.</summary>
    public Dictionary<string, List<string>> Collisions { get; init; } = [];

    /// <summary>Units per second squared.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The sorting layers from back to front; one of them is "Default".</summary>
    public List<string> SortingLayers { get; init; } = [];

    /// <summary>Further resource paths for the bundled fonts.</summary>
    public Dictionary<string, string> FontAliases { get; init; } = [];

    /// <summary>The number of the physics layer of that name.</summary>
    public int Layer(string name) =>
        Layers.TryGetValue(name, out int number) ? number : throw new ArgumentException($"unknown layer \"{name}\"");

    public SortingLayer SortingLayer(string name) =>
        SortingLayers.IndexOf(name) is >= 0 and var index
            ? new SortingLayer(index - SortingLayers.IndexOf("Default"))
            : throw new ArgumentException($"unknown sorting layer \"{name}\"");
}
