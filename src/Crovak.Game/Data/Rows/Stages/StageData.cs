/// <summary>One stage: "1001" to "1012" are the escape's; an id that begins with "9" is an endless one.</summary>
public sealed class StageData : NorvGameObject
{
    /// <summary>The stage that follows; "-1" after the last.</summary>
    public string nextStageId = "";

    /// <summary>The background's place in <see cref="CrovakGameData.BGPrefab"/>, as a text.</summary>
    public string map = "";

    public int goldAward;

    /// <summary>The steps of work that win the stage; 0 or less where steps are not counted.</summary>
    public int Progress;

    /// <summary>The countdown in seconds; -1 for none.</summary>
    public int Time;

    /// <summary>The x that the hero must reach; 0 or less where distance is not measured.</summary>
    public int Distance;

    public int CopSpeed;
    public int DogSpeed;
    public int RateRise;

    /// <summary>The noise level that brings the guard; 0 or less where noise does not matter.</summary>
    public int Noise;

    /// <summary>What each rise adds to the noise while the hero works.</summary>
    public float NoiseRateRise;

    /// <summary>What each fall takes from the noise while he rests.</summary>
    public int NoiseDecreaseRise;

    public StageData() { }

    public StageData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        nextStageId = cells.Text();
        map = cells.Text();
        goldAward = cells.Int();
        Progress = cells.Int();
        Time = cells.Int();
        Distance = cells.Int();
        CopSpeed = cells.Int();
        DogSpeed = cells.Int();
        RateRise = cells.Int();
        Noise = cells.Int();
        NoiseRateRise = cells.Float();
        NoiseDecreaseRise = cells.Int();
    }
}
