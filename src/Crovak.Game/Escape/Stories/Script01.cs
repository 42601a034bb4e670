/// <summary>The opening: how the hero got here, and how to work unheard. It starts over the loading screen.</summary>
public sealed class Script01() : ComicStory(StageIds.Pencil, awaitsReveal: false);
