/*
 * Checks how settings survive restarts, damaged files and failed writes. The tests put files or
 * folders in the way of the settings file, call Restart so that the same data folder is read
 * afresh, and then look at the values, the logged errors and the troubles kept for telling the
 * player.
 */
namespace Crovak.Tests.Engine.Platform;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly HeadlessDriver _driver = new();

    private string SettingsFile => _driver.Run.Data.PathOf(StoredSettings.FileName);

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"sound\": 0, \"mus")]
    public void AnUnreadableFileIsSetAsideWithoutOverwritingAnEarlierOne(string damaged)
    {
        // The first number is taken, so the damaged file has to go to .damaged2.
        File.WriteAllText(SettingsFile + ".damaged1", "earlier");
        File.WriteAllText(SettingsFile, damaged);

        _driver.Restart();

        Assert.Single(_driver.TakeErrors());
        // The third case does hold a complete "sound" entry before it breaks off, yet nothing is
        // taken from a file that does not parse.
        Assert.False(_driver.Run.Settings.Has("sound"));
        Assert.Equal("earlier", File.ReadAllText(SettingsFile + ".damaged1"));
        Assert.Equal(damaged, File.ReadAllText(SettingsFile + ".damaged2"));
    }

    [Fact]
    public void WhatIsNeitherAWholeNumberNorATextIsForgottenAndTheRestKept()
    {
        // Besides the wrong types, 1.5 is not whole and 3000000000 is above the largest int,
        // 2147483647, so both are dropped.
        const string Saved = """
            { "sound": 1.5, "music": 1, "story": "x", "big": 3000000000, "on": true, "none": null, "list": [1] }
            """;
        File.WriteAllText(SettingsFile, Saved);

        _driver.Restart();

        var settings = _driver.Run.Settings;
        Assert.Equal((1, "x"), (settings.GetInt("music"), settings.GetString("story")));
        Assert.DoesNotContain(new[] { "sound", "big", "on", "none", "list" }, settings.Has);
        // The full text is set aside before the cleaned file takes its place, so the dropped
        // values can still be found.
        Assert.Equal(Saved, File.ReadAllText(SettingsFile + ".damaged1"));
        Assert.Equal("{\"music\":1,\"story\":\"x\"}", File.ReadAllText(SettingsFile).ReplaceLineEndings("")
            .Replace(" ", "", StringComparison.Ordinal));
        Assert.Equal((true, SaveTrouble.Replaced), (_driver.Run.Troubles.TryTakeUntold(out var told), told));
        // The rewritten file now reads without complaint, so a second start sets nothing aside.
        _driver.Restart();
        Assert.Equal((1, false), (_driver.Run.Settings.GetInt("music"), File.Exists(SettingsFile + ".damaged2")));
    }

    [Fact]
    public void ChangesAreWrittenThroughAndAFailedWriteLeavesTheOldFileWhole()
    {
        _driver.Run.Settings.SetInt("sound", 7);
        _driver.Run.Settings.SetString("story", "一 \"two\"");
        // A folder with the name of the temporary file makes the following writes fail.
        Directory.CreateDirectory(SettingsFile + ".tmp");
        _driver.Run.Settings.SetInt("sound", 8);
        _driver.Run.Settings.SetInt("sound", 9);
        // Both failures are logged, but they leave a single trouble to tell: taking it once
        // empties the list.
        Assert.Equal(2, _driver.TakeErrors().Length);
        Assert.True(_driver.Run.Troubles.TryTakeUntold(out var told));
        Assert.Equal((SaveTrouble.NotSaved, false), (told, _driver.Run.Troubles.HasUntold));

        _driver.Restart();

        // The last value that reached the disk is 7; the 8 and 9 are lost with the run. The text
        // also shows that quotes and non-ASCII characters survive the round trip.
        Assert.Equal((7, "一 \"two\""), (_driver.Run.Settings.GetInt("sound"), _driver.Run.Settings.GetString("story")));
    }

    [Fact]
    public void AFolderInUseCannotBeOpenedAgain()
    {
        // The driver still holds the folder open, which is what the refusal rests on.
        var refusal = Assert.Throws<IOException>(() => DataFolder.Open(_driver.Run.Data.Path));

        Assert.Contains("in use by another running copy", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WhatCanBeNeitherReadNorSetAsideIsNeverWrittenOver()
    {
        Directory.CreateDirectory(SettingsFile);
        _driver.Restart();
        Assert.Contains("changes will not last", Assert.Single(_driver.TakeErrors()), StringComparison.Ordinal);
        // Even with the way free again, this run must not create the file: the new value lives in
        // memory until the run ends.
        Directory.Delete(SettingsFile);

        _driver.Run.Settings.SetInt("sound", 7);

        Assert.Equal((7, false), (_driver.Run.Settings.GetInt("sound"), File.Exists(SettingsFile)));
    }
}
