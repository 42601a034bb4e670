/// <summary>One chapter.</summary>
public sealed class ChapterData : NorvGameObject
{
    public string[] chapterList = [];
    public int goldReward;
    public int diamondReward;

    public ChapterData() { }

    public ChapterData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        // The whole list sits in one cell, so goldReward is the third cell however many entries
        // the list has.
        chapterList = cells.Texts();
        goldReward = cells.Int();
        diamondReward = cells.Int();
    }
}
