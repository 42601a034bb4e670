/*
 * Duplicates an object tree in two passes joined by the _copies map. The first makes the objects
 * with bare components and notes the counterpart of each original; the second sets the authored
 * values, sending each through Remap, which swaps whatever the map knows. The map must be complete
 * before the second pass, since a value may refer to any part of the tree.
 */
using System.Collections;

namespace Crovak.Engine.Templates;

/// <summary>Copies a live object: its tree, its components and their authored values.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Keyed by identity, because records compare by value and two equal ones would collapse into
    /// one copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes a copy that has not woken yet. References into the original point into the copy.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var components = original.FindAllInChildren<Component>(includeInactive: true);
        foreach (var source in original.Tree())
        {
            // A parent must come before its children in this walk, or Remap would hand back the
            // original parent.
            copier.CopyObject(source, source == original ? null : (SceneObject?)copier.Remap(source.Parent));
        }

        foreach (var component in components)
        {
            copier.CopyMembers(component, copier._copies[component]);
        }

        return (SceneObject)copier._copies[original];
    }

    private void CopyObject(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Run, source.Name, parent, source.IsActiveSelf)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            Depth = source.Depth,
            LocalAngle = source.LocalAngle,
            LocalScale = source.LocalScale,
        };
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            // Attach, unlike Add, does not call the Created hook or synchronise, as the values are
            // not set yet.
            _copies[component] = copy.Attach(component.GetType());
        }
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()))
        {
            member.Set(copy, Remap(member.Get(source)));
        }
    }

    /// <summary>
    /// Known parts are looked up first. Arrays and generic lists are duplicated even if nothing in
    /// them changes, so the copy can alter its own; a component outside the tree stays the same
    /// reference.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null => null,
        _ when _copies.TryGetValue(value, out object? copy) => copy,
        Action { HasSingleTarget: true, Target: Component target } action =>
            action.Method.CreateDelegate<Action>(Remap(target)),
        Array array => RemapItems((Array)array.Clone()),
        IList when value.GetType().IsGenericType =>
            RemapItems((IList)Activator.CreateInstance(value.GetType(), [value])!),
        _ when PointsIntoOriginal(value) => CopyRecord(value),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    /// <summary>Records are shared with the original, unless they refer to a part of it.</summary>
    private bool PointsIntoOriginal(object value) =>
        value is not (SceneObject or Component) && value.GetType().GetConstructor([]) is not null
        && AuthoredMember.Of(value.GetType()).Any(member => member.Get(value) is { } held && _copies.ContainsKey(held));

    private object CopyRecord(object record)
    {
        // Entered in the map before its members are copied, so a record that refers to itself
        // finds this copy instead of recursing, and a second holder gets the same one.
        object copy = _copies[record] = Activator.CreateInstance(record.GetType())!;
        CopyMembers(record, copy);
        return copy;
    }
}
