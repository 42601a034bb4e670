namespace Crovak.Engine.Graphics;

/// <summary>A straight line between two points of the world.</summary>
public sealed class LineView : RibbonView
{
    /// <summary>A piece has one colour, so a line that changes colour is drawn in this many.</summary>
    private const int GradientPieces = 16;

    [Authored] public Vector2 From { get; set; }

    [Authored] public Vector2 To { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (From == To)
        {
            return;
        }

        int pieces = ColorAlong is null ? 1 : GradientPieces;
        Span<Vector2> points = stackalloc Vector2[pieces + 1];
        for (int i = 0; i <= pieces; i++)
        {
            points[i] = Vector2.Lerp(From, To, (float)i / pieces);
        }

        DrawThrough(points, list);
    }
}
