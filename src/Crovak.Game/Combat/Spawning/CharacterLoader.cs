namespace NorvGame.FrayKit;

/// <summary>The one spawner of a fight scene. It places new characters and keeps the lists of both teams.</summary>
public sealed partial class CharacterLoader : Component
{
    /// <summary>The id and the template name of the gunner.</summary>
    public const string PlayerId = "Player";

    public const string TemplateFolder = "Prefab/Character/";

    /// <summary>The drawing orders between which the effects of ground units lie.</summary>
    public const int GroundSortingOrderMin = PictureStack.FarthestOrder;

    /// <inheritdoc cref="GroundSortingOrderMin"/>
    public const int GroundSortingOrderMax = PictureStack.NearestOrder;

    /// <summary>The same for units in the sky.</summary>
    public const int SkySortingOrderMin = 1500, SkySortingOrderMax = 3500;

    private const int PreparedPoolSize = 5;
    private const int OnDemandPoolSize = 4;

    /// <summary>An opponent born up to this x comes from behind, and ends up facing right.</summary>
    private const float TurnAroundX = 16;

    public static CharacterLoader Instance => Run.Current.Singles.Get<CharacterLoader>();

    /// <summary>The lowest and the highest y of ground units.</summary>
    public Vector2 groundYRange { get; private set; }

    public Vector2 skyYRange { get; private set; }

    public Vector2 ceilingYRange { get; private set; }

    /// <summary>How many characters it has spawned.</summary>
    public int totalCount { get; private set; }

    public string stageId { get; private set; } = "";

    public List<Character> OpponentTeamList { get; set; } = [];

    public List<Character> PlayerTeamList { get; set; } = [];

    /// <summary>The opponents that a stage opens with; only their pools are made from it.</summary>
    public List<MulticharacterUnit> OpponentContainer_Pre { get; set; } = [];

    /// <summary>The units that wait to be placed.</summary>
    public List<CharacterPosition> characterPositionList { get; } = [];

    private static bool IsEndless => CrovakGameData.Instance.currentGameMode == GameMode.Endless;

    /// <summary>Describes the opponent of a row of the non-player table.</summary>
    public static CharacterData DescribeOpponent(string npcId)
    {
        var tables = GameData.Instance;
        var row = tables.nPCDataDictionary[npcId];
        var data = GameDataUtil.MonsterData2CharacterData(tables.monsterDataDictionary[row.characterId]);
        data.npcData = row;
        return data;
    }

    /// <summary>Prepares the first stage of a scene.</summary>
    public void Init(string stageId)
    {
        totalCount = 0;
        groundYRange = new(Global("100"), Global("101"));
        skyYRange = new(Global("102"), Global("103"));
        ceilingYRange = new(Global("104"), Global("105"));
        Reset(stageId);
        if (!IsEndless)
        {
            OpponentContainer_Pre = GameDataUtil.GetOpponentUnitList_Pre(stageId);
            OpponentContainer_Loop = GameDataUtil.GetOpponentUnitList_Loop(stageId);
            CreateAllCharacterPool();
        }
    }

    /// <summary>Forgets both teams for another stage; the endless mode starts its levels again.</summary>
    public void Reset(string stageId)
    {
        this.stageId = stageId;
        OpponentTeamList.Clear();
        PlayerTeamList.Clear();
        TeammateContainer.Clear();
        if (IsEndless)
        {
            RestartLevels();
        }
    }

    /// <summary>Makes a pool for each kind of opponent that the stage opens with.</summary>
    public void CreateAllCharacterPool()
    {
        foreach (string npcId in OpponentContainer_Pre.SelectMany(unit => unit.Id))
        {
            string pool = TemplateFolder + DescribeOpponent(npcId).resourceFileName;
            ResourceManager.Instance.InitPool(pool, PreparedPoolSize);
        }
    }

    /// <summary>The living of a team; those of no team are not listed.</summary>
    public List<Character>? TeamList(TeamType team) => team switch
    {
        TeamType.Player => PlayerTeamList,
        TeamType.Opponent => OpponentTeamList,
        _ => null,
    };

    /// <summary>The lowest and the highest y of a kind of unit; none for a kind that is not limited.</summary>
    public Vector2? HeightRange(CharacterType kind) => kind switch
    {
        CharacterType.Ground => groundYRange,
        CharacterType.Sky => skyYRange,
        CharacterType.Ceiling => ceilingYRange,
        _ => null,
    };

    /// <summary>Spawns the gunner, who places himself at the field's start.</summary>
    public Character GeneratePlayer(Vector2 position) => GenerateOneUnit(
        new CharacterData { Id = PlayerId, resourceFileName = PlayerId }, TeamType.Player, new BornConfig(position));

    /// <summary>Spawns one character, at a given place or else at its team's edge of the field.</summary>
    public Character GenerateOneUnit(CharacterData data, TeamType team, BornConfig? bornConfig)
    {
        var character = Fetch(data).Get<Character>();
        Place(character, data, team, bornConfig);
        TeamList(team)?.Add(character);
        character.Init(team, data);
        character.InstanceId = ++totalCount;
        character.OnBorn();
        return character;
    }

    protected override void OnWake() => Run.Singles.Set(this);

    private static float Global(string key) => GameData.Instance.Global(key);

    private SceneObject Fetch(CharacterData data)
    {
        string path = TemplateFolder + data.resourceFileName;
        return data.Id == PlayerId
            ? Run.Scenes.Spawn(path)
            : ResourceManager.Instance.GetObjectFromPool(path, autoCreate: OnDemandPoolSize)
                ?? throw new ContentException($"There is no character template \"{path}\".");
    }

    private void Place(Character character, CharacterData data, TeamType team, BornConfig? bornConfig)
    {
        var body = character.Owner;
        bool friendly = team == TeamType.Player;
        if (!friendly)
        {
            body.FindInChildren<DismembermentController>()?.ResetSquirtBlood();
        }

        if (HeightRange(data.selfType) is { } range)
        {
            var field = FightSceneManager.Instance.PointConfig;
            float edge = friendly ? field.TeammateBornPositionX : field.EnemyBornPositionX;
            body.Position = bornConfig?.BornPosition ?? new(edge, Run.Random.Between(range.X, range.Y));
            body.Name =
                FormattableString.Invariant($"{(friendly ? "Player" : "Enemy")}{data.name} - No.{totalCount + 1}");
        }

        body.Layer = friendly ? Layer.Player : Layer.Enemy;
        character.FacingDirection = friendly || body.Position.X <= TurnAroundX ? 1 : -1;
        character.BornPosition = body.Position;
    }
}
