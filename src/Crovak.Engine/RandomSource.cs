namespace Crovak.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="limit"/>.</summary>
    public int Below(int min, int limit) => limit <= min ? min : _random.Next(min, limit);

    /// <summary>A number between the two bounds, in either order.</summary>
    public float Between(float from, float to) => from + ((to - from) * Fraction());

    /// <summary>A number from 0 up to but excluding 1.</summary>
    public float Fraction() => _random.NextSingle();

    /// <summary>True in that share of all draws: never at 0, always at 1.</summary>
    public bool Chance(float share) => Fraction() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(0, items.Count)];

    public Vector2 InUnitCircle() => Maths.Direction(Between(0, 360)) * MathF.Sqrt(Fraction());
}
