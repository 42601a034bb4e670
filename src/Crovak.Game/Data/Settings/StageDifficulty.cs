/// <summary>How hard a stage is.</summary>
public enum StageDifficulty
{
    Easy,
    Normal,
    Hard,
}
