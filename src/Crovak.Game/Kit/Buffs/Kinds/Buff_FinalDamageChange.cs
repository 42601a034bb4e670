/// <summary>Multiplies the damage that its bearer deals, and shows the rage at the point "CrazyPoint".</summary>
public sealed class Buff_FinalDamageChange : Buff
{
    private const string RageEffect = ParticleManager.particleRootPath + "jnb_100131";

    private float coefficientValue;
    private SceneObject? crazyEffect;

    public float CalculateDamage(float damage) => damage * coefficientValue;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        coefficientValue = buffInfo.OverrideValue ? buffInfo.OverridedValue : buffData.value;
        var point = goal.PointController.GetPoint(nameof(PointController.CharacterPoint.CrazyPoint));
        crazyEffect = point.Children is [var kept, ..] ? kept : MakeEffect(point);
        crazyEffect.SetActive(true);
    }

    // Also when the bearer dies, or its next life would begin in a rage.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        crazyEffect?.SetActive(false);
    }

    private SceneObject MakeEffect(SceneObject point)
    {
        var effect = Run.Scenes.Spawn(RageEffect, point);

        // An enemy's points are scaled with its skeleton, and effects are made for the world's scale.
        (effect.LocalPosition, effect.LocalAngle, effect.Scale) = (Vector2.Zero, 0, Vector2.One);
        return effect;
    }
}
