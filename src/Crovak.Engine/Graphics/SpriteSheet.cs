/*
 * Finds an SVG file and records where each sprite lies in it, in one forward pass over the XML.
 * Read makes the sheet and hands it out only once ReadSprites has filled it; ReadSprite turns the
 * attributes of the element under the reader into a sprite. A malformed number or a broken rule is
 * thrown as a FormatException, which Read turns into a ContentException with path and line.
 */
using System.Globalization;
using System.Xml;

namespace Crovak.Engine.Graphics;

/// <summary>An SVG file of sprites. The engine reads only where they lie; the host rasterises it.</summary>
public sealed class SpriteSheet : IContentAsset<SpriteSheet>, IUsesMedia
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    private SpriteSheet(string path, string file) => (Path, File) = (path, file);

    public string Path { get; }

    /// <summary>Where the SVG file is on disk.</summary>
    public string File { get; }

    /// <summary>The size in pixels of art.</summary>
    public Vector2 Size { get; private set; }

    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;

    public static SpriteSheet? Read(ContentLibrary content, string path)
    {
        if (content.FindFile(path + ".svg") is not { } file)
        {
            return null;
        }

        var sheet = new SpriteSheet(path, file);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { IgnoreWhitespace = true });
        try
        {
            sheet.ReadSprites(reader);
            return sheet;
        }
        catch (Exception mistake) when (mistake is XmlException or FormatException)
        {
            // A FormatException knows no line, so the reader's present one is taken; the reader is
            // still open here.
            int line = mistake is XmlException xml ? xml.LineNumber : ((IXmlLineInfo)reader).LineNumber;
            throw new ContentException(path + ".svg", line, mistake.Message);
        }
    }

    public void AddMediaTo(MediaSet media) => media.List(this);

    private static float[] Numbers(XmlReader element, string attribute, int count, string? fallback = null)
    {
        // A missing attribute without a fallback counts as no numbers, and so throws.
        string text = element.GetAttribute(attribute) ?? fallback ?? "";
        string[] parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == count
            ? Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{attribute}\" needs {count} number(s)");
    }

    private void ReadSprites(XmlReader reader)
    {
        reader.MoveToContent();
        // The root needs a viewBox even when it only holds sprites, since the sheet's size comes
        // from it.
        var whole = ReadSprite(reader, System.IO.Path.GetFileName(Path));
        Size = whole.Size;
        while (reader.Read())
        {
            // Only direct children of the root with an id count; deeper svg elements are passed
            // over.
            if (reader is { Depth: 1, NodeType: XmlNodeType.Element, LocalName: "svg" } && reader["id"] is { } id
                && !_sprites.TryAdd(id, ReadSprite(reader, id)))
            {
                throw new FormatException($"duplicate sprite \"{id}\"");
            }
        }

        if (_sprites.Count == 0)
        {
            // Named after the path's last part, which is the name Sprite.Read looks up.
            _sprites.Add(whole.Name, whole);
        }
    }

    private Sprite ReadSprite(XmlReader element, string name)
    {
        float[] box = Numbers(element, "viewBox", 4);
        var (width, height) = (box[2], box[3]);
        // Equal sizes mean that a sprite is not scaled within its sheet. The root is exempt.
        if (element.Depth > 0 && (Numbers(element, "width", 1)[0], Numbers(element, "height", 1)[0]) != (width, height))
        {
            throw new FormatException($"the viewBox of \"{name}\" differs from its width and height");
        }

        // The viewBox's origin is the pivot, and y is flipped: "-10 -30 20 40" gives bounds from y
        // -10 up to 30.
        return new Sprite
        {
            Sheet = this,
            Name = name,
            Region = new Rect(Numbers(element, "x", 1, "0")[0], Numbers(element, "y", 1, "0")[0], width, height),
            Bounds = new Rect(box[0], -box[1] - height, width, height),
            Slice = new Vector4(Numbers(element, "data-slice", 4, "0 0 0 0")),
            IsOpaque = element["data-opaque"] == "true",
        };
    }
}
