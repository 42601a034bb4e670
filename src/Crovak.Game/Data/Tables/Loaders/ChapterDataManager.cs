/// <summary>Loads the table of <see cref="ChapterData"/> rows.</summary>
public sealed class ChapterDataManager : TableLoader<ChapterData>;
