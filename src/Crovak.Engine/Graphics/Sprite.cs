namespace Crovak.Engine.Graphics;

/// <summary>One picture of a sheet. Its lengths are pixels of art.</summary>
public sealed class Sprite : IContentAsset<Sprite>, IUsesMedia
{
    public const float PixelsPerUnit = 100;

    public required SpriteSheet Sheet { get; init; }

    public required string Name { get; init; }

    /// <summary>Where it lies in the sheet, measured from the top left.</summary>
    public required Rect Region { get; init; }

    /// <summary>What it covers around its pivot, with y up.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>The nine-slice borders: left, top, right, bottom.</summary>
    internal Vector4 Slice { get; init; }

    /// <summary>Whether nothing shows through, so that it may be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    internal Vector2 Size => Region.Size;

    public static Sprite? Read(ContentLibrary content, string path)
    {
        int slash = path.LastIndexOf('/');
        var sheet = content.Find<SpriteSheet>(path) ?? (slash > 0 ? content.Find<SpriteSheet>(path[..slash]) : null);
        return sheet?.Sprites.GetValueOrDefault(path[(slash + 1)..]);
    }

    public void AddMediaTo(MediaSet media) => media.Add(Sheet);

    public override string ToString() => $"{Sheet.Path}/{Name}";
}
