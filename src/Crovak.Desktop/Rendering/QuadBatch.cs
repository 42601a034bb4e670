/*
 * Collects quads in a vertex array and sends them to the graphics device in as few draw calls as
 * their order allows. Begin comes first, since it sets the area from which Add and Flush work out
 * positions and clips. Add draws what has gathered only when the state changes or the array is
 * full, so the caller must end with Flush or lose the last quads.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Crovak.Desktop.Rendering;

/// <summary>Gathers quads that follow each other with the same texture, blending and clip into one draw call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The highest index is 512 * 4 - 1 = 2047, which must stay within a short.
    /// </summary>
    private const int Capacity = 512;
    private const int Corners = 4;

    /// <summary>
    /// Two triangles per quad share the corners 0 and 2; the second quad gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, Capacity)
           from corner in (int[])[0, 1, 2, 0, 2, 3]
           select (short)((quad * Corners) + corner),
    ];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * Corners];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private (Texture2D? Texture, bool Opaque, Rect? Clip) _state;
    private Xna.Rectangle _area;
    private int _count;

    /// <summary>Fills the whole target with a colour, and has the coming quads drawn in an area of it.</summary>
    public void Begin(Xna.Rectangle target, Color background, Xna.Rectangle area)
    {
        device.RasterizerState = _clipped;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Viewport = new(target);
        device.Clear(ClearOptions.Target, new Xna.Color(background.R, background.G, background.B), 0, 0);
        device.Viewport = new(_area = area);
    }

    /// <param name="corners">Pixels from the area's bottom left.</param>
    /// <param name="source">Texture coordinates.</param>
    /// <param name="solid">Whether the texture has no transparency there.</param>
    public void Add(Texture2D texture, in Quad corners, in Quad source, in Paint paint, bool solid)
    {
        // Tint, grey and additive light are carried by the vertices, so a change in them splits a
        // batch only if it alters the opaque flag. A solid texture at alpha 0.5 still needs
        // blending.
        var state = (texture, solid && paint is { Color.A: >= 1, Additive: false }, paint.Clip);
        if (state != _state || _count == Capacity)
        {
            // The gathered quads must go out before the state is replaced, as Flush reads their
            // texture, blending and clip from it.
            Flush();
            _state = state;
        }

        var tint = Premultiplied(paint);
        int first = _count++ * Corners;
        _vertices[first] = Vertex(corners.BottomLeft, source.BottomLeft, tint);
        _vertices[first + 1] = Vertex(corners.BottomRight, source.BottomRight, tint);
        _vertices[first + 2] = Vertex(corners.TopRight, source.TopRight, tint);
        _vertices[first + 3] = Vertex(corners.TopLeft, source.TopLeft, tint);
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        device.BlendState = _state.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        // The device's scissor counts from the target's top left, and a clip may reach beyond the
        // area, so it is moved and then cut to it.
        device.ScissorRectangle = _state.Clip is { } clip ? Xna.Rectangle.Intersect(ToTarget(clip), _area) : _area;
        _effect.CurrentTechnique.Passes[0].Apply();
        // Set after Apply, which may itself put the effect's own texture parameter in this slot.
        device.Textures[0] = _state.Texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, _vertices, 0, _count * Corners, Indices, 0, _count * 2);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
    }

    // With premultiplied alpha, light that covers nothing is additive: it needs no blend state of its own.
    private static Xna.Color Premultiplied(in Paint paint)
    {
        var (red, green, blue, alpha) = paint.Color;
        if (paint.Grey)
        {
            red = green = blue = Pixels.Brightness(red, green, blue);
        }

        alpha = Math.Min(alpha, 1);
        // Red at alpha 0.5 becomes (0.5, 0, 0, 0.5). If additive, its alpha is 0, so AlphaBlend
        // keeps the whole of what lies beneath and adds 0.5 red.
        return new Xna.Color(red * alpha, green * alpha, blue * alpha, paint.Additive ? 0 : alpha);
    }

    /// <summary>
    /// Turns y over, as quads count up from the bottom and the effect's projection counts down from
    /// the viewport's top: in an area 600 high, y = 0 lands at 600.
    /// </summary>
    private VertexPositionColorTexture Vertex(Vector2 position, Vector2 source, Xna.Color tint) =>
        new(new Xna.Vector3(position.X, _area.Height - position.Y, 0), tint, source);

    /// <summary>
    /// Rounds the edges, not the size, so that clips meeting at 10.6 both end at pixel 11, without
    /// gap or overlap.
    /// </summary>
    private Xna.Rectangle ToTarget(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var size = max - min;
        return new Xna.Rectangle(_area.Left + (int)min.X, _area.Bottom - (int)max.Y, (int)size.X, (int)size.Y);
    }
}
