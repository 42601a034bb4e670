namespace NorvGame.FrayKit;

/// <summary>Something that chooses and plays the effect of a damage box.</summary>
public interface ISpecialEffectSelector
{
    void CreateDamageBoxEffect(DamageBoxData row, Character? character, DamageBoxInfo info);
}
