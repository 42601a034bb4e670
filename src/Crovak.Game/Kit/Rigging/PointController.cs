using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The named points of a character, to which effects, texts and shots attach: the children of "Point".
/// </summary>
public sealed class PointController : Component
{
    private const string RootName = "Point";

    /// <summary>Points that are meant to stay upright. A character never tilts, so they need no help.</summary>
    public SceneObject[] IgnoreRotationPoint = [];

    /// <summary>Points that are not mirrored when the character turns.</summary>
    public SceneObject[] IgnoreScalePoint = [];

    private readonly Dictionary<string, SceneObject> pointDictionary = [];

    /// <summary>The standard names of points.</summary>
    public enum CharacterPoint
    {
        FrontPoint,
        BackPoint,
        UpPoint,
        DownPoint,
        AimPoint,
        DizzyPoint,
        FreezePoint,
        CrazyPoint,
    }

    /// <summary>Where in the world others aim at the character.</summary>
    public Vector2 Aim => GetPoint(nameof(CharacterPoint.AimPoint)).Position;

    /// <summary>Where in the world the character's front is.</summary>
    public Vector2 Front => GetPoint(nameof(CharacterPoint.FrontPoint)).Position;

    [AllowNull]
    private SceneObject pointsRoot { get => field ?? Owner; set; }

    public void Init(Character character)
    {
        pointsRoot = Owner.Parent?.FindChild(RootName) ?? Run.Scenes.Create(RootName, character.Owner);
        pointDictionary.Clear();
        foreach (var point in pointsRoot.Children)
        {
            pointDictionary.Add(point.Name, point);
        }

        character.SwitchFaceDireciton += OnSwitchDirection;
    }

    /// <summary>The point of that name; a missing one is made at the character's feet.</summary>
    public SceneObject GetPoint(string name) =>
        GetPoint(name, createIfMissing: false) ?? (pointDictionary[name] = Run.Scenes.Create(name, pointsRoot));

    /// <summary>The point of that name; a missing one is made only when asked for.</summary>
    public SceneObject? GetPoint(string name, bool createIfMissing) =>
        createIfMissing ? GetPoint(name) : pointDictionary.GetValueOrDefault(name);

    /// <summary>Points hold nothing of a life, so there is nothing to undo.</summary>
    public void Reset() { }

    private void OnSwitchDirection(object? sender)
    {
        foreach (var point in IgnoreScalePoint)
        {
            point.LocalScale *= new Vector2(-1, 1);
        }
    }
}
