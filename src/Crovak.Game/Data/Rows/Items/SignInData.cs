/// <summary>One day of the seven-day sign-in; the days follow the order of the file.</summary>
public sealed class SignInData : NorvGameObject
{
    /// <summary>A sprite of the collection "signin".</summary>
    public string icon = "";

    public int diamondCount;

    /// <summary>The day's gold; -1 for a day that pays and shows nothing.</summary>
    public int goldCount;

    public SignInData() { }

    public SignInData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        icon = cells.Text();
        diamondCount = cells.Int();
        goldCount = cells.Int();
    }
}
