namespace Crovak.Engine.Templates;

/// <summary>An asset that needs pictures or sounds to be ready.</summary>
public interface IUsesMedia
{
    void AddMediaTo(MediaSet media);
}
