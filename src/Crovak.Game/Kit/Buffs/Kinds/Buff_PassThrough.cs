/// <summary>Makes its bearer's shapes triggers, until neither this kind nor its temporary twin is left.</summary>
public class Buff_PassThrough : Buff
{
    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.ColliderController.IsTrigger = true;
    }

    public override void OnRemove()
    {
        if (!character_goal.BuffList.Exists(other => other is Buff_PassThrough && other != this))
        {
            character_goal.ColliderController.IsTrigger = false;
        }
    }
}
