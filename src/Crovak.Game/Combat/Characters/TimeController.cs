/// <summary>Stops and releases characters by their own time scales, while the game's time runs on.</summary>
public sealed class TimeController : Component
{
    /// <summary>Sets the time scale of the others on the team of each given character.</summary>
    public void ChangeWorldSpeed(float newTimeScale, IReadOnlyList<Character> given)
    {
        Change(CharacterLoader.Instance.PlayerTeamList, TeamType.Opponent);
        Change(CharacterLoader.Instance.OpponentTeamList, TeamType.Player);

        void Change(List<Character> team, TeamType otherSide)
        {
            foreach (var member in team)
            {
                if (given.Any(one => one.TeamType != otherSide && one != member))
                {
                    member.TimeScale = newTimeScale;
                }
            }
        }
    }

    /// <summary>Stops the others on the team of each given character.</summary>
    public void PauseWorld(IReadOnlyList<Character> given) => ChangeWorldSpeed(0, given);

    /// <summary>Stops everybody.</summary>
    public void PauseWorld() => SetAll(0);

    /// <summary>Gives everybody normal speed, whatever they had before and whoever is given.</summary>
    public void ReturnNormal(IReadOnlyList<Character>? given = null) => SetAll(1);

    private static void SetAll(float timeScale)
    {
        var loader = CharacterLoader.Instance;
        foreach (var member in loader.PlayerTeamList.Concat(loader.OpponentTeamList))
        {
            member.TimeScale = timeScale;
        }
    }
}
