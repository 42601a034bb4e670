/// <summary>An enemy of the shooter: it comes out of a pool onto one of five lanes, and an AI drives it.</summary>
public class Monster : Combatant
{
    /// <summary>The height over which <see cref="ChangeScale"/> takes <see cref="scaleDelta"/> off its size.</summary>
    public float YDistance_Total = 1;

    public float scaleDelta;

    private List<SceneObject> allTranArray = [];
    private int _drawnFacing;
    private float _drawnScale;

    /// <summary>The id of its AI's table row; empty for none.</summary>
    public string AIID { get; set; } = "";

    /// <summary>A mark for an enemy that leaves the other side's base alone. None of the AIs asks for it.</summary>
    public bool IgnoreBase { get; set; }

    /// <summary>Its row of the monster table.</summary>
    public MonsterData Row => CharacterData.monsterData
        ?? GameData.Instance.monsterDataDictionary[CharacterData.npcData?.characterId ?? CharacterData.Id];

    /// <summary>Its row of the AI table; none for an enemy that never dodges.</summary>
    public AIData? AIRow =>
        CharacterData.npcData is { aiId: not TableUtil.None } npc ? GameData.Instance.aIDataDictionary[npc.aiId] : null;

    public FollowRotator? FollowRotator => SkeletonController.FollowRotator;

    /// <summary>The way that the skeleton really looks: an enemy is drawn facing left.</summary>
    private int SkeletonFacing => Skeleton.LocalScale.X < 0 ? 1 : -1;

    /// <summary>Begins a life on the lane nearest to where the loader has placed it.</summary>
    public override void Init(TeamType team, CharacterData data) => Init(team, data, Lanes.Nearest(Owner.Position.Y));

    /// <summary>Begins a life on a given lane.</summary>
    public void Init(TeamType team, CharacterData data, StandInGroundLine lane)
    {
        Enlist(team, data);
        if (hasInitOnce)
        {
            ai?.Reset();
            Array.ForEach(movements, static movement => movement.Reset());
        }
        else
        {
            InitOnlyOnce();
        }

        CharacterUIController.EnableHpBar(true);
        CharacterHurtBox.Init(this);
        TakeLane(lane);
        if (team == TeamType.Opponent)
        {
            SwitchDirection(-1);
        }

        TakeCombatValues();
        FacingDirection = SkeletonFacing;
        SkeletonController.SortingLayerName = CharacterLayer;
        BeginLife();
        SkeletonController.Reset();
        ColliderController.Reset();
        CharacterUIController.Reset();
        ColliderController.RagdollSwitch(false);
        hasInitOnce = true;
    }

    public override void CalculateProperty()
    {
        if (CharacterData is { level: 0 } data)
        {
            (AttackValue, DefenceValue, MaxBlood) = (data.attackValue, data.defenceValue, data.hpValue);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();

        // The decision clock would otherwise have a corpse attack.
        if (ai is not null && !IsDead && (ai.UpdateTimer() || ai.Sense()))
        {
            NextMovement = ai.Decide();
        }
    }

    /// <summary>A step that would lead further out of its range of heights is taken straight ahead instead.</summary>
    public override void Translate(float x, float y)
    {
        bool changesLane = y != 0 && !IsIn(BlastUpMovement);
        if (changesLane && CharacterLoader.Instance.HeightRange(CharacterData.selfType) is { } range
            && (y > 0 ? Owner.Position.Y > range.Y : Owner.Position.Y < range.X))
        {
            (x, y) = (new Vector2(x, y).Length() * FacingDirection, 0);
        }

        base.Translate(x, y);
        if (changesLane)
        {
            JoinNearestLane();
        }
    }

    /// <summary>Perspective: the higher it stands in its range, the smaller it is drawn.</summary>
    public void ChangeScale()
    {
        var loader = CharacterLoader.Instance;
        float lowest = (CharacterData.selfType == CharacterType.Sky ? loader.skyYRange : loader.groundYRange).X;
        float currentScale = 1 - ((Owner.Position.Y - lowest) * scaleDelta / YDistance_Total);
        Skeleton.LocalScale = new Vector2(-FacingDirection, 1) * currentScale * _drawnScale;
    }

    /// <summary>
    /// After a step up or down the street: takes the floor and the drawing order of where it now stands.
    /// </summary>
    public void JoinNearestLane() => TakeLane(Lanes.Nearest(Owner.Position.Y));

    public void OnStageRestart(object? sender, EventArgs args) => ReturnToPool();

    protected override void OnEnabled() =>
        NorvEventManager.Instance.AddListener(EventNames.StageRestart, OnStageRestart);

    protected override void OnDisabled() =>
        NorvEventManager.Instance.RemoveListener(EventNames.StageRestart, OnStageRestart);

    protected override void OnKilled()
    {
        var game = CrovakGameData.Instance;
        if (game.currentGameMode == GameMode.MainMission && TeamType == TeamType.Opponent)
        {
            game.EndlessTotalKills++;
            Run.Settings.SetInt(KeyCenter.HighScore, Run.Settings.GetInt(KeyCenter.HighScore) + 1);
        }
    }

    protected override void RestoreBody()
    {
        if (!hasInitOnce)
        {
            return;
        }

        // A rig leaves a dynamic bone alone, so the ragdoll has to end before the pose can be restored.
        ColliderController.SwitchRigidbodyType(BodyKind.Static);
        allTranArray.ForEach(static part => part.SetActive(true));
        Array.ForEach(Skeleton.FindAllInChildren<Rig>(), static rig => rig.RestoreRestPose());
        FacingDirection = SkeletonFacing;
        SwitchDirection(_drawnFacing);
    }

    private void InitOnlyOnce()
    {
        allTranArray = Owner.Tree(includeInactive: false);
        (_drawnFacing, _drawnScale) = (SkeletonFacing, Skeleton.LocalScale.Y);
        ai = Owner.Find<BaseAI>();
        InitControllers();
        InitMovement();
        ai?.Init(this);
    }

    /// <summary>The lane decides whom it is drawn in front of, and on which floor its body will come to lie.</summary>
    private void TakeLane(StandInGroundLine lane)
    {
        ChangeSortingOrder();
        if ((TeamType == TeamType.Opponent ? Lanes.LayerOf(lane) : Layer.Player) is { } layer)
        {
            ColliderController.SetAllLayerMask(layer);
        }
    }

    private void TakeCombatValues()
    {
        var data = CharacterData;
        if (TeamType == TeamType.Player)
        {
            CalculateProperty();
        }
        else if (data.npcData is { } row)
        {
            (data.attackValue, data.defenceValue, data.hpValue) = (row.attack, row.defence, row.hp);
            AIID = row.aiId;
            CalculateProperty();
        }
    }
}
