namespace NorvGame;

/// <summary>Plays particle effects by name, from pools.</summary>
public sealed class ParticleManager
{
    public const string particleRootPath = "Particle/Prefab/";

    private const int PoolSize = 2;

    /// <summary>Each effect's path, so that playing one builds no text.</summary>
    private readonly Dictionary<string, string> _paths = [];

    public static ParticleManager Instance => Singleton<ParticleManager>.Instance;

    /// <param name="effectName">The template's name under <see cref="particleRootPath"/>.</param>
    /// <param name="position">Where in the world.</param>
    /// <param name="parent">What the effect moves along with, if anything.</param>
    /// <param name="direction">1, or -1 to mirror it.</param>
    /// <param name="notDestroy">Makes an instance outside the pool, which is the caller's to destroy.</param>
    public SceneObject? PlayEffect(
        string effectName, Vector2 position, SceneObject? parent = null, int direction = 1, bool notDestroy = false)
    {
        if (notDestroy)
        {
            return Face(PlayUnpooled(effectName, position, parent), direction);
        }

        var pooled = Take(effectName);
        pooled?.Play(position, parent);
        return Face(pooled?.Owner, direction);
    }

    /// <summary>Like <see cref="PlayEffect"/>, turned by some degrees. An empty name and "-1" play nothing.</summary>
    /// <remarks>A <paramref name="duration"/> below 0 leaves the effect its own.</remarks>
    public SceneObject? PlayEffectWithRotation(
        string? effectName,
        Vector2 position,
        float rotation,
        SceneObject? parent = null,
        int direction = 1,
        bool notDestroy = false,
        float duration = -1)
    {
        if (effectName is null or "" or TableUtil.None)
        {
            return null;
        }

        if (notDestroy)
        {
            return PlayEffect(effectName, position, parent, direction, notDestroy);
        }

        var pooled = Take(effectName);
        pooled?.Play(position, rotation, parent, duration);
        return Face(pooled?.Owner, direction);
    }

    private static SceneObject? Face(SceneObject? effect, int direction)
    {
        effect?.LocalScale = new Vector2(direction, 1);
        return effect;
    }

    private ParticlePoolObject? Take(string effectName) => ResourceManager.Instance
        .GetObjectFromPool(PathOf(effectName), autoActive: true, PoolSize, typeof(ParticlePoolObject))
        ?.Get<ParticlePoolObject>();

    private SceneObject? PlayUnpooled(string effectName, Vector2 position, SceneObject? parent)
    {
        var run = Run.Current;
        if (run.Content.Find<Template>(PathOf(effectName)) is not { } template)
        {
            return null;
        }

        var effect = run.Scenes.Spawn(template);
        effect.SetParent(parent);
        effect.Position = position;
        effect.Get<ParticleEmitter>().Play();
        return effect;
    }

    private string PathOf(string effectName) =>
        _paths.TryGetValue(effectName, out string? path) ? path : _paths[effectName] = particleRootPath + effectName;
}
