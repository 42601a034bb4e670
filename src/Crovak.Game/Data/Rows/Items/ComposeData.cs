/// <summary>One recipe: up to five ingredients and their counts.</summary>
public sealed class ComposeData : NorvGameObject
{
    /// <summary>
    /// Each id belongs with the count of the same number, so a recipe's third ingredient is
    /// conditionId3 taken conditionIdCount3 times.
    /// </summary>
    public string conditionId1 = "";
    public int conditionIdCount1;
    public string conditionId2 = "";
    public int conditionIdCount2;
    public string conditionId3 = "";
    public int conditionIdCount3;
    public string conditionId4 = "";
    public int conditionIdCount4;
    public string conditionId5 = "";
    public int conditionIdCount5;

    public ComposeData() { }

    public ComposeData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        // Ids and counts alternate in the line; reading the five ids first would put the first
        // ingredient's count into conditionId2 and shift the rest.
        conditionId1 = cells.Text();
        conditionIdCount1 = cells.Int();
        conditionId2 = cells.Text();
        conditionIdCount2 = cells.Int();
        conditionId3 = cells.Text();
        conditionIdCount3 = cells.Int();
        conditionId4 = cells.Text();
        conditionIdCount4 = cells.Int();
        conditionId5 = cells.Text();
        conditionIdCount5 = cells.Int();
    }
}
