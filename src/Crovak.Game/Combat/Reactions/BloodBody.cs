/// <summary>On a body part: sparks fly when that part is hit.</summary>
public sealed class BloodBody : PartHitEffect
{
    protected override string EffectFor(Character character) => "toukui";
}
