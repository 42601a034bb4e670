using System.Globalization;

namespace NorvGame.FrayKit;

// The routines that send characters one after another.
public sealed partial class CharacterLoader
{
    private const string LevelCountKey = "111";
    private const int PassesPerLevel = 2;
    private const float OpeningSeconds = 0.2f;
    private const float GrabRetrySeconds = 1;

    /// <summary>The least and the most seconds between two teammates.</summary>
    public float bornGap_Min, bornGap_Max;

    /// <summary>The last endless level, counted from 0.</summary>
    private int Endlless_MaxLevel;

    /// <summary>The passes of this level's list that have been sent.</summary>
    private int EndlessRepeatTimes;

    /// <summary>The opponents of one pass of an endless level.</summary>
    public List<CharacterUnit> OpponentContainer_Loop { get; set; } = [];

    /// <summary>The monster ids that <see cref="CallTeammate"/> sends.</summary>
    public List<string> TeammateContainer { get; set; } = [];

    /// <summary>The endless level, from 0. It is added to the id of every opponent's row.</summary>
    public int Endless_Round { get; set; } = -1;

    /// <summary>Goes on to the next endless level, on a stage drawn at random. The last level repeats.</summary>
    public void InstallEnemy()
    {
        EndlessRepeatTimes = 0;
        if (Endless_Round < Endlless_MaxLevel)
        {
            Endless_Round++;
        }

        string stage = CrovakGameData.Instance.currentStageId = GameDataUtil.RandomAEndlessStage();
        OpponentContainer_Loop = GameDataUtil.GetOpponentUnitList_Loop(stage);
    }

    /// <summary>Sends an endless level's list twice and starts the next level. The main mission has no waves.</summary>
    public IEnumerator<Wait> CallOpponent()
    {
        yield return Yielders.GetWaitForSeconds(OpeningSeconds);
        if (!IsEndless)
        {
            characterPositionList.Clear();
            StartRoutine(OpponentMove());
            yield break;
        }

        var mainPlayer = CrovakGameData.Instance.MainPlayer;
        for (; EndlessRepeatTimes < PassesPerLevel; EndlessRepeatTimes++)
        {
            for (int i = 0; i < OpponentContainer_Loop.Count; i++)
            {
                var unit = OpponentContainer_Loop[i];
                while (mainPlayer is not null && mainPlayer.IsIn(mainPlayer.StruggleMovement))
                {
                    yield return Yielders.GetWaitForSeconds(GrabRetrySeconds);
                }

                int row = TableUtil.ParseInt(unit.Id) + Endless_Round;
                var data = DescribeOpponent(row.ToString(CultureInfo.InvariantCulture));
                GenerateOneUnit(data, TeamType.Opponent, unit.bornConfig);
                yield return Yielders.GetWaitForSeconds(unit.nextGap);
            }
        }

        InstallEnemy();
        if (!FightSceneManager.Instance.GameEnd)
        {
            StartRoutine(CallOpponent());
        }
    }

    /// <summary>
    /// The main mission's counterpart of the waves. Its opponents come from the scene, so it ends at once.
    /// </summary>
    public IEnumerator<Wait> OpponentMove()
    {
        yield break;
    }

    /// <summary>Sends as many of one kind as its monster row says, at that row's pace.</summary>
    /// <remarks>Their combat values are those of the data's own non-player row.</remarks>
    public IEnumerator<Wait> GenerateUnits(CharacterData data, TeamType team, NPCData? npcData = null)
    {
        for (int i = 0; data.monsterData is { } row && i < row.count; i++)
        {
            GenerateOneUnit(data, team, null);
            yield return Yielders.GetWaitForSeconds(row.bornGap);
        }
    }

    /// <summary>Sends the monsters of <see cref="TeammateContainer"/> to fight on the gunner's side.</summary>
    public IEnumerator<Wait> CallTeammate()
    {
        for (int i = 0; i < TeammateContainer.Count; i++)
        {
            var row = GameData.Instance.monsterDataDictionary[TeammateContainer[i]];
            GenerateOneUnit(GameDataUtil.MonsterData2CharacterData(row), TeamType.Player, null);
            yield return Yielders.GetWaitForSeconds(Run.Random.Between(bornGap_Min, bornGap_Max));
        }
    }

    private void RestartLevels()
    {
        Endless_Round = -1;
        Endlless_MaxLevel = (int)Global(LevelCountKey) - 1;
        InstallEnemy();
    }
}
