/// <summary>Moves its bearer's shapes to the layer on which they meet only the ground.</summary>
public sealed class Buff_IgnoreCharacterCollision : Buff
{
    private int layer;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        layer = goal.ColliderController.GetCurrentLayer();
        goal.ColliderController.SetAllLayerMask(Layer.PassThrough);
    }

    public override void OnRemove() => character_goal.ColliderController.SetAllLayerMask(layer);
}
