namespace NorvGame.FrayKit;

/// <summary>A timed state on a character: a component that <see cref="BuffSystem"/> adds to its bearer.</summary>
public class Buff : Component
{
    /// <summary>The row that it was requested with.</summary>
    public BuffData buffData { get; private set; } = new();

    /// <summary>The bearer.</summary>
    protected Character character_goal { get => field ??= Owner.Get<Character>(); private set; }

    /// <summary>Who gave it; the bearer, until it is initialised.</summary>
    protected Character character_causer { get => field ?? character_goal; private set; }

    /// <summary>Joins the bearer's list and starts its time. A kind calls this first, then takes effect.</summary>
    public virtual void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        (buffData, character_causer, character_goal) = (buffInfo.BuffData, causer, goal);
        if (!goal.BuffList.Contains(this))
        {
            goal.BuffList.Add(this);
        }

        StartRoutine(Expire());
    }

    /// <summary>A hook for an effect that repeats. No kind has one, and nothing calls it.</summary>
    public virtual void DoBuff() { }

    /// <summary>Runs in every late step for as long as it is borne.</summary>
    public virtual void DoLateUpdate() { }

    /// <summary>Undoes its effect. It does not run when the bearer dies or is spawned again.</summary>
    public virtual void OnRemove() { }

    public virtual void OnCharacterDead(object? sender, EventArgs args)
    {
        if (sender == character_goal)
        {
            Discard();
        }
    }

    /// <summary>Ends the buff and undoes its effect.</summary>
    public void End()
    {
        OnRemove();
        Discard();
    }

    /// <summary>Ends the buff and leaves its effect as it is.</summary>
    public void Discard()
    {
        character_goal.BuffList.Remove(this);

        // It is destroyed only at the end of the tick, and must do nothing until then.
        Enabled = false;
        StopAllRoutines();
        CancelAllCalls();
        Destroy();
    }

    protected override void OnEnabled() =>
        NorvEventManager.Instance.AddListener(EventNames.CharacterDead, OnCharacterDead);

    protected override void OnDisabled() =>
        NorvEventManager.Instance.RemoveListener(EventNames.CharacterDead, OnCharacterDead);

    protected override void OnLateStep() => DoLateUpdate();

    private IEnumerator<Wait> Expire()
    {
        yield return Yielders.GetWaitForSeconds(buffData.duration);
        End();
    }
}
