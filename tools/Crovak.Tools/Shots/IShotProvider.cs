namespace Crovak.Tools.Shots;

/// <summary>A family of pictures for the command "shots". Every class that implements this is asked.</summary>
public interface IShotProvider
{
    IEnumerable<Shot> List(ContentLibrary content);
}
