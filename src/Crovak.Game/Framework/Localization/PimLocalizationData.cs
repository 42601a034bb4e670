using System.Text.Encodings.Web;
using System.Text.Json;

namespace NorvGame;

/// <summary>One file of texts.</summary>
public sealed class PimLocalizationData
{
    /// <summary>Leaves letters of every script readable, and escapes only what would break the file.</summary>
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The language's name that <see cref="ToString"/> writes. Reading a file does not set it.</summary>
    public string LanguageType = "";

    /// <summary>Every member of the file in order; the first is the file's own "LanguageType".</summary>
    public OrderedDictionary<string, string> LanguageData = [];

    public void FromJsonData(JsonElement json)
    {
        foreach (var member in json.EnumerateObject())
        {
            LanguageData.Add(
                member.Name, member.Value.ValueKind == JsonValueKind.String ? member.Value.ToString() : "");
        }
    }

    /// <summary>The record as a file of one line.</summary>
    public override string ToString() => JsonSerializer.Serialize(
        new OrderedDictionary<string, string>(LanguageData.Skip(1).Prepend(new(nameof(LanguageType), LanguageType))),
        Readable);
}
