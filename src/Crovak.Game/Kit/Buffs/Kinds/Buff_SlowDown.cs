/// <summary>Runs its bearer's time at the row's value, in percent.</summary>
public sealed class Buff_SlowDown : Buff
{
    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.TimeScale = buffData.value / 100;
    }

    public override void OnRemove() => character_goal.TimeScale = 1;
}
