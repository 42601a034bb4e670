/// <summary>Gives its bearer back whatever a hit takes.</summary>
public sealed class Buff_InfiniteDefence : BloodWatchingBuff
{
    public override void OnHPChanged(object? sender, float value)
    {
        if (value < 0)
        {
            character_goal.SetBlood(character_goal.Blood - value, showText: true);
        }
    }
}
