namespace Crovak.Engine.Platform;

/// <summary>The troubles with the player's files in one run, each of which he is told of once.</summary>
public sealed class SaveTroubles
{
    private readonly HashSet<SaveTrouble> _met = [];
    private readonly Queue<SaveTrouble> _untold = new();

    /// <summary>Whether a trouble waits to be told.</summary>
    public bool HasUntold => _untold.Count > 0;

    /// <summary>Notes a trouble; one that was met before in this run is not told again.</summary>
    public void Report(SaveTrouble trouble)
    {
        if (_met.Add(trouble))
        {
            _untold.Enqueue(trouble);
        }
    }

    /// <summary>The oldest trouble that has not been told yet, which thereby counts as told.</summary>
    public bool TryTakeUntold(out SaveTrouble trouble) => _untold.TryDequeue(out trouble);
}
