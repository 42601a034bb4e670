/// <summary>Stops its bearer's time. One that loses its last blood meanwhile shatters: it is gone at once.</summary>
public sealed class Buff_Freeze : StunBuff
{
    protected override Movement? Stunned => character_goal.Freezemovement;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.TimeScale = 0;
    }

    public override void DoLateUpdate()
    {
        if (character_goal.Blood <= 0)
        {
            End();
            character_goal.Kill(null);
            character_goal.ReturnToPool();
        }
    }

    public override void OnRemove()
    {
        character_goal.TimeScale = 1;
        base.OnRemove();
    }
}
