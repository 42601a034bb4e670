/// <summary>The story before the yard.</summary>
public sealed class Script03() : Crovak.Escape.ComicStory("1007");
