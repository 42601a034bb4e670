namespace Crovak.Tools.Soak;

/// <summary>Carries out presses, drags and keystrokes that last for many ticks and overlap.</summary>
internal sealed class Hands(InputState input)
{
    private readonly List<Stroke> _strokes = [];
    private readonly List<(Key Key, long Until)> _keys = [];
    private long _now;
    private long _lastFinger;

    /// <summary>Presses at one point and lets go at another: with the mouse, or a finger if that is busy.</summary>
    public void Press(Vector2 from, Vector2 to, int ticks, bool withFinger)
    {
        bool isMouseBusy = _strokes.Exists(stroke => stroke.Id == Pointer.MouseId);
        long id = withFinger || isMouseBusy ? ++_lastFinger : Pointer.MouseId;
        input.QueuePointerDown(id, from);
        _strokes.Add(new Stroke(id, from, to, _now, ticks));
    }

    public void Press(Key key, int ticks)
    {
        input.QueueKey(key, down: true);
        _keys.Add((key, _now + ticks));
    }

    /// <summary>Queues the movements and releases of the coming tick.</summary>
    public void Move()
    {
        foreach (var (id, from, to, start, ticks) in _strokes)
        {
            if (_now - start >= ticks)
            {
                input.QueuePointerUp(id, to);
            }
            else if (from != to && _now > start)
            {
                input.QueuePointerMove(id, Vector2.Lerp(from, to, (float)(_now - start) / ticks));
            }
        }

        foreach (var (key, _) in _keys.Where(held => held.Until <= _now))
        {
            input.QueueKey(key, down: false);
        }

        _strokes.RemoveAll(stroke => _now - stroke.Start >= stroke.Ticks);
        _keys.RemoveAll(held => held.Until <= _now);
        _now++;
    }

    private readonly record struct Stroke(long Id, Vector2 From, Vector2 To, long Start, int Ticks);
}
