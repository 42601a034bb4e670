/*
 * Blood has no setter here, so code holding this interface changes it through SetBlood, while the
 * other values can be assigned directly.
 */
namespace NorvGame.FrayKit;

/// <summary>The values by which a character fights.</summary>
public interface IStrategy
{
    float MaxBlood { get; set; }

    float Blood { get; }

    TeamType TeamType { get; set; }

    float DefenceValue { get; set; }

    float AttackValue { get; set; }

    List<Buff> BuffList { get; set; }

    void SetBlood(float value, bool showText);

    void OnHPChanged(float value);

    void CalculateProperty();
}
