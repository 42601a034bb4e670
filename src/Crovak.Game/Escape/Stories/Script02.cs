/// <summary>The story before the sleeping guard's room.</summary>
public sealed class Script02() : ComicStory(StageIds.SleepingGuard);
