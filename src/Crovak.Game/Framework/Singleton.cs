namespace NorvGame;

/// <summary>The one instance of a plain manager class, made on first use and kept for the whole run.</summary>
public static class Singleton<T> where T : class, new()
{
    /// <summary>Safe to ask for from several threads at once.</summary>
    public static T Instance => Run.Current.Singles.GetOrCreate<T>();
}
