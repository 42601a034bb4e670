/// <summary>Switches its bearer's shapes off, so that nothing can hit it.</summary>
public sealed class Buff_Invincible : Buff
{
    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.ColliderController.ColliderEnabled = false;
    }

    public override void OnRemove() => character_goal.ColliderController.ColliderEnabled = true;
}
