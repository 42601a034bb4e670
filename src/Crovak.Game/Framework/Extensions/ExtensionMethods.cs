/*
 * Copies and thins collections, and reaches non-public instance members by name through
 * reflection. The accessors for fields, properties and methods all search through Member, which
 * climbs from the object's runtime type to its base types.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace NorvGame;

/// <summary>Small operations on collections, on members by name, on the hierarchy and on vectors.</summary>
public static partial class ExtensionMethods
{
    /// <summary>
    /// Matches protected and internal members as well as private ones; public or static ones are
    /// not found and end in MissingMemberException.
    /// </summary>
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    public static List<T> ToList<T>(this T[] items) => [.. items];

    public static List<T> ToList<T>(this HashSet<T> items) => [.. items];

    /// <summary>Keeps only the first of equal elements, and answers with the same list.</summary>
    public static List<T> RemoveRepeatObj<T>(this List<T> list)
    {
        HashSet<T> seen = [];
        // Add returns false for a value already seen, so [3, 1, 3, 2, 1] becomes [3, 1, 2] with
        // the order kept.
        list.RemoveAll(item => !seen.Add(item));
        return list;
    }

    /// <summary>
    /// Unboxing needs the exact type: reading an int field as long throws InvalidCastException.
    /// </summary>
    public static T? GetPrivateField<T>(this object instance, string name) =>
        (T?)Field(instance, name).GetValue(instance);

    /// <summary>
    /// A struct is boxed on the way in, so the change reaches only the box and not the caller's
    /// variable.
    /// </summary>
    public static void SetPrivateField(this object instance, string name, object? value) =>
        Field(instance, name).SetValue(instance, value);

    public static T? GetPrivateProperty<T>(this object instance, string name) =>
        (T?)Property(instance, name).GetValue(instance);

    public static void SetPrivateProperty(this object instance, string name, object? value) =>
        Property(instance, name).SetValue(instance, value);

    /// <summary>
    /// Overloads that share the name within a type raise AmbiguousMatchException, and an exception
    /// from the method itself arrives wrapped in TargetInvocationException.
    /// </summary>
    public static object? InvokePrivateMethod(this object instance, string name, params object?[] arguments) =>
        Member(instance, name, type => type.GetMethod(name, Private)).Invoke(instance, arguments);

    /// <summary>Describes who called the caller. There is no editor, so what is meant only for one is none.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string? GetCallStack(this object instance, bool onlyUseInEditor) =>
        onlyUseInEditor ? null : new StackFrame(skipFrames: 2).GetMethod()?.ToString();

    private static FieldInfo Field(object instance, string name) =>
        Member(instance, name, type => type.GetField(name, Private));

    private static PropertyInfo Property(object instance, string name) =>
        Member(instance, name, type => type.GetProperty(name, Private));

    private static T Member<T>(object instance, string name, Func<Type, T?> find) where T : MemberInfo
    {
        // Reflection on a derived type does not return the private members of its bases, so each
        // level is asked in turn; the most derived match wins.
        for (var type = instance.GetType(); type is not null; type = type.BaseType)
        {
            if (find(type) is { } member)
            {
                return member;
            }
        }

        throw new MissingMemberException(instance.GetType().Name, name);
    }
}
