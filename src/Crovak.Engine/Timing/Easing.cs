namespace Crovak.Engine.Timing;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.7f;

    /// <summary>How far the change has come when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Maths.Clamp01(t);
        }

        if (ease == Ease.Step)
        {
            return 0;
        }

        // Every family is its "In" curve, that curve turned around, or the two joined.
        int form = (ease - Ease.SineIn) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.SineIn => 1 - float.CosPi(t / 2),
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.QuintIn => t * t * t * t * t,
        _ => t * t * (((BackOvershoot + 1) * t) - BackOvershoot),
    };
}
