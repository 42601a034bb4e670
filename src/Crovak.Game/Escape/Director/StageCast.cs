namespace Crovak.Escape;

/// <summary>Who appears in the stages of a chapter, and where.</summary>
public sealed class StageCast
{
    public string chapter = "";

    /// <summary>The one stage that this cast is for; none for any stage of the chapter.</summary>
    public string? stage;

    public Placement hero = new();

    /// <summary>The share of its height that the hero's collider keeps.</summary>
    public float heroHeight = 1;

    public Placement? blocker;
    public Placement? guard;
    public Placement? dog;

    public bool PlaysIn(string chapterId, string stageId) => chapter == chapterId && (stage ?? stageId) == stageId;
}
