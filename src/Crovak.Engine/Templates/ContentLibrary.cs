using System.Collections.Concurrent;
using System.Reflection;

namespace Crovak.Engine.Templates;

/// <summary>The content folder, read by resource path. It never changes, so runs and threads may share it.</summary>
public sealed class ContentLibrary
{
    private readonly IReadOnlyList<string> _folders;
    private readonly ILookup<string, Type> _types;
    private readonly ConcurrentDictionary<(Type, string), object?> _assets = new();
    private readonly Lazy<EngineConfig> _config;

    /// <param name="folders">Where the files are; an earlier folder's file hides a later one's.</param>
    /// <param name="assemblies">Where the components and records are that content names, besides the engine's.</param>
    public ContentLibrary(IReadOnlyList<string> folders, IEnumerable<Assembly> assemblies)
    {
        _folders = folders;
        _types = assemblies.Append(typeof(Run).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false })
            .ToLookup(type => type.Name);
        _config = new(() => ReadRecord<EngineConfig>("Engine") ?? throw Missing("Engine.json"));
    }

    public EngineConfig Config => _config.Value;

    /// <summary>The asset at a resource path, or null when there is none.</summary>
    /// <exception cref="ContentException">The file is there, but wrong.</exception>
    public T? Find<T>(string path) where T : class, IContentAsset<T> =>
        (T?)_assets.GetOrAdd((typeof(T), path), static (key, content) => T.Read(content, key.Item2), this);

    /// <summary>The asset at a resource path.</summary>
    /// <exception cref="ContentException">It is missing or wrong.</exception>
    public T Load<T>(string path) where T : class, IContentAsset<T> => Find<T>(path) ?? throw Missing(path);

    /// <summary>A new record filled from a JSON file, or null when there is no such file.</summary>
    public T? ReadRecord<T>(string path) where T : class => ReadData(path) is { } node ? Bind<T>(node) : null;

    /// <summary>A piece of JSON as a value of any type that a template's field may have.</summary>
    internal T? Bind<T>(DataNode node) => (T?)new ValueBinder(this).Bind(typeof(T), node)([]);

    /// <summary>The JSON file at a resource path, or null when there is none.</summary>
    public DataNode? ReadData(string path) =>
        FindFile(path + ".json") is { } file ? DataParser.Parse(File.ReadAllBytes(file), path + ".json") : null;

    /// <summary>The text of a file, named with its extension, or null when there is none.</summary>
    public string? ReadText(string fileName) => FindFile(fileName) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Where on disk a file is, named with its extension, or null when there is none.</summary>
    internal string? FindFile(string fileName) =>
        _folders.Select(folder => Path.Combine(folder, fileName)).FirstOrDefault(File.Exists);

    /// <summary>The resource paths of all files with an extension under a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string extension) => _folders
        .Where(root => Directory.Exists(Path.Combine(root, folder)))
        .SelectMany(root => Directory
            .EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')))
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>The class of that name among those derived from <paramref name="baseType"/>.</summary>
    internal Type? FindType(string name, Type baseType) => _types[name].FirstOrDefault(baseType.IsAssignableFrom);

    private static ContentException Missing(string path) => new($"the content has no \"{path}\"");
}
