/*
 * Plays shots and writes them as PNG files. Take gives a shot its own driver, lets Play collect
 * the frames, joins them if there are several, and has Save draw and encode the result. The hidden
 * window, the sheet cache, the renderer and the drawing log are shared by all shots, so Take must
 * leave them ready for the next one.
 */
using Crovak.Desktop.Rendering;
using Crovak.Desktop.Windowing;
using SkiaSharp;

namespace Crovak.Tools.Shots;

/// <summary>Takes shots: plays each without a window, and draws it with the game's own renderer.</summary>
public sealed class Studio : IDisposable
{
    private const string CaptionFont = "Fonts/Nunito";
    private const float CloseUpDensity = 2;

    /// <summary>These pictures are looked at once: writing them fast matters more than their size.</summary>
    private static readonly SKPngEncoderOptions Encoding = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    private readonly GraphicsWindow _window = GraphicsWindow.OpenHidden();
    /// <summary>
    /// Collects errors from preparing sheets, apart from those in the log of the game being played.
    /// </summary>
    private readonly RecordingHost _drawingLog = new("en");
    private readonly DriverOptions _options;
    private readonly SheetCache _sheets;
    private readonly Renderer _renderer;

    public Studio(DriverOptions options)
    {
        _options = options;
        _sheets = new SheetCache(new Log(_drawingLog));
        _renderer = new Renderer(_window.GraphicsDevice, _sheets, options.Content);
    }

    /// <summary>Writes a shot's picture, even where its script fails, and answers with what went wrong.</summary>
    public List<string> Take(Shot shot, string file)
    {
        using var game = new HeadlessDriver(_options);
        List<Frame> frames = [];
        // Guard keeps an exception in the script from ending the command. The list is filled as
        // play goes on, so frames taken before a failure are still drawn.
        game.Run.Log.Guard(() => Play(shot, game, frames), null);
        // The script failed before its first frame, so the game is pictured as it stands.
        if (frames.Count == 0)
        {
            frames.Add(Frame.Of(game.Run));
        }

        var font = _options.Content.Load<FontFace>(CaptionFont);
        var picture = shot.Frames > 1 ? Filmstrip.Join(frames, shot.CloseUp, font) : frames[0];
        // A screen twice the standard height gets density 2; a close-up gets 2 at any screen size.
        UseDensity(shot.CloseUp ? CloseUpDensity : _options.ScreenSize.Y / GraphicsWindow.StandardSize.Y);
        // Comes after the density is set, which may empty the cache, and before the run that owns
        // the media is disposed.
        _sheets.Prepare(game.Run.Scenes.Media, picture.Items);
        Save(picture, file);

        // The device lets go of disposed textures only when it presents.
        _window.GraphicsDevice.Present();

        // Disposed before the errors are taken, so that those raised while shutting down are
        // reported too.
        game.Run.Dispose();
        List<string> errors = [.. game.TakeErrors().Concat(_drawingLog.Errors).Distinct()];
        // The log outlives the shot: left uncleared, its errors would be blamed on the next one as
        // well. They have been copied into the list above.
        _drawingLog.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        // The renderer uses the sheets and the window's device, so it goes first and the window
        // last.
        _renderer.Dispose();
        _sheets.Dispose();
        _window.Dispose();
    }

    private static void Play(Shot shot, HeadlessDriver game, List<Frame> frames)
    {
        if (shot.Scene is not null)
        {
            game.Restart(shot.Scene);
        }

        shot.Script(game);
        frames.Add(Frame.Of(game.Run));
        // The script leads to the first frame, so NextFrame runs once less than there are frames:
        // five times for six.
        while (frames.Count < shot.Frames)
        {
            shot.NextFrame(game);
            frames.Add(Frame.Of(game.Run));
        }
    }

    private void UseDensity(float density)
    {
        // Sheets are drawn for one density. They are kept from shot to shot while it stays the
        // same, and thrown away when it changes.
        if (density != _sheets.Density)
        {
            _sheets.Clear();
            _sheets.Density = density;
        }
    }

    private void Save(Frame picture, string file)
    {
        new FileInfo(file).Directory?.Create();
        var (width, height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var bitmap = _renderer.Capture(picture.Items, picture.Background, width, height);
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        if (!pixels.Encode(stream, Encoding))
        {
            throw new IOException($"{file} could not be written");
        }
    }
}
