using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace NorvGame;

/// <summary>Reads and writes localization files, with a few file and cipher operations for tools.</summary>
public static class SaveHelper
{
    /// <summary>The configured key for <see cref="RijndaelEncrypt"/>.</summary>
    public static string M_KEY => NorvGameData.Instance.deploymentConfig.saveKey;

    /// <summary>Reads JSON, or the file that <paramref name="text"/> names; none when there is no such file.</summary>
    public static PimLocalizationData? ReadData(string text, bool isFile)
    {
        if (isFile && !IsFileExist(text))
        {
            return null;
        }

        using var json = JsonDocument.Parse(isFile ? File.ReadAllText(text) : text);
        var data = new PimLocalizationData();
        data.FromJsonData(json.RootElement);
        return data;
    }

    public static void SaveData(string fileName, PimLocalizationData data) => CreateFile(fileName, data.ToString());

    public static bool IsFileExist(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateFile(string fileName, string content) => File.WriteAllText(fileName, content);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>AES in CBC mode, giving the Base64 of a fresh initialisation vector and the cipher text.</summary>
    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = CreateCipher(key);
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV)]);
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var aes = CreateCipher(key);
        ReadOnlySpan<byte> bytes = Convert.FromBase64String(text);
        int vectorLength = aes.IV.Length;
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[vectorLength..], bytes[..vectorLength]));
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
