namespace Crovak.Engine.Templates;

/// <summary>Sheets and sounds for the host to get ready ahead of their use. Both lists only grow.</summary>
public sealed class MediaSet
{
    private readonly HashSet<IUsesMedia> _seen = [];
    private readonly List<SpriteSheet> _sheets = [];
    private readonly List<SoundClip> _sounds = [];

    public IReadOnlyList<SpriteSheet> Sheets => _sheets;

    public IReadOnlyList<SoundClip> Sounds => _sounds;

    public void Add(IUsesMedia asset)
    {
        if (_seen.Add(asset))
        {
            asset.AddMediaTo(this);
        }
    }

    internal void List(SpriteSheet sheet) => _sheets.Add(sheet);

    internal void List(SoundClip sound) => _sounds.Add(sound);
}
