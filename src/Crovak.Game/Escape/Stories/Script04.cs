/// <summary>The story before the chase.</summary>
public sealed class Script04() : Crovak.Escape.ComicStory("1010");
