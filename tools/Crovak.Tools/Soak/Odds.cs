/*
 * Builds yes-or-no odds and points within a size from RandomSource's draws, so that a seed repeats
 * them.
 */
namespace Crovak.Tools.Soak;

/// <summary>The soak's throws of the dice.</summary>
internal static class Odds
{
    public static bool OneIn(this RandomSource dice, int times) => dice.Below(0, times) == 0;

    public static Vector2 PointIn(this RandomSource dice, Vector2 size) =>
        size * new Vector2(dice.Fraction(), dice.Fraction());
}
