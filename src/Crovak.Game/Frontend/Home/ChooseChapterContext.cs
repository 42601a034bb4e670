namespace NorvGame;

/// <summary>Opens the chapter map.</summary>
public sealed class ChooseChapterContext() : BaseContext(new UIType("View/HomeScene/ChooseChapterView"));
