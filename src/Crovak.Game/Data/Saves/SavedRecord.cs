using Google.Protobuf;

namespace Crovak.Data;

/// <summary>A table row with a save file, which wins over the table and is rewritten at every change.</summary>
/// <remarks>No trouble with the file stops the game, and none costs the player what the file holds.</remarks>
public abstract class SavedRecord<TMessage> : NorvGameObject where TMessage : IMessage<TMessage>, new()
{
    private string _fileName = "";

    /// <summary>Set once the file may be written: never while the row is filled, nor over an unread file.</summary>
    private Run? _savingRun;

    /// <summary>Where the save file is. A later change of the id does not move it.</summary>
    public string filePath { get; private set; } = "";

    public override string Id { get; set => Store(ref field, value); } = "";

    /// <summary>Rewrites the save file. A failure is logged and leaves the old file whole.</summary>
    public void WriteToProtobuf()
    {
        if (_savingRun is not { } run)
        {
            return;
        }

        try
        {
            run.Data.Write(_fileName, ToMessage().ToByteArray());
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            run.Log.Error($"{filePath} could not be saved: {failure.Message}");
        }
    }

    /// <summary>Ends a row's construction: takes over the saved values, or else saves the table's.</summary>
    protected void OpenSaveFile()
    {
        var run = Run.Current;
        _fileName = $"{GetType().Name}_{Id}";
        filePath = run.Data.PathOf(_fileName);
        try
        {
            bool restored = ReadFromProtobuf(run);
            _savingRun = run;
            if (!restored)
            {
                WriteToProtobuf();
            }
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            run.Log.Error($"{filePath} cannot be read and is left alone, so changes will not last: {failure.Message}");
        }
    }

    /// <summary>The setter of every saved value.</summary>
    protected void Store<T>(ref T saved, T value)
    {
        saved = value;
        WriteToProtobuf();
    }

    protected abstract TMessage ToMessage();

    /// <exception cref="InvalidDataException">The message cannot be this row's; nothing was taken over.</exception>
    protected abstract void Restore(TMessage saved);

    protected void RequireOwnId(string savedId)
    {
        if (savedId != Id)
        {
            throw new InvalidDataException("It holds another id than its row's.");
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
            return true;
        }
        catch (Exception damage) when (damage is InvalidProtocolBufferException or InvalidDataException)
        {
            run.Log.Error($"{filePath} is damaged and is kept as {run.Data.SetAside(_fileName)}: {damage.Message}");
            return false;
        }
    }
}
