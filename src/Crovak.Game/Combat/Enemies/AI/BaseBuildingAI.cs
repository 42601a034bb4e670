/// <summary>The AI of a building: it decides nothing, and cannot be pushed, dazed or frozen.</summary>
public sealed class BaseBuildingAI : BaseAI
{
    private static readonly BuffType[] Immunities =
        [BuffType.Buff_SuperArmor, BuffType.Buff_AntiDizzy, BuffType.Buff_AntiFreeze];

    public override void Init(Character character)
    {
        base.Init(character);

        // A spawn strips all buffs after it has initialised the AI, so they are given once the birth is complete.
        character.BornEvent += GiveImmunities;
    }

    private void GiveImmunities(object? sender)
    {
        foreach (var kind in Immunities)
        {
            character.TakeBuff(new(BuffSystem.CreateDefaultBuffData(kind)));
        }
    }
}
