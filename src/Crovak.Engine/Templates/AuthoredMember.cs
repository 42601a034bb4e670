using System.Collections.Concurrent;
using System.Reflection;

namespace Crovak.Engine.Templates;

/// <summary>A field or property that content may set and that a copy takes over.</summary>
internal sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    /// <summary>Public fields and marked members; of a plain record its public settable properties as well.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, static type => [.. Discover(type)]);

    /// <summary>The member of that name, or else one that differs from it only in case.</summary>
    public static AuthoredMember? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static IEnumerable<AuthoredMember> Discover(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // A component's properties tend to act when they are set, so each must ask to be authored.
        bool isRecord = !type.IsAssignableTo(typeof(Component));
        var fields = type.GetFields(Declared)
            .Where(field => !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute))))
            .Select(field => new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(AuthoredAttribute))
                || (isRecord && property.SetMethod is { IsPublic: true } && property.GetIndexParameters() is []))
            .Select(property =>
                new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return (type.BaseType is { } parent ? Of(parent) : []).Concat(fields).Concat(properties);
    }
}
