/*
 * Turns a list of frames into a single frame, whose draw items are scaled and moved copies of
 * theirs, so nothing is rasterised here. Join first chooses the part of the picture to show, which
 * is the whole screen or, for a close-up, the box around what was drawn. From that it derives one
 * zoom and one cell size for all frames, and then adds background, moved items and caption cell by
 * cell. The list must hold at least one frame, since the first gives the screen size and the zero
 * of the captions.
 */
using System.Globalization;

namespace Crovak.Tools.Shots;

/// <summary>Lays frames out in rows as one picture, each with its time.</summary>
internal static class Filmstrip
{
    private const float MaxWidth = 1940;
    private const float Gap = 4;
    private const float CloseUpMargin = 0.04f;
    private const float CaptionSize = 18;

    private static readonly Vector2 ScreenCell = new(640, 480);
    private static readonly Vector2 CloseUpCell = new(480, 340);

    public static Frame Join(IReadOnlyList<Frame> frames, bool closeUp, FontFace font)
    {
        var view = closeUp ? Around(frames) : Rect.Between(Vector2.Zero, frames[0].Size);
        var room = (closeUp ? CloseUpCell : ScreenCell) / view.Size;
        // The smaller ratio makes the view fit the cell both ways: a screen of 1280 x 960 gives
        // 0.5 and a cell of 640 x 480.
        float zoom = Math.Min(room.X, room.Y);
        var cellSize = Vector2.Round(view.Size * zoom);
        var pitch = cellSize + new Vector2(Gap);
        int rows = (int)MathF.Ceiling(frames.Count / MathF.Floor(MaxWidth / pitch.X));
        // Rounding up spreads the frames evenly over the rows. With a pitch of 644 three cells fit
        // across, so four frames need two rows and get (4 + 2 - 1) / 2 = 2 columns, not three and
        // one.
        int columns = (frames.Count + rows - 1) / rows;

        List<DrawItem> items = [];
        foreach (var (index, frame) in frames.Index())
        {
            // The first row gets the highest y, because y grows upwards.
            var corner = pitch * new Vector2(index % columns, rows - 1 - (index / columns));
            var cell = Rect.Between(corner, corner + cellSize);
            // The view's lower corner, once scaled, lands exactly on the cell's corner.
            var toCell = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(corner - (view.Min * zoom));
            items.Add(new DrawItem(new Quad(cell), Quad.Unit, null, null, new Paint(frame.Background)));
            items.AddRange(frame.Items.Select(item => Move(item, toCell, cell)));
            items.Add(Caption(frame.Seconds - frames[0].Seconds, font, cell));
        }

        return new Frame([.. items], Color.Black, (pitch * new Vector2(columns, rows)) - new Vector2(Gap));
    }

    private static Rect Around(IEnumerable<Frame> frames)
    {
        // Aggregate throws on an empty sequence, so frames without any items fall back to the unit
        // rectangle.
        var all = frames.SelectMany(frame => frame.Items).Select(item => item.Corners.Bounds).DefaultIfEmpty(Rect.Unit)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var margin = new Vector2(Math.Max(all.Width, all.Height) * CloseUpMargin);
        return Rect.Between(all.Min - margin, all.Max + margin);
    }

    private static DrawItem Move(DrawItem item, Matrix3x2 toCell, Rect cell)
    {
        // An item's own clip moves along with it and is cut to the cell. Items without one are
        // clipped to the cell, so that they cannot spill into its neighbours.
        var clip = item.Paint.Clip is { } own ? new Quad(own).Transform(toCell).Bounds.Intersect(cell) : cell;
        return item with { Corners = item.Corners.Transform(toCell), Paint = item.Paint with { Clip = clip } };
    }

    private static DrawItem Caption(double seconds, FontFace font, Rect cell)
    {
        var box = Rect.Between(cell.Min + new Vector2(Gap), cell.Max - new Vector2(Gap));
        var text = new TextBlock(seconds.ToString("0.00", CultureInfo.InvariantCulture), font, CaptionSize, box.Size)
        {
            Alignment = Vector2.UnitY,
            OutlineWidth = 2,
        };
        return new DrawItem(new Quad(box), Quad.Unit, null, text, new Paint(Color.White));
    }
}
