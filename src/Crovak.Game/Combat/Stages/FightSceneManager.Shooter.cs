// The shooter's side of the director: the field, and who is still alive on it.
public sealed partial class FightSceneManager
{
    private const int DeathsPerCollection = 100;

    public PointConfig PointConfig = new();

    /// <summary>The two sides' bases, where the scene has any.</summary>
    public Character? PlayerBase, EnemyBase;

    private bool _isListeningForDeaths;
    private int killCount;

    public StageSaveHeap? stageSaveHeap { get; private set; }

    /// <summary>Takes the dead off the teams' lists. The gunner's death ends the game.</summary>
    public void OnCharacterDead(object? sender, EventArgs args)
    {
        if (sender is not Character dead || args is not DeathEventArgs death)
        {
            return;
        }

        var loader = Run.Singles.Find<CharacterLoader>();
        if (dead is Player && !GameEnd)
        {
            GameEnd = true;
            NorvEventManager.Instance.PostNotification(EventNames.GameFail, sender);
            loader?.StopAllRoutines();
        }

        loader?.TeamList(death.TeamType)?.Remove(dead);
        if (++killCount % DeathsPerCollection == 0)
        {
            Run.Host.ReleaseMemory();
            Debugx.Log("System.GC执行");
        }
    }

    public void SwitchDirectionToRight() => CrovakGameData.Instance.MainPlayer?.SwitchDirection(1);

    private void ListenForDeaths()
    {
        StopListeningForDeaths();
        NorvEventManager.Instance.AddListener(EventNames.CharacterDead, OnCharacterDead);
        _isListeningForDeaths = true;
    }

    private void StopListeningForDeaths()
    {
        // A scene that never booted has no event bus to leave.
        if (_isListeningForDeaths)
        {
            NorvEventManager.Instance.RemoveListener(EventNames.CharacterDead, OnCharacterDead);
            _isListeningForDeaths = false;
        }
    }

    private void FindStageSaveHeap() => stageSaveHeap = Owner.Find<StageSaveHeap>();

    private void PushTestOverlay() => ContextManager.Instance.Push(new FightTestContext());
}
