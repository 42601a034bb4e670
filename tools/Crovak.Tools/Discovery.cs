namespace Crovak.Tools;

/// <summary>Finds the classes that extend the tools.</summary>
public static class Discovery
{
    /// <summary>An instance of each of this assembly's classes that implement <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> CreateAll<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
