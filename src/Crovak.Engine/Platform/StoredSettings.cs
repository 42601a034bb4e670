using System.Text.Json;

namespace Crovak.Engine.Platform;

/// <summary>Whole numbers and texts by key that last between runs. Every change is written through at once.</summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";

    private readonly DataFolder _folder;
    private readonly Log _log;
    private readonly SaveTroubles _troubles;
    private readonly Dictionary<string, object> _values = [];
    private bool _mayWrite = true;

    /// <summary>What the file held at the start.</summary>
    private byte[] _loaded = [];

    /// <summary>Where a copy of <see cref="_loaded"/> is kept, once a value of it had to be forgotten.</summary>
    private string? _aside;

    internal StoredSettings(DataFolder folder, Log log, SaveTroubles troubles)
    {
        (_folder, _log, _troubles) = (folder, log, troubles);
        List<string> dropped;
        try
        {
            dropped = Load();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure)
            || failure is JsonException or InvalidOperationException)
        {
            _values.Clear();
            _mayWrite = TrySetAside(failure);
            return;
        }

        if (dropped is not [])
        {
            KeepTheGood($"what is neither a whole number nor a text under {Quoted(dropped)}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    /// <summary>Forgets a value that its reader finds impossible, as a value that is no setting is forgotten.</summary>
    /// <param name="key">The setting.</param>
    /// <param name="what">What the value cannot be, for the log.</param>
    public void Forget(string key, string what)
    {
        if (_values.Remove(key))
        {
            KeepTheGood($"{what} under {Quoted([key])}");
        }
    }

    /// <summary>Forgets every setting.</summary>
    public void Clear()
    {
        _values.Clear();
        Save();
    }

    private void Set(string key, object value)
    {
        _values[key] = value;
        Save();
    }

    /// <summary>Takes the values that are whole numbers or texts, and answers the keys of the others.</summary>
    private List<string> Load()
    {
        List<string> dropped = [];
        if (_folder.Read(FileName) is not { } bytes)
        {
            return dropped;
        }

        _loaded = bytes;
        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            switch (entry.Value)
            {
                case { ValueKind: JsonValueKind.String } text:
                    _values[entry.Name] = text.ToString();
                    break;
                case { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out int whole):
                    _values[entry.Name] = whole;
                    break;
                default:
                    dropped.Add(entry.Name);
                    _values.Remove(entry.Name);
                    break;
            }
        }

        return dropped;
    }

    private bool TrySetAside(Exception reason)
    {
        try
        {
            _log.Error($"The settings are unreadable ({reason.Message}); kept as {_folder.SetAside(FileName)}.");
            _troubles.Report(SaveTrouble.SetAside);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _log.Error(
                $"The settings are unreadable and cannot be set aside, so changes will not last: {failure.Message}");
            _troubles.Report(SaveTrouble.NotSaved);
            return false;
        }
    }

    private static string Quoted(IEnumerable<string> keys) =>
        string.Join(", ", keys.Select(key => JsonSerializer.Serialize(key)));

    /// <summary>Keeps a copy of the file as it was at the start, once, and writes it without what is gone.</summary>
    /// <remarks>Whatever reads a setting that is gone takes its first value, as on the very first start.</remarks>
    private void KeepTheGood(string what)
    {
        try
        {
            _aside ??= _folder.KeepAside(FileName, _loaded);
            _log.Warning($"The settings held {what}, which is forgotten; the others are kept, and the file as it was "
                + $"is kept as {_aside}.");
            _troubles.Report(SaveTrouble.Replaced);
            Save();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _log.Error(
                $"The settings held {what}, and cannot be set aside, so changes will not last: {failure.Message}");
            _troubles.Report(SaveTrouble.NotSaved);
            _mayWrite = false;
        }
    }

    private void Save()
    {
        try
        {
            if (_mayWrite)
            {
                _folder.Write(FileName, ToJson());
            }
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _log.Error($"The settings could not be saved: {failure.Message}");
            _troubles.Report(SaveTrouble.NotSaved);
        }
    }

    private byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
