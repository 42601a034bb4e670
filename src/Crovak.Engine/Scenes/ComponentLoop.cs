/*
 * Runs the per-tick hooks on started components, from one list per hook kept in rank order. A
 * component queues when it begins running, and StartPending files it under the hooks it overrides
 * before starting it. Only StartPending and ForgetDestroyed change the lists, and neither may run
 * while Call enumerates one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Crovak.Engine.Scenes;

/// <summary>Starts components, and makes the calls of every tick on those that override them.</summary>
internal sealed class ComponentLoop
{
    private static readonly Hook[] TickHooks = [Hook.Step, Hook.Pose, Hook.LateStep, Hook.Layout];
    private static readonly ConcurrentDictionary<Type, Hook[]> OverriddenHooks = new();
    private static readonly Comparer<Component> ByRank = Comparer<Component>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    private readonly List<Component>[] _byHook = [.. TickHooks.Select(_ => new List<Component>())];
    private readonly Queue<Component> _awaitingStart = new();

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    /// <summary>Starts all that have not started, those made meanwhile included.</summary>
    public void StartPending()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            // Disabling and re-enabling before the start queues a component twice; one dropped
            // here while not running queues again when next enabled.
            if (component.HasStarted || !component.IsRunning)
            {
                continue;
            }

            component.HasStarted = true;
            foreach (var hook in OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks))
            {
                var list = _byHook[(int)hook];
                // Ranks are unique, so the search misses and returns the complement of the
                // insertion index: -3 gives 2.
                list.Insert(~list.BinarySearch(component, ByRank), component);
            }

            component.Call(Hook.Start);
        }
    }

    public void Call(Hook hook)
    {
        foreach (var component in _byHook[(int)hook])
        {
            // Disabled components stay listed.
            if (component.IsRunning)
            {
                component.Call(hook);
            }
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var list in _byHook)
        {
            list.RemoveAll(static component => !component.IsAlive);
        }
    }

    private static Hook[] FindOverriddenHooks(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // Hook names must match method names, as Step does OnStep; methods still declared by
        // Component are not overridden.
        return Array.FindAll(
            TickHooks, hook => type.GetMethod($"On{hook}", Protected, [])?.DeclaringType != typeof(Component));
    }
}
