/// <summary>The story before the chase.</summary>
public sealed class Script04() : ComicStory(StageIds.Chase);
