namespace Crovak.Framework;

/// <summary>Switches kept in the stored settings as 1 and 0.</summary>
public static class StoredSwitches
{
    public static void SetSwitch(this StoredSettings settings, string key, bool on) => settings.SetInt(key, on ? 1 : 0);

    /// <summary>Reads a switch. One that was never stored is on, and is stored as such.</summary>
    public static bool ReadSwitch(this StoredSettings settings, string key)
    {
        if (!settings.Has(key))
        {
            settings.SetSwitch(key, true);
        }

        return settings.GetInt(key) != 0;
    }
}
