namespace Crovak.Tools.Bench;

/// <summary>How many samples the figures are the medians of.</summary>
/// <param name="Rounds">Of what is over in a moment: a start, a headless fight.</param>
/// <param name="Playthroughs">Of the whole story in a window.</param>
/// <param name="TicksPerPicture">A playthrough draws only one tick in so many, or it would take minutes.</param>
internal sealed record Effort(int Rounds, int Playthroughs, int TicksPerPicture)
{
    public static Effort Full { get; } = new(Rounds: 9, Playthroughs: 3, TicksPerPicture: 11);

    public static Effort Quick { get; } = new(Rounds: 1, Playthroughs: 1, TicksPerPicture: 101);

    /// <summary>Takes a sample in each round, after one that is thrown away: it met cold code and files.</summary>
    public List<T> Sample<T>(Func<int, T> take) => [.. Enumerable.Range(0, 1 + Rounds).Select(take).ToList().Skip(1)];
}
