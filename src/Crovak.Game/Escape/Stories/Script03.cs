/// <summary>The story before the yard.</summary>
public sealed class Script03() : ComicStory(StageIds.YardLights);
