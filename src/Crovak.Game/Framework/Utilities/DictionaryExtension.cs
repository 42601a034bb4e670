namespace NorvGame;

/// <summary>Map operations that answer with the map, so that calls can be chained.</summary>
public static class DictionaryExtension
{
    public static Dictionary<TKey, TValue> AddOrReplace<TKey, TValue>(
        this Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull
    {
        map[key] = value;
        return map;
    }

    /// <summary>Stores the value only when the key is absent.</summary>
    public static Dictionary<TKey, TValue> TryAdd<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        map.TryAdd(key, value);
        return map;
    }
}
