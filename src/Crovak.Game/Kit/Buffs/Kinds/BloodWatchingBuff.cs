namespace Crovak.Kit;

/// <summary>A buff that answers changes of its bearer's blood, for as long as it is borne.</summary>
public abstract class BloodWatchingBuff : Buff
{
    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.ChangeHPEvent += OnHPChanged;
    }

    /// <summary>The bearer's blood has changed by that value, which is negative for a loss.</summary>
    public abstract void OnHPChanged(object? sender, float value);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        character_goal.ChangeHPEvent -= OnHPChanged;
    }
}
