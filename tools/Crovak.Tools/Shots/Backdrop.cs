namespace Crovak.Tools.Shots;

/// <summary>A plain setting for picturing something outside its scene.</summary>
public static class Backdrop
{
    /// <summary>The half height of the view in the escape stages.</summary>
    public const float StageHalfHeight = 3.75f;

    private const string ScreenCanvas =
        """{ "Canvas": { "followsView": true, "sortingLayer": "UI" }, "CanvasFit": {} }""";

    /// <summary>Both dark outlines and bright fills stand out against it.</summary>
    private static readonly Color Stone = new(0.4f, 0.455f, 0.62f);

    /// <summary>Gives a scene a camera, unless it has one.</summary>
    public static void AddCamera(this HeadlessDriver game, float halfHeight = StageHalfHeight)
    {
        if (game.Run.Camera is null)
        {
            var camera = game.Run.Scenes.Create("Camera").Add<Camera>();
            (camera.HalfHeight, camera.Background) = (halfHeight, Stone);
        }
    }

    /// <summary>Spawns a template that is written in place, such as <c>{ "extends": "…", "scale": 2 }</c>.</summary>
    public static SceneObject SpawnJson(this HeadlessDriver game, string json) =>
        game.Run.Scenes.Spawn(Template.Parse(game.Run.Content, "Subject", json));

    /// <summary>Spawns a template with what it needs to be seen: a camera, and a canvas for interface.</summary>
    public static SceneObject Exhibit(this HeadlessDriver game, string templatePath)
    {
        var subject = game.Run.Scenes.Spawn(templatePath);
        game.AddCamera();
        if (subject.Find<UiRect>() is not null && subject.Find<Canvas>() is not { FollowsView: true })
        {
            subject.SetParent(game.SpawnJson(ScreenCanvas), keepWorldPlace: false);
        }

        return subject;
    }
}
