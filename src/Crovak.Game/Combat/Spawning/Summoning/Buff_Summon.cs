using System.Globalization;

/// <summary>Calls one unit to where its bearer stands. The row's value is the unit's id.</summary>
public sealed class Buff_Summon : SummoningBuff
{
    /// <summary>Where the unit appears, seen from a bearer that faces right.</summary>
    public Vector2 PositionOffset;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        var offset = PositionOffset * new Vector2(goal.FacingDirection == -1 ? -1 : 1, 1);
        Summon(buffData.value.ToString(CultureInfo.InvariantCulture), new(goal.Owner.Position + offset));
        Debugx.Log(goal.Owner.Name + "召唤了一只小爬虫");
    }
}
