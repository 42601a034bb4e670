/*
 * Draws the SVG sheets of the content library, with their sprites put back where they lie on the
 * sheet.
 */
namespace Crovak.Tools.Shots.Providers;

/// <summary>Every sprite sheet as the game's own rasteriser draws it, which may differ from an SVG viewer.</summary>
public sealed class SheetShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
        content.List("", ".svg").Select(path => new Shot($"sheets/{path}", null, game => LayOut(game, path)));

    private static void LayOut(HeadlessDriver game, string path)
    {
        var sheet = game.Run.Content.Load<SpriteSheet>(path);
        var screen = game.Run.ScreenSize;
        // The height that fits the whole sheet: on a 1280x720 screen, a 1024x256 sheet needs 1024
        // * 720 / 1280 = 576, not 256.
        float height = Math.Max(sheet.Size.Y, sheet.Size.X * screen.Y / screen.X);
        game.AddCamera(Math.Max(height / Sprite.PixelsPerUnit / 2, game.Run.Viewport.HalfHeight));
        foreach (var sprite in sheet.Sprites.Values)
        {
            // Sheets count downwards and the world upwards, so Y is flipped. Taking off
            // Bounds.Center below makes up for a sprite whose pivot is off its middle.
            var fromMiddle = (sprite.Region.Center - (sheet.Size / 2)) * new Vector2(1, -1);
            var view = game.Run.Scenes.Create(sprite.Name).Add<SpriteView>();
            (view.Sprite, view.Owner.Position) = (sprite, (fromMiddle - sprite.Bounds.Center) / Sprite.PixelsPerUnit);
        }
    }
}
