using System.Globalization;
using System.Text.Json;
using Google.Protobuf;

namespace Crovak.Data;

/// <summary>A table row with a save file, which wins over the table and is rewritten at every change.</summary>
/// <remarks>No trouble with the file stops the game, and none costs the player what the file holds.</remarks>
public abstract class SavedRecord<TMessage> : NorvGameObject, ISavedRecord
    where TMessage : IMessage<TMessage>, new()
{
    /// <summary>The saved values that cannot be, each with its field, as the file had them.</summary>
    private readonly List<string> _impossible = [];

    private string _fileName = "";

    /// <summary>Set once the file may be written: never while the row is filled, nor over an unread file.</summary>
    private Run? _savingRun;

    /// <summary>The table's values of the saved fields, which take the place of those that cannot be.</summary>
    private TMessage _table = new();

    private bool _restored;

    /// <summary>What the file held when its values were restored, until they have been judged.</summary>
    private byte[] _restoredBytes = [];

    /// <summary>Where the save file is. A later change of the id does not move it.</summary>
    public string filePath { get; private set; } = "";

    public override string Id { get; set => Store(ref field, value); } = "";

    /// <inheritdoc/>
    public bool IsSaved { get; private set; }

    /// <summary>Rewrites the save file. A failure is logged, told, and leaves the old file whole.</summary>
    public void WriteToProtobuf()
    {
        if (_savingRun is not { } run)
        {
            IsSaved = false;
            return;
        }

        try
        {
            run.Data.Write(_fileName, ToMessage().ToByteArray());
            IsSaved = true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            IsSaved = false;
            run.Log.Error($"{filePath} could not be saved: {failure.Message}");
            run.Troubles.Report(SaveTrouble.NotSaved);
        }
    }

    /// <summary>Gives each restored value that cannot be the table's in its place, and keeps the others.</summary>
    /// <remarks>A copy of the file as it was is kept aside before the mended record is written over it.</remarks>
    public void Settle(GameData tables)
    {
        byte[] restored = _restoredBytes;
        _restoredBytes = [];
        if (!_restored || _savingRun is not { } run)
        {
            return;
        }

        // The mending sets one field after another, and the file is to be written once, with all of them.
        _savingRun = null;
        Mend(tables, _table);
        _savingRun = run;
        if (_impossible is [])
        {
            return;
        }

        string what = string.Join(", ", _impossible);
        try
        {
            // A copy, and not the file itself: should the mended record not be written, the next start finds the
            // player's values where they were, rather than the table's.
            string aside = run.Data.KeepAside(_fileName, restored);
            run.Log.Warning($"{filePath} held what cannot be: {what}. The table's values take their place, "
                + $"the others are kept, and the file as it was is kept as {aside}.");
            run.Troubles.Report(SaveTrouble.Replaced);
            WriteToProtobuf();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _savingRun = null;
            IsSaved = false;
            run.Log.Error($"{filePath} held what cannot be ({what}) and cannot be set aside, so it is left alone "
                + $"and changes will not last: {failure.Message}");
            run.Troubles.Report(SaveTrouble.NotSaved);
        }
    }

    /// <summary>Ends a row's construction: takes over the saved values, or else saves the table's.</summary>
    protected void OpenSaveFile()
    {
        var run = Run.Current;
        _fileName = $"{GetType().Name}_{Id}";
        filePath = run.Data.PathOf(_fileName);
        _table = ToMessage();
        try
        {
            _restored = ReadFromProtobuf(run);
            _savingRun = run;
            if (_restored)
            {
                IsSaved = true;
            }
            else
            {
                WriteToProtobuf();
            }
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            run.Log.Error($"{filePath} cannot be read and is left alone, so changes will not last: {failure.Message}");
            run.Troubles.Report(SaveTrouble.NotSaved);
        }
    }

    /// <summary>The setter of every saved value.</summary>
    protected void Store<T>(ref T saved, T value)
    {
        saved = value;
        WriteToProtobuf();
    }

    protected abstract TMessage ToMessage();

    /// <summary>Takes over the saved values. One that needs no other table to be judged is judged here.</summary>
    protected abstract void Restore(TMessage saved);

    /// <summary>Replaces, by the table's, each restored value that names no row of its table or cannot be.</summary>
    /// <param name="tables">Every table, loaded.</param>
    /// <param name="table">The values of the saved fields that the table gave.</param>
    protected virtual void Mend(GameData tables, TMessage table) { }

    /// <summary>Notes a saved value that cannot be, before the table's takes its place.</summary>
    /// <remarks>The value is quoted as JSON, so that whatever the file held stays on one line of the log.</remarks>
    protected void Replace(string field, object saved) =>
        _impossible.Add($"{field} {JsonSerializer.Serialize(Convert.ToString(saved, CultureInfo.InvariantCulture))}");

    /// <summary>Keeps the row's id in place of another that the file may hold, which would be another row's.</summary>
    protected void KeepOwnId(string savedId)
    {
        if (savedId != Id)
        {
            Replace(nameof(Id), savedId);
        }
    }

    /// <summary>Restores the saved values and answers whether there were any. A damaged file is set aside.</summary>
    private bool ReadFromProtobuf(Run run)
    {
        if (run.Data.Read(_fileName) is not { } bytes)
        {
            return false;
        }

        try
        {
            var saved = new TMessage();
            saved.MergeFrom(bytes);
            Restore(saved);
            _restoredBytes = bytes;
            return true;
        }
        catch (InvalidProtocolBufferException damage)
        {
            run.Log.Error($"{filePath} is damaged and is kept as {run.Data.SetAside(_fileName)}: {damage.Message}");
            run.Troubles.Report(SaveTrouble.SetAside);
            return false;
        }
    }
}
