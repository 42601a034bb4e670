namespace Crovak.Data;

/// <summary>The addresses and keys that whoever publishes the game sets. The keys are never logged.</summary>
public sealed class DeploymentConfig
{
    /// <summary>The web service's scheme and host, without a trailing slash.</summary>
    public string urlPrefix = "";

    /// <summary>The key with which requests are signed; the web service has a copy.</summary>
    public string signingKey = "";

    /// <summary>The 32 characters of <see cref="SaveHelper.M_KEY"/>.</summary>
    public string saveKey = "";

    /// <summary>The address of a page in the store, up to the application's identifier.</summary>
    public string storeAddress = "";
}
