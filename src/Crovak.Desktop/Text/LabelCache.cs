using Crovak.Desktop.Rendering;

namespace Crovak.Desktop.Text;

/// <summary>The textures of the texts that were shown lately.</summary>
internal sealed class LabelCache(GraphicsDevice device, LabelRasteriser rasteriser) : IDisposable
{
    private const int PicturesKept = 120;

    /// <summary>Labels come in only so many sizes to a doubling, so a text that grows or pulses needs few.</summary>
    private const float StepsPerDoubling = 2;

    private const float SmallestStep = -2;

    /// <summary>A text may exceed a step by this fraction of one before it gets the next.</summary>
    private const float Slack = 0.3f;

    private readonly Dictionary<(TextBlock Text, float Scale, bool Grey), Label> _labels = [];
    private float _restingScale = 1;
    private long _picture;

    /// <param name="restingScale">The scale at which a canvas shows its texts; it is met exactly.</param>
    public void BeginPicture(float restingScale)
    {
        _restingScale = restingScale;
        _picture++;
        foreach (var (key, label) in _labels)
        {
            if (_picture - label.LastShown > PicturesKept)
            {
                label.Texture.Dispose();
                _labels.Remove(key);
            }
        }
    }

    /// <summary>A picture of the text that is sharp at a scale; null when there is nothing to see.</summary>
    public Label? Get(TextBlock text, float shownScale, bool grey)
    {
        if (string.IsNullOrWhiteSpace(text.Text) || !float.IsNormal(shownScale) || text.Size <= 0)
        {
            return null;
        }

        float step = MathF.Ceiling((MathF.Log2(shownScale / _restingScale) * StepsPerDoubling) - Slack);
        float scale = _restingScale * float.Exp2(Math.Max(step, SmallestStep) / StepsPerDoubling);
        if (!_labels.TryGetValue((text, scale, grey), out var label))
        {
            _labels[(text, scale, grey)] = label = Make(text, scale, grey);
        }

        label.LastShown = _picture;
        return label;
    }

    public void Dispose()
    {
        foreach (var label in _labels.Values)
        {
            label.Texture.Dispose();
        }

        rasteriser.Dispose();
    }

    private Label Make(TextBlock text, float scale, bool grey)
    {
        using var bitmap = rasteriser.Rasterise(text, scale, out var bounds);
        if (grey)
        {
            Pixels.Desaturate(bitmap);
        }

        return new Label(Pixels.Upload(device, bitmap), bounds, scale);
    }
}
