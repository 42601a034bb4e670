/*
 * Gives names to the decimal strings under which texts are stored, the form in which
 * PimLocalizationData holds a file's member names.
 */
namespace Crovak.Framework;

/// <summary>The keys of the texts that code asks for. Every language's file has each of them.</summary>
public static class TextKeys
{
    /// <summary>
    /// A key is matched as text, not as a number, so "01" would not find "1". Changing a value here
    /// means renaming that member in every language's file.
    /// </summary>
    public const string TapToStart = "1";
    public const string Settings = "3";
    public const string Paused = "4";
    public const string Refight = "5";
    public const string MainMenu = "6";
    public const string Noise = "7";
    public const string Quit = "8";
    public const string StageClear = "9";
    public const string Stay = "14";
    public const string QuitQuestion = "15";
    public const string QuitTitle = "16";
    public const string NotEnoughGold = "17";
    public const string Upgrade = "24";
    public const string SwitchPlayer = "25";
    public const string WellDone = "63";
    public const string Failed = "83";
    public const string DoubleReward = "93";
    /// <summary>
    /// The next seven keys are in Days, where the index counts from zero: 0 gives "1007" and 6
    /// gives "1013".
    /// </summary>
    public const string DailyGift = "1006";
    public const string Confirm = "1018";
    public const string Close = "1019";
    public const string Choose = "1020";
    public const string Equipped = "1021";
    public const string SaveSetAside = "2701";
    public const string SaveReplaced = "2702";
    public const string SaveNotWritten = "2703";

    /// <summary>The seven days of the sign-in.</summary>
    public static IReadOnlyList<string> Days { get; } = ["1007", "1008", "1009", "1010", "1011", "1012", "1013"];
}
