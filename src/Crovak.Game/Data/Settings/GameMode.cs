/// <summary>Whether the stages are played in order, or without end.</summary>
public enum GameMode
{
    MainMission,
    Endless,
}
