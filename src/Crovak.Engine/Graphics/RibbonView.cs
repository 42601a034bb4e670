namespace Crovak.Engine.Graphics;

/// <summary>A plain band through points of the world: what lines and trails have in common.</summary>
public abstract class RibbonView : Drawable
{
    /// <summary>World units across, at the start.</summary>
    [Authored] public float Width { get; set; } = 0.05f;

    /// <summary>World units across, at the end; unless set, as at the start.</summary>
    [Authored] public float? EndWidth { get; set; }

    /// <summary>Multiplies the colour, from 0 at the start to 1 at the end.</summary>
    [Authored] public Gradient? ColorAlong { get; set; }

    protected void DrawThrough(ReadOnlySpan<Vector2> points, DrawList list)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = ((i - 1f) / (points.Length - 1), (float)i / (points.Length - 1));
            var (before, after) = (Side(points, i - 1, from), Side(points, i, to));
            list.Add(
                sprite: null,
                new Quad(points[i - 1] - before, points[i] - after, points[i] + after, points[i - 1] + before),
                Quad.Unit,
                Paint with { Color = Color * (ColorAlong?.At((from + to) / 2) ?? Color.White) });
        }
    }

    /// <summary>From a point to the band's left edge. Neighbouring pieces share it, so that no gap opens.</summary>
    private Vector2 Side(ReadOnlySpan<Vector2> points, int index, float along)
    {
        var heading = (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).Normalized();
        return new Vector2(-heading.Y, heading.X) * float.Lerp(Width, EndWidth ?? Width, along) / 2;
    }
}
