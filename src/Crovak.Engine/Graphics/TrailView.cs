using System.Runtime.InteropServices;

namespace Crovak.Engine.Graphics;

/// <summary>A band that starts at its object and follows the way that the object has come.</summary>
public sealed class TrailView : RibbonView
{
    // Newest first.
    private readonly List<Vector2> _points = [];
    private readonly List<double> _times = [];

    /// <summary>How many seconds of the way are shown.</summary>
    [Authored] public float Seconds { get; set; } = 0.2f;

    /// <summary>Forgets the way so far, as is wanted after a jump to another place.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnLateStep()
    {
        if (Owner.IsParked)
        {
            Clear();
            return;
        }

        if (_points.Count == 0 || _points[0] != Owner.Position)
        {
            _points.Insert(0, Owner.Position);
            _times.Insert(0, Run.Time.Now);
        }

        while (_times.Count > 1 && Run.Time.Now - _times[^1] > Seconds)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
    }

    protected internal override void Draw(DrawList list) => DrawThrough(CollectionsMarshal.AsSpan(_points), list);
}
