/*
 * Covers what the game stores as text: arrays and vectors in the settings, encrypted strings, and
 * number lists in table cells. The settings tests write and read through StoredPrefsX and look at
 * the raw entries in the run's settings.
 */
namespace Crovak.Tests.Game.Framework.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ArraysLastAsOneTextEach()
    {
        StoredPrefsX.SetStringArray("texts", ["Script01", "Script02"]);
        StoredPrefsX.SetIntArray("ints", [1, -2]);
        StoredPrefsX.SetBoolArray("bools", [true, false]);
        StoredPrefsX.SetVector3("vector", new(1.5f, -2, 0));
        // Restarting makes the reads below come from what was saved, not from the earlier run's
        // memory.
        _game.Restart();

        string[] keys = ["texts", "ints", "bools", "vector"];
        Assert.Equal(["Script01nScript02", "1|-2", "True|False", "1.5|-2|0"],
            keys.Select(key => _game.Run.Settings.GetString(key)));
        Assert.Equal(["Script01", "Script02"], StoredPrefsX.GetStringArray("texts"));
        // The default of three nines is ignored because the key exists.
        Assert.Equal([1, -2], StoredPrefsX.GetIntArray("ints", 9, 3));
        Assert.Equal([true, false], StoredPrefsX.GetBoolArray("bools"));
        Assert.Equal(new Vector3(1.5f, -2, 0), StoredPrefsX.GetVector3("vector"));
        // The stored "1|-2" has two numbers, too few for a vector, so the result is zero instead
        // of an exception.
        Assert.Equal(Vector3.Zero, StoredPrefsX.GetVector3("ints"));
    }

    [Fact]
    public void AnAbsentArrayDiffersFromAStoredEmptyOne()
    {
        Assert.Empty(StoredPrefsX.GetStringArray("key"));
        // Passing a default changes the answer for an absent key: strings go from empty to null,
        // while ints go from null to an array filled with the default.
        Assert.Null(StoredPrefsX.GetStringArray("key", "x", 2));
        Assert.Null(StoredPrefsX.GetIntArray("key"));
        Assert.Equal([9, 9], StoredPrefsX.GetIntArray("key", 9, 2));
        Assert.False(StoredPrefsX.SetFloatArray("key", []));
        Assert.False(_game.Run.Settings.Has("key"));

        // This also returns false, yet unlike the float version it stores the key with an empty
        // text. Plain reading then gives one empty string, and reading with a default gives no
        // elements.
        Assert.False(StoredPrefsX.SetStringArray("key", []));

        Assert.Equal([""], StoredPrefsX.GetStringArray("key"));
        Assert.Equal(0, StoredPrefsX.GetStringArray("key", "x", 2)?.Length);
        Assert.Empty(StoredPrefsX.GetIntArray("key", 9, 2));
    }

    [Fact]
    public void TheConfiguredKeyEncryptsDifferentlyEachTimeAndDecrypts()
    {
        _game.LoadSettings();

        string secret = SaveHelper.RijndaelEncrypt("越狱 plan", SaveHelper.M_KEY);

        // Equal input gives different output, so encrypted texts cannot be compared; only
        // decrypting with the same key shows what they hold.
        Assert.NotEqual(secret, SaveHelper.RijndaelEncrypt("越狱 plan", SaveHelper.M_KEY));
        Assert.Equal("越狱 plan", SaveHelper.RijndaelDecrypt(secret, SaveHelper.M_KEY));
    }

    [Fact]
    public void ACellHoldsAListOrAVectorWithEnoughNumbers()
    {
        Assert.Equal([1, -2], TableUtil.LoadIntArray("1,-2"));
        // Numbers after the third are ignored, but fewer than three throw.
        Assert.Equal(new Vector3(1, 2.5f, 3), TableUtil.LoadVector3("1,2.5,3,4"));
        Assert.Throws<FormatException>(() => TableUtil.LoadVector3("1,2"));
    }
}
