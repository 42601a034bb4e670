namespace Crovak.Engine.Input;

/// <summary>Pointers and keys as they stand in this tick. Any thread may queue events; a tick takes them.</summary>
public sealed class InputState
{
    private const int MaxPointers = 10;

    private readonly System.Collections.Concurrent.ConcurrentQueue<InputEvent> _queue = new();
    private readonly Pointer[] _pointers = [.. Enumerable.Range(0, MaxPointers).Select(_ => new Pointer())];
    private readonly Switch[] _keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];

    private enum Change
    {
        Down,
        Up,
        Move,
        ReleaseAll,
    }

    /// <summary>The places for fingers; one that goes down takes the first free place.</summary>
    public ReadOnlySpan<Pointer> Pointers => _pointers;

    /// <summary>The mouse or the first finger. While nothing is down, it follows the mouse.</summary>
    public Pointer Primary => _pointers[0];

    public Switch this[Key key] => _keys[(int)key];

    public void QueuePointerDown(long id, Vector2 position) => _queue.Enqueue(new(Change.Down, null, id, position));

    public void QueuePointerMove(long id, Vector2 position) => _queue.Enqueue(new(Change.Move, null, id, position));

    public void QueuePointerUp(long id, Vector2 position) => _queue.Enqueue(new(Change.Up, null, id, position));

    public void QueueKey(Key key, bool down) => _queue.Enqueue(new(down ? Change.Down : Change.Up, key, 0, default));

    /// <summary>Queues the release of all that is down, for when the host can no longer see releases.</summary>
    public void ReleaseAll() => _queue.Enqueue(new(Change.ReleaseAll, null, 0, default));

    /// <summary>Applies events in order. From a second change of one switch on, they wait for the next tick.</summary>
    internal void TakeQueued()
    {
        foreach (var key in _keys)
        {
            key.Changed = false;
        }

        foreach (var pointer in _pointers)
        {
            (pointer.Changed, pointer.WasLost, pointer.Delta) = (false, false, Vector2.Zero);
        }

        while (_queue.TryPeek(out var next) && TryApply(next))
        {
            _queue.TryDequeue(out _);
        }
    }

    private bool TryApply(InputEvent input)
    {
        if (input.Change == Change.ReleaseAll)
        {
            Array.ForEach(_pointers, static place => place.WasLost |= place.IsDown);
            return _keys.Concat(_pointers).All(held => held.TrySet(false));
        }

        if (input.Key is { } key)
        {
            return this[key].TrySet(input.Change == Change.Down);
        }

        if (FindDown(input.Id) is { } pointer)
        {
            // A press is seen where it happened, however soon the pointer moves on.
            if (pointer.Changed)
            {
                return false;
            }

            pointer.Delta += input.Position - pointer.Position;
            pointer.Position = input.Position;
            return input.Change != Change.Up || pointer.TrySet(false);
        }

        var free = input.Change == Change.Down ? Array.Find(_pointers, static place => !place.IsDown) : Primary;
        if (free is null || free.IsDown)
        {
            return true;
        }

        if (free.Changed)
        {
            return false;
        }

        (free.Id, free.Position) = (input.Id, input.Position);
        return free.TrySet(input.Change == Change.Down);
    }

    private Pointer? FindDown(long id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.IsDown && pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    private readonly record struct InputEvent(Change Change, Key? Key, long Id, Vector2 Position);
}
