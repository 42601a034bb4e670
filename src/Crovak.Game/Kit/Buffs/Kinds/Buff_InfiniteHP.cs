/// <summary>Gives its bearer more blood than it can lose.</summary>
public sealed class Buff_InfiniteHP : BloodWatchingBuff
{
    private const float Plenty = 2147483648f;

    private float realMaxHP;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        (realMaxHP, goal.MaxBlood) = (goal.MaxBlood, Plenty);
        goal.SetBlood(Plenty, showText: false);
    }

    public override void OnRemove()
    {
        character_goal.MaxBlood = realMaxHP;
        // Blood above the old maximum is cut down to it, and less is kept: with a maximum of 100,
        // 5000 becomes 100 but 40 stays 40.
        character_goal.SetBlood(Math.Min(character_goal.Blood, realMaxHP), showText: false);
    }

    public override void OnHPChanged(object? sender, float value)
    {
        // SetBlood stores the blood before announcing it, so if the refill is announced back to
        // this handler, it finds blood above zero and stops.
        if (character_goal.Blood <= 0)
        {
            character_goal.SetBlood(Plenty, showText: false);
        }
    }
}
