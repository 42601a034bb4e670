namespace Crovak.Tools;

/// <summary>Finds the classes that extend the tools.</summary>
public static class Discovery
{
    /// <summary>An instance of each class here that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> CreateAll<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
