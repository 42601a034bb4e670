/*
 * Lists pictures of the home scene, which differ in the progress they start from and in the clicks
 * or key that follow. Home builds them: its script enters with that progress, then runs the extra
 * step.
 */
namespace Crovak.Tools.Shots.Providers;

/// <summary>The screens of the home scene, early and late in the game.</summary>
public sealed class HomeShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Home("map-new", "1001", _ => { }),
        Home("map-later", "1007", _ => { }),
        Home("stages-cell", "1003", game => game.Click(Menus.ChapterButton(1))),
        Home("stages-yard", "1008", game => game.Click(Menus.ChapterButton(2))),
        Home("settings", "1001", game =>
        {
            game.Click("bg/setting");
            game.Click("MusicOnOrOff");
        }),
        Home("quit", "1010", game => game.Press(Key.Escape)),
    ];

    private static Shot Home(string name, string progress, Action<HeadlessDriver> open) =>
        new($"screens/{name}", SceneNames.Start, game =>
        {
            open(game.EnterHome(progress));
            // Gives whatever the step opened a second to settle before the picture.
            game.Wait(1);
        });
}
