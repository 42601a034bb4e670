/*
 * Turns written data into values in two phases, so that mistakes in a template show when it is
 * bound and not at each instance. Bind picks a reader by the field's type and returns a maker; for
 * arrays, lists, dictionaries and records it calls itself on the parts. Constants are read once
 * and shared by the instances, while references to objects, components and methods are kept as
 * positions and looked up in the instance array. BindMembers joins the makers of one object into a
 * single action that sets its members, for components as well as for nested records.
 */
using System.Collections;
using System.Reflection;

namespace Crovak.Engine.Templates;

/// <summary>Makes the value of one field for one instance, given the instance's objects in template order.</summary>
internal delegate object? ValueMaker(SceneObject[] instance);

/// <summary>Checks written values against the types that they fill, once, and turns them into makers.</summary>
/// <param name="content">Where named assets come from.</param>
/// <param name="owner">The template object that relative paths start from; none outside a template.</param>
internal sealed class ValueBinder(ContentLibrary content, TemplateNode? owner = null)
{
    private const string TypeKey = "$type";

    public ValueMaker Bind(Type type, DataNode node)
    {
        // Only types that can hold null stop here; a null for a plain int goes on to the int
        // reader.
        if (node.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
        {
            return static _ => null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Null from ReadConstant means that the type is not a constant kind, and the search goes
        // on below.
        if (ReadConstant(type, node) is { } constant)
        {
            // An asset named by a value joins the template's media, but a template named by a
            // value does not.
            if (constant is IUsesMedia asset and not Template)
            {
                owner?.Media.Add(asset);
            }

            return _ => constant;
        }

        // Only List and Dictionary themselves match. A field declared as IReadOnlyList<int> falls
        // through to BindRecord, which refuses it as abstract.
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return type switch
        {
            _ when type == typeof(SceneObject) => BindObject(node),
            _ when type == typeof(Action) => BindAction(node),
            _ when type.IsAssignableTo(typeof(Component)) => BindComponent(type, node),
            { IsArray: true } => BindArray(type.GetElementType()!, node),
            _ when generic == typeof(List<>) => BindList(type, node),
            _ when generic == typeof(Dictionary<,>) => BindDictionary(type, node),
            _ => BindRecord(type, node),
        };
    }

    /// <summary>Binds an object's members to those of <paramref name="type"/>, giving what fills one of them.</summary>
    public Action<object, SceneObject[]> BindMembers(Type type, DataNode node)
    {
        // ToArray makes the lookups and checks run now. Left lazy, they would run again at each
        // fill, and errors would appear only then. The type key is skipped because it names a type
        // and no member.
        var values = node.Members.Where(entry => entry.Key != TypeKey).Select(entry =>
        {
            var member = AuthoredMember.Find(type, entry.Key)
                ?? throw entry.Value.Error($"{type.Name} has no field \"{entry.Key}\"");
            return (member, make: Bind(member.Type, entry.Value));
        }).ToArray();

        return (target, instance) =>
        {
            foreach (var (member, make) in values)
            {
                member.Set(target, make(instance));
            }
        };
    }

    private static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic);

    private object? ReadConstant(Type type, DataNode node) => type switch
    {
        { IsEnum: true } => node.AsEnum(type),
        _ when type == typeof(string) => node.AsString(),
        _ when type == typeof(bool) => node.AsBool(),
        _ when type == typeof(int) => node.AsInt(),
        _ when type == typeof(float) => node.AsFloat(),
        _ when type == typeof(double) => node.AsDouble(),
        _ when type == typeof(Vector2) => node.AsVector2(),
        _ when type == typeof(Vector3) => new Vector3(node.AsFloats(3)),
        _ when Implements(type, typeof(IDataValue<>)) => ReadAs(type, nameof(ReadValue), node),
        _ when Implements(type, typeof(IContentAsset<>)) => ReadAs(type, nameof(ReadAsset), node),
        _ => null,
    };

    /// <summary>
    /// The type is known only at run time, so the generic reader is closed over it by reflection.
    /// The flags find only non-public instance methods, so the readers must stay both. Without
    /// DoNotWrapExceptions, a reader's own error would arrive inside a TargetInvocationException.
    /// </summary>
    private object? ReadAs(Type type, string reader, DataNode node) => typeof(ValueBinder)
        .GetMethod(reader, BindingFlags.Instance | BindingFlags.NonPublic)!
        .MakeGenericMethod(type)
        .Invoke(this, BindingFlags.DoNotWrapExceptions, null, [node], null);

    private T ReadValue<T>(DataNode node) where T : IDataValue<T> => T.Read(node, content);

    private T ReadAsset<T>(DataNode node) where T : class, IContentAsset<T> =>
        content.Find<T>(node.AsString()) ?? throw node.Error($"there is no {typeof(T).Name} \"{node.Value}\"");

    /// <summary>
    /// Without an owner no path can be found, so object, component and action references all end in
    /// this error.
    /// </summary>
    private TemplateNode Locate(string path, DataNode node) =>
        owner?.Find(path) ?? throw node.Error($"there is no object at \"{path}\"");

    private ValueMaker BindObject(DataNode node)
    {
        // Only the number is kept, so that each instance gets its own object and not one shared by
        // all.
        int index = Locate(node.AsString(), node).Index;
        return instance => instance[index];
    }

    private ValueMaker BindComponent(Type type, DataNode node)
    {
        var target = Locate(node.AsString(), node);
        // Takes the first component that is of the type or derived from it, in the order of the
        // template.
        int slot = target.ComponentTypes.FindIndex(type.IsAssignableFrom);
        return slot >= 0
            ? instance => instance[target.Index].Components[slot]
            : throw node.Error($"\"{node.Value}\" has no {type.Name}");
    }

    private ValueMaker BindAction(DataNode node)
    {
        // "../door:Hinge.Open" gives the path "../door", the component "Hinge" and the method
        // "Open". A second colon or a second dot after it is refused.
        if (node.AsString().Split(':') is not [var path, var call] || call.Split('.') is not [var name, var operation])
        {
            throw node.Error("expected \"path:Component.Method\"");
        }

        var target = Locate(path, node);
        // The name must equal the component's own type name, so unlike in BindComponent a base
        // type does not match. Of two components of one type, the first is taken.
        int slot = target.ComponentTypes.FindIndex(type => type.Name == name);
        // Finds public methods without parameters only.
        var method = (slot >= 0 ? target.ComponentTypes[slot].GetMethod(operation, []) : null)
            ?? throw node.Error($"\"{path}\" has no {call}()");
        return instance => method.CreateDelegate<Action>(instance[target.Index].Components[slot]);
    }

    private ValueMaker BindArray(Type itemType, DataNode node)
    {
        var items = node.Items.Select(item => Bind(itemType, item)).ToArray();
        return instance =>
        {
            // A new array for each instance, so that a change in one does not reach the others.
            var array = Array.CreateInstance(itemType, items.Length);
            for (int i = 0; i < items.Length; i++)
            {
                array.SetValue(items[i](instance), i);
            }

            return array;
        };
    }

    private ValueMaker BindList(Type type, DataNode node)
    {
        var makeArray = BindArray(type.GenericTypeArguments[0], node);
        // The array goes to the list's constructor that copies a sequence, so the list can grow on
        // its own.
        return instance => Activator.CreateInstance(type, [makeArray(instance)]);
    }

    private ValueMaker BindDictionary(Type type, DataNode node)
    {
        // The key's text is put into a copy of the value's node, so that keys pass through the
        // same Bind as values.
        var entries = node.Members.Select(entry => (
            key: Bind(type.GenericTypeArguments[0], entry.Value with { Value = entry.Key }),
            value: Bind(type.GenericTypeArguments[1], entry.Value))).ToArray();
        return instance =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in entries)
            {
                dictionary.Add(key(instance)!, value(instance));
            }

            return dictionary;
        };
    }

    private ValueMaker BindRecord(Type type, DataNode node)
    {
        // Read before the check below, so that a field of an abstract type can be filled by naming
        // a concrete one.
        if (node[TypeKey] is { } name)
        {
            type = content.FindType(name.AsString(), type) ?? throw name.Error($"\"{name.Value}\" is no {type.Name}");
        }

        // Structs are let through because GetConstructor finds nothing for one that declares no
        // parameterless constructor, though it can still be created.
        if (!type.IsValueType && (type.IsAbstract || type.GetConstructor([]) is null))
        {
            throw node.Error($"a {type.Name} cannot be written here");
        }

        var fill = BindMembers(type, node);
        return instance =>
        {
            // Kept as object so that a struct stays in one box: fill sets members on that box, and
            // the same box is returned.
            object record = Activator.CreateInstance(type)!;
            fill(record, instance);
            return record;
        };
    }
}
