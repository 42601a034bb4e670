/// <summary>Shared and reserved keys of the stored settings, and the way to forget all settings.</summary>
public static class KeyCenter
{
    public const string FightCandidateConfigKey = "FightCandidateConfigKey";
    public const string FIRST_ENTER_GAME = "FIRST_ENTER_GAME";

    /// <summary>The shooter's best number of kills.</summary>
    public const string HighScore = "HighScore";

    /// <summary>Does nothing: no key needs a first value.</summary>
    public static void Init() { }

    /// <summary>Does nothing: the reserved keys have no values to show.</summary>
    public static void ShowAllValues() { }

    /// <summary>Deletes every stored setting, not only these. The save files stay.</summary>
    public static void ResetAll() => Run.Current.Settings.Clear();
}
