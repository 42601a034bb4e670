using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace NorvGame;

/// <summary>Posts signed JSON to the web service. The caller polls the call that it gets back.</summary>
public sealed class WebServerConnecter
{
    public const string timeStampUrlSuffix = "/timestamp.php";

    public string urlPrefix => NorvGameData.Instance.deploymentConfig.urlPrefix;

    private static string key => NorvGameData.Instance.deploymentConfig.signingKey;

    /// <summary>The digest that the service expects as a signature, in lower-case hexadecimal.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Asks for the time; the reply is a <see cref="WebDataModel.TimestampModel"/>.</summary>
    public WebCall GetTimeStamp() =>
        PostData(JsonSerializer.Serialize(new WebDataModel.UserIdModel("0")), urlPrefix + timeStampUrlSuffix);

    public WebCall PostData(string json, string url) => WebCall.Post(
        url,
        Encoding.UTF8.GetBytes(json),
        ("Content-Type", "application/json;charset=utf-8"),
        ("sign", Md5Sum($"{json}|key={key}")));
}
