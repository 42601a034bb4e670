/// <summary>
/// A floating number: a pooled text on the screen that stays with a point of the world while it plays.
/// </summary>
public sealed class HUDTextPlus : PoolObject
{
    /// <summary>The point of a character from which its numbers rise.</summary>
    public const string PointName = "BloodTextPoint";

    private const int PoolSize = 20;

    /// <summary>The seconds from a show to the return to the pool.</summary>
    private const float lifeCycle = 3;

    private readonly Action _recycle;

    /// <summary>The point of the world that it stays with.</summary>
    private SceneObject? followdeTransform;

    private int fontIndex, colorIndex, fontSize;

    public HUDTextPlus() => _recycle = Recycle;

    public UiText text => field ??= Owner.GetInChildren<UiText>();

    private static HUDTextConfig config => CrovakGameData.Instance.BloodTextConfig;

    private TweenPlayer[] tweenAnimation => field ??= Owner.FindAllInChildren<TweenPlayer>();

    /// <summary>Takes a text from the pool and ties it to a point; it shows when it is played.</summary>
    public static HUDTextPlus CreateText(SceneObject point)
    {
        var made = ResourceManager.Instance.GetObjectFromPool(config.prefabPath, autoActive: true, PoolSize)
            ?? throw new ContentException($"There is no floating text \"{config.prefabPath}\".");
        var hudTextPlus = made.Get<HUDTextPlus>();
        hudTextPlus.Init(point);
        return hudTextPlus;
    }

    public override void InitOnce() => fontSize = config.initTextSize;

    public void Init(SceneObject point)
    {
        followdeTransform = point;
        LazyUpdate();
        HUDTextManager.GetInstance().HUDTextPlusList.Add(this);
    }

    public void Play(string content, int fontIndex, int colorIndex, int fontSize)
    {
        (this.colorIndex, this.fontSize) = (colorIndex, fontSize);
        Play(content, fontIndex);
    }

    public void Play(string content, int fontIndex)
    {
        this.fontIndex = fontIndex;
        Play(content);
    }

    /// <summary>Shows a text in the style that it had last.</summary>
    public void Play(string content)
    {
        Owner.SetParent(HUDTextManager.GetInstance().Owner.Children[0]);
        Owner.LocalScale = Vector2.One;
        (text.Text, text.Font, text.Size, text.Color) =
            (content, config.fonts[fontIndex], fontSize, config.color[colorIndex]);
        Array.ForEach(tweenAnimation, static tween => tween.Restart());
        CallAfter(lifeCycle, _recycle, Overlap.Replace);
    }

    /// <summary>Moves it to its point, for as long as there is one.</summary>
    public void LazyUpdate()
    {
        if (followdeTransform is { IsAlive: true } point)
        {
            Owner.Position = point.Position;
        }
    }

    public void Recycle()
    {
        HUDTextManager.GetInstance().HUDTextPlusList.Remove(this);
        ResourceManager.Instance.ReturnObjectToPool(Owner);
    }
}
