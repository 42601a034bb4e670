using System.Text.Json;

namespace Crovak.Engine.Platform;

/// <summary>Whole numbers and texts by key that last between runs. Every change is written through at once.</summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";

    private readonly DataFolder _folder;
    private readonly Log _log;
    private readonly Dictionary<string, object> _values = [];
    private readonly bool _mayWrite = true;

    internal StoredSettings(DataFolder folder, Log log)
    {
        (_folder, _log) = (folder, log);
        try
        {
            Load();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure)
            || failure is JsonException or InvalidOperationException or FormatException)
        {
            _values.Clear();
            _mayWrite = TrySetAside(failure);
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

    private void Load()
    {
        if (_folder.Read(FileName) is not { } bytes)
        {
            return;
        }

        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            _values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : entry.Value.GetInt32();
        }
    }

    private bool TrySetAside(Exception reason)
    {
        try
        {
            _log.Error($"The settings are unreadable ({reason.Message}); kept as {_folder.SetAside(FileName)}.");
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _log.Error(
                $"The settings are unreadable and cannot be set aside, so changes will not last: {failure.Message}");
            return false;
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
