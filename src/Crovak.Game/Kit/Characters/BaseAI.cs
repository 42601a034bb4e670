namespace NorvGame.FrayKit;

/// <summary>Drives the character beside it, by naming the movement that it should request next.</summary>
public class BaseAI : Component
{
    /// <summary>Whether the decision clock runs; without it, only <see cref="Sense"/> leads to decisions.</summary>
    public bool OpenUpdateTimer;

    /// <summary>The seconds between two decisions.</summary>
    public float decisionInterval;

    protected float decisionTimer;

    public Character character { get => field ??= Owner.GetInParents<Character>(); private set; }

    public virtual string DamagePart { get; set; } = "";

    /// <summary>Whether the game has been won or lost since this life began.</summary>
    public bool GameOver { get; protected set; }

    public virtual Character? CurrentTarget { get; set; }

    /// <summary>Runs once, on the character's first spawn.</summary>
    public virtual void Init(Character character)
    {
        GameOver = false;
        this.character = character;
    }

    /// <summary>Runs on every later spawn.</summary>
    public virtual void Reset() => GameOver = false;

    /// <summary>Advances the decision clock, and answers whether a decision is due.</summary>
    public virtual bool UpdateTimer()
    {
        if (!OpenUpdateTimer)
        {
            return false;
        }

        decisionTimer -= TimeManager.FrameTime;
        if (decisionTimer > 0)
        {
            return false;
        }

        decisionTimer = decisionInterval;
        return true;
    }

    /// <summary>Whether something has happened that calls for a decision ahead of the clock.</summary>
    public virtual bool Sense() => false;

    /// <summary>The movement to request; none withdraws the standing request.</summary>
    public virtual Movement? Decide() => null;

    public virtual void Damaged(DamageInfo damageInfo) { }

    public virtual void Killed(DamageInfo? damageInfo) { }

    public virtual void OnGameWin(object? sender, EventArgs args) => GameOver = true;

    public virtual void OnGameFail(object? sender, EventArgs args) => GameOver = true;

    protected override void OnEnabled()
    {
        NorvEventManager.Instance.AddListener(EventNames.GameWin, OnGameWin);
        NorvEventManager.Instance.AddListener(EventNames.GameFail, OnGameFail);
    }

    protected override void OnDisabled()
    {
        NorvEventManager.Instance.RemoveListener(EventNames.GameWin, OnGameWin);
        NorvEventManager.Instance.RemoveListener(EventNames.GameFail, OnGameFail);
    }
}
