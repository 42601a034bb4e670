namespace NorvGame.FrayKit;

/// <summary>Something that takes hits.</summary>
public interface IHurtable
{
    void Damage(DamageInfo damageInfo);
}
