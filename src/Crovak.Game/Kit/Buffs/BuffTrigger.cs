/*
 * Starts one delayed routine per listed entry when the object starts, and the whole set again at
 * each BornEvent of the character it found; without a character, nothing is given.
 */
namespace NorvGame.FrayKit;

/// <summary>
/// Gives the character on, above or under its object the buffs that the template lists, in every life.
/// </summary>
public sealed class BuffTrigger : Component
{
    public List<BuffConfig> BuffList = [];

    protected override void OnStart()
    {
        if ((Owner.FindInParents<Character>() ?? Owner.FindInChildren<Character>()) is { } character)
        {
            GiveAll(character);
            character.BornEvent += _ => GiveAll(character);
        }
    }

    private static IEnumerator<Wait> Give(BuffConfig entry, Character character)
    {
        var row = BuffSystem.CreateDefaultBuffData(entry.BuffType);
        (row.duration, row.interval) = (entry.Duration, entry.Interval);
        (row.value, row.effectResourcePath) = (entry.Value, entry.EffectResourcePath);
        yield return Yielders.GetWaitForSeconds(entry.Delay);
        character.TakeBuff(new BuffInfo(row));
    }

    private void GiveAll(Character character)
    {
        // Drops gifts still waiting out their delay from the last round; otherwise an entry with a
        // delay of 5 seconds could arrive early in the new life.
        StopAllRoutines();
        foreach (var entry in BuffList)
        {
            StartRoutine(Give(entry, character));
        }
    }
}
