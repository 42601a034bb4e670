/// <summary>A piece of armour: sparks fly when it is hit, from a helmet or from a vest.</summary>
public sealed class Sheild : PartHitEffect
{
    protected override string EffectFor(Character character) => character.CharacterData.npcData?.characterId switch
    {
        "100" => "toukui",
        "101" or "112" => "fangdanyi",
        _ => "",
    };
}
