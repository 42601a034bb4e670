namespace Crovak.Framework;

/// <summary>Numbers that can be tuned without a new release.</summary>
public interface IRemoteSettings
{
    /// <summary>The values have arrived, during <see cref="ForceUpdate"/> or later.</summary>
    event Action? Completed;

    void ForceUpdate();

    int GetInt(string key, int fallback);
}
