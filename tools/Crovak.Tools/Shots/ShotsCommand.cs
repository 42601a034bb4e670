/*
 * Turns the command line into a list of shots and has Studio write them as PNG files. Run reads
 * the options, and Choose either gathers the shots of all providers, filtered by name, or makes a
 * single shot from the templates given. One Studio takes them in turn; a shot with errors is
 * reported and the rest still follow. The exit code is 0 when all went well and 1 when a shot
 * failed or none matched.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Crovak.Desktop.Rendering;

namespace Crovak.Tools.Shots;

/// <summary>Our substitute for an editor: a picture of every screen and stage, and a filmstrip of every clip.</summary>
public sealed class ShotsCommand : IToolCommand
{
    /// <summary>
    /// Further errors of a shot are not printed, but it counts as failed all the same.
    /// </summary>
    private const int ErrorsShown = 3;

    private readonly Argument<string> _folder = new("DIR") { Description = "Where the PNG files go" };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Only shots with this in their name",
        HelpName = "TEXT",
    };

    private readonly Option<string> _language = new("--language")
    {
        Description = "The system's language: en, zh, fr, de, it, ru, es, pt, th or tr",
        HelpName = "XX",
        DefaultValueFactory = _ => "en",
    };

    private readonly Option<Vector2?> _size = new("--size")
    {
        Description = "The size of the screen (default: 1280x720)",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string[]> _templates = new("--template")
    {
        Description = "Picture these templates together, instead of the shots",
        HelpName = "PATH",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> _scene = new("--scene")
    {
        Description = "With --template: the scene to put it in",
        HelpName = "NAME",
    };

    private readonly Option<double> _wait = new("--wait")
    {
        Description = "With --template: the time before the picture, or between frames",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 0.5,
    };

    private readonly Option<int> _frames = new("--frames")
    {
        Description = "With --template: make a filmstrip of so many frames",
        HelpName = "N",
    };

    public Command Build()
    {
        var command = new Command("shots", "Draws screens, stages and clips to PNG files.")
        {
            _folder, _only, _language, _size, _templates, _scene, _wait, _frames,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Reads a size such as 1280x720. On bad input it adds an error, which keeps the command from
    /// running, so the null it returns there is not mistaken for a size left out.
    /// </summary>
    private static Vector2? ParseSize(ArgumentResult given)
    {
        // Text that is no number becomes 0, which the range check below refuses along with real
        // zeros.
        static int Side(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int pixels) ? pixels : 0;

        // \"1280x720\" gives [1280, 720]. \"1280\" gives one side and \"1280xabc\" gives [1280,
        // 0]; both are turned down. The x must be a small letter.
        int[] sides = Array.ConvertAll(given.Tokens[0].Value.Split('x'), Side);
        if (sides.Length == 2 && sides.All(side => side is > 0 and <= SheetRasteriser.MaxTextureSize))
        {
            return new Vector2(sides[0], sides[1]);
        }

        given.AddError("A size looks like 1280x720.");
        return null;
    }

    private int Run(ParseResult given)
    {
        var options = new DriverOptions { Language = given.GetRequiredValue(_language).ToLowerInvariant() };
        // Without --size the value is null, and the driver's own default stays.
        options = options with { ScreenSize = given.GetValue(_size) ?? options.ScreenSize };
        var shots = Choose(given, options.Content);
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{given.GetValue(_only)}\" in its name.");
            return 1;
        }

        using var studio = new Studio(options);
        int failed = 0;
        foreach (var shot in shots)
        {
            // A slash in the shot's name becomes a folder below DIR, which Studio creates when it
            // saves.
            string file = Path.Join(given.GetRequiredValue(_folder), shot.Name + ".png");
            var errors = studio.Take(shot, file);
            Console.WriteLine(errors.Count == 0 ? file : $"{file} FAILED");
            errors.Take(ErrorsShown).ToList().ForEach(Console.Error.WriteLine);
            // Sign makes any number of errors count as 1, so this adds up failed shots and not
            // errors.
            failed += Math.Sign(errors.Count);
        }

        // Again cut down to 0 or 1, so four failed shots still give exit code 1.
        return Math.Sign(failed);
    }

    private List<Shot> Choose(ParseResult given, ContentLibrary content)
    {
        // Templates take the place of the shots, and --only is not applied to them.
        if (given.GetValue(_templates) is { Length: > 0 } templates)
        {
            return [OfTemplates(templates, given.GetValue(_scene), given.GetValue(_wait), given.GetValue(_frames))];
        }

        // Case does not matter, and a part of the name is enough: \"STREETS/first\" picks both
        // streets/first and streets/first-exit. Without --only, all shots stay.
        return [.. Discovery.CreateAll<IShotProvider>()
            .SelectMany(provider => provider.List(content))
            .Where(shot => shot.Name.Contains(given.GetValue(_only) ?? "", StringComparison.OrdinalIgnoreCase))];
    }

    /// <summary>
    /// The picture is named after the first path alone: Widgets/Gallery becomes Gallery.png.
    /// Without --frames the count is 0, which Studio treats like 1, as a single picture.
    /// </summary>
    private static Shot OfTemplates(string[] paths, string? scene, double wait, int frames) =>
        new(Path.GetFileName(paths[0]), scene, game =>
        {
            Array.ForEach(paths, path => game.Exhibit(path));
            game.Wait(wait);
        })
        {
            Frames = frames,
            NextFrame = game => game.Wait(wait),
        };
}
