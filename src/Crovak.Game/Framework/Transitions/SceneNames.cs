namespace Crovak.Framework;

/// <summary>The scenes that the game's code asks for by name.</summary>
public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Home = "HomeScene";
    public const string Lobby = "HomeScene_Test";
    public const string Fight = "FightScene";
    public const string Shooter = "FightScene_Shooter";
    public const string FightTest = "FightScene_Test";
}
