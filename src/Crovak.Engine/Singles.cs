namespace Crovak.Engine;

/// <summary>A run's single instances, one to a type. They stand in for mutable statics.</summary>
public sealed class Singles
{
    private static int s_slotCount;

    private readonly Lock _gate = new();
    private volatile object?[] _slots = [];

    /// <summary>The instance of <typeparamref name="T"/>; a destroyed component counts as none.</summary>
    public T? Find<T>() where T : class
    {
        var slots = _slots;
        object? found = Slot<T>.Index < slots.Length ? slots[Slot<T>.Index] : null;
        return found is Component { IsAlive: false } ? null : (T?)found;
    }

    /// <summary>The instance of <typeparamref name="T"/>, for code that cannot work without it.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the moment.");

    /// <summary>The instance of <typeparamref name="T"/>, made once even when several threads ask at once.</summary>
    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is { } found)
        {
            return found;
        }

        lock (_gate)
        {
            var instance = Find<T>() ?? new T();
            Set(instance);
            return instance;
        }
    }

    public void Set<T>(T? instance) where T : class
    {
        lock (_gate)
        {
            var slots = _slots;
            Array.Resize(ref slots, Math.Max(slots.Length, Slot<T>.Index + 1));
            slots[Slot<T>.Index] = instance;
            _slots = slots;
        }
    }

    /// <summary>Forgets <paramref name="instance"/>, unless a successor has already taken its place.</summary>
    public void Clear<T>(T instance) where T : class
    {
        if (ReferenceEquals(Find<T>(), instance))
        {
            Set<T>(null);
        }
    }

    internal void DisposeAll()
    {
        foreach (var disposable in _slots.OfType<IDisposable>())
        {
            disposable.Dispose();
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount) - 1;
    }
}
