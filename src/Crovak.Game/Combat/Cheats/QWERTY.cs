/// <summary>The training ground: it clears the field, and the key Q hangs a dummy on the cross.</summary>
public sealed class QWERTY : Component
{
    private const string DummyRow = "10001";
    private const string CrossName = "Cross";
    private const string ChestPath = "Skeleton/yao/shenti2/shneti1";
    private const int OpeningFrames = 11;
    private const int FramesBeforeRagdoll = 5;
    private const float DefenceSeconds = 9999;
    private const float CorpseSeconds = 2;
    private const float Leftmost = 7;
    private const float Rightmost = 12;
    private const float Height = -1.5f;

    /// <summary>The text that marks the scene as the test scene.</summary>
    public Template? caption;

    public bool hasInit { get; private set; }

    /// <summary>The latest dummy.</summary>
    public Character? character { get; private set; }

    public void BeRagdoll() => character?.ColliderController.RagdollSwitch(true);

    protected override void OnStart() => StartRoutine(Open);

    protected override void OnStep()
    {
        // A dummy is only stiff for a few frames, and the next must not take its place in that time.
        if (hasInit && Run.Input[Key.Q].WasPressed && !IsCallPending(BeRagdoll))
        {
            HangDummy();
        }
    }

    private IEnumerator<Wait> Open()
    {
        for (int i = 0; i < OpeningFrames; i++)
        {
            yield return Wait.NextFrame;
        }

        CharacterLoader.Instance.OpponentTeamList.ForEach(static one => one.NextMovement = one.DeathMovement);
        if (caption is not null)
        {
            Run.Scenes.Spawn(caption, Run.Scenes.GetByTag(UIManager.RootTag)).Name = "Text";
        }

        hasInit = true;
    }

    private void HangDummy()
    {
        var cross = Run.Scenes.FindByPath(CrossName)
            ?? throw new InvalidOperationException($"There is no {CrossName}.");
        var data = CharacterLoader.DescribeOpponent(DummyRow);
        var dummy = character = CharacterLoader.Instance.GenerateOneUnit(data, TeamType.Opponent, new BornConfig());
        var defence = BuffSystem.CreateDefaultBuffData(BuffType.Buff_InfiniteDefence);
        defence.duration = DefenceSeconds;
        dummy.TakeBuff(new BuffInfo(defence));
        dummy.Owner.Position = new(Run.Random.Between(Leftmost, Rightmost), Height);
        CallAfter(FramesBeforeRagdoll * Run.Time.Delta, BeRagdoll);
        dummy.Owner.SetParent(cross);
        dummy.Owner.Child(ChestPath).GetOrAdd<Hinge>().Connected = cross.Children[0].Get<Body>();
        dummy.DestroyAI();

        // The kick of a hit would end by handing the body back to its animation.
        dummy.Owner.Find<PhysicalDamage>()?.Destroy();

        // Without its AI and pinned to the cross, it must never come out of the pool as an enemy.
        dummy.poolName = "";
        dummy.DeadEvent += _ => dummy.Owner.DestroyAfter(CorpseSeconds);
        FightSceneManager.Instance.StageEnter += TakeDown;

        void TakeDown(object? sender, EventArgs args)
        {
            FightSceneManager.Instance.StageEnter -= TakeDown;
            dummy.Owner.Destroy();
        }
    }
}
