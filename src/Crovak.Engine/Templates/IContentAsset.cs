namespace Crovak.Engine.Templates;

/// <summary>An unchanging asset that content names by its resource path. It is read once and shared.</summary>
public interface IContentAsset<TSelf> where TSelf : class, IContentAsset<TSelf>
{
    /// <summary>Reads the asset, or answers null when there is none at that path.</summary>
    static abstract TSelf? Read(ContentLibrary content, string path);
}
