namespace NorvGame.FrayKit;

/// <summary>Spawns single opponents after the delay that the global table sets.</summary>
public sealed class EnemyFactory : Component
{
    private const string DelayKey = "113";

    /// <summary>A scene's note of the seconds between its opponents. The factory's own delay is global.</summary>
    public float BornSpacingTime;

    private Routine? _latest;

    public static EnemyFactory Instance => Run.Current.Singles.Get<EnemyFactory>();

    /// <summary>Whether an opponent that was asked for has yet to appear.</summary>
    public bool IsBusy => _latest is { IsDone: false };

    /// <summary>Has a fresh opponent of the data's monster row appear, with the data's non-player row.</summary>
    public void CreateEnemy(BornConfig? bornConfig, CharacterData data, int level = 0) =>
        _latest = StartRoutine(Create(bornConfig, data));

    protected override void OnWake() => Run.Singles.Set(this);

    private static IEnumerator<Wait> Create(BornConfig? bornConfig, CharacterData data)
    {
        var tables = GameData.Instance;
        yield return Yielders.GetWaitForSeconds(tables.Global(DelayKey));
        if (data.monsterData is { } wanted && tables.monsterDataDictionary.TryGetValue(wanted.Id, out var row))
        {
            var fresh = GameDataUtil.MonsterData2CharacterData(row);

            // Without that row an opponent would be born with no blood.
            fresh.npcData = data.npcData;
            CharacterLoader.Instance.GenerateOneUnit(fresh, TeamType.Opponent, bornConfig);
        }
    }
}
