using System.Runtime.CompilerServices;

namespace Crovak.Tests.Support;

/// <summary>What tests of every kind read off a run.</summary>
public static class Observing
{
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    public static string TextOf(this HeadlessDriver game, string path) => game.Get<UiText>(path).Text;

    /// <summary>What would be drawn now, from back to front.</summary>
    public static DrawItem[] Picture(this HeadlessDriver game)
    {
        var list = new DrawList();
        game.Run.Draw(list);
        return list.Items.ToArray();
    }

    /// <summary>Ticks until the condition holds, and answers how much real time that took.</summary>
    public static double SecondsUntil(
        this HeadlessDriver game,
        Func<bool> condition,
        double atMost = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.WaitUntil(condition, atMost, what) * GameClock.TickSeconds;
}
