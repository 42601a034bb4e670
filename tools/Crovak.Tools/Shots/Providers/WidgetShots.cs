namespace Crovak.Tools.Shots.Providers;

/// <summary>The set of widgets, with the button "Play" held down.</summary>
public sealed class WidgetShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        new("widgets/gallery", null, game =>
        {
            game.Exhibit("Widgets/Gallery");
            game.Hold(game.PointOf("Play"));
        }),
    ];
}
