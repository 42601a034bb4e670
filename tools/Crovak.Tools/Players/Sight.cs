using Crovak.Escape;

namespace Crovak.Tools.Players;

/// <summary>What can be seen of the stage: places, poses, marks, lights and bars, but not the rules' state.</summary>
public sealed class Sight(Run run)
{
    private readonly List<LightMove> _lights = run.Scenes.FindAll<LightMove>();
    private readonly List<PlayerStop> _obstacles = run.Scenes.FindAll<PlayerStop>().FindAll(IsOnThePath);
    private TorchLight? _light;

    /// <summary>The guard, if he is in the picture, and how far ahead of the hero his torchlight ends.</summary>
    public (float X, bool FacesCell, bool IsWalking, bool IsAlarmed, float? LightAhead)? Guard =>
        CrovakGameData.Instance.policeman is { } guard && Shows(guard.Owner)
            ? (guard.Owner.Position.X, guard.Skeleton.Scale.X > 0, guard.ani.Clip == "walk", guard.exclamObj.IsActive,
                LightOf(guard) is { } light ? light.End - CrovakGameData.Instance.Hero.Owner.Position.X : null)
            : null;

    /// <summary>How full the noise bar is.</summary>
    public float Noise => FightView.Instance.noise.Fill;

    /// <summary>Whether the sign that announces the dog is up.</summary>
    public bool DogSign => Shows(FightView.Instance.tipObj);

    /// <summary>Whether the dog of the yard is in the picture, and has turned tail.</summary>
    public bool DogLeaving =>
        FightView.Instance.dogTran is var dog && Shows(dog) && dog.Child("Skeleton").Scale.X > 0;

    /// <summary>How dark the overlay that falls over the woods makes the picture, from 0 to 1.</summary>
    public float Darkness => FightView.Instance.img is var overlay && overlay.Owner.IsActive ? overlay.Alpha : 0;

    /// <summary>Whether the finger that asks for a tap shows beside the hero.</summary>
    public bool Stuck => CrovakGameData.Instance.Hero.stuckMark is { } mark && Shows(mark);

    /// <summary>How far ahead of the hero the next obstacle is, if one is in the picture.</summary>
    public float? NextObstacle => Next(_obstacles, 0) is { } obstacle ? Ahead(obstacle) : null;

    /// <summary>The nearest searchlight in the picture that is more than <paramref name="least"/> ahead.</summary>
    public (float Ahead, float Height, bool IsWarning)? NextLight(float least) => Next(_lights, least) is { } light
        ? (Ahead(light), light.Owner.Position.Y, light.warning is { IsActive: true })
        : null;

    /// <summary>The path lies below the middle of the picture, and what hangs over it lies above.</summary>
    private static bool IsOnThePath(PlayerStop stopper) => stopper.Owner.Position.Y < 0;

    private static float Ahead(Component thing) =>
        thing.Owner.Position.X - CrovakGameData.Instance.Hero.Owner.Position.X;

    private T? Next<T>(List<T> things, float least) where T : Component
    {
        T? nearest = null;
        foreach (var thing in things)
        {
            if (Ahead(thing) > least && Shows(thing.Owner) && (nearest is null || Ahead(thing) < Ahead(nearest)))
            {
                nearest = thing;
            }
        }

        return nearest;
    }

    private TorchLight? LightOf(MonsterNew guard) =>
        (_light ??= guard.Owner.FindInChildren<TorchLight>(includeInactive: true)) is { Owner.IsActive: true } light
            ? light
            : null;

    private bool Shows(SceneObject thing) =>
        thing.IsActive && Rect.Between(Vector2.Zero, run.ScreenSize).Contains(run.Viewport.ToScreen(thing.Position));
}
