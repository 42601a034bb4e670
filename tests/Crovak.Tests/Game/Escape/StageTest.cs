using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape;

/// <summary>The base of tests that play one stage of the escape.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>How far a measured time may be off: two ticks.</summary>
    protected const double Jitter = 0.04;

    private HeadlessDriver? _game;

    protected HeadlessDriver Game => _game ?? throw new InvalidOperationException("No stage has been started.");

    protected static CrovakGameData Current => CrovakGameData.Instance;

    protected static PlayerNew Hero => Current.Hero;

    protected static float HeroX => Hero.Owner.Position.X;

    protected static MonsterNew Guard => Assert.IsType<MonsterNew>(Current.policeman);

    protected static MonsterDog Dog => Assert.IsType<MonsterDog>(Current.policeDog);

    protected static FightView Hud => FightView.Instance;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a stage in a new run, with its row changed by <paramref name="tune"/>.</summary>
    protected void Start(string stage, Action<StageData>? tune = null, int seed = 1, string language = "en")
    {
        _game?.Dispose();
        _game = new HeadlessDriver(new DriverOptions { Seed = seed, Language = language }).Boot();
        tune?.Invoke(GameData.Instance.stageDataDictionary[stage]);
        _game.StartStage(stage);
    }

    protected int TimesHeard(string sound) => Game.Host.Sounds.Count(name => name == sound);

    protected double SecondsUntil(Func<bool> moment) => Game.SecondsUntil(moment, 120);

    protected void PlayCarefullyUntil(Func<bool> moment) =>
        Assert.True(Game.PlayUntil(new CarefulPlayer(), moment), "the stage ended first");

    /// <summary>Asserts that the fail screen opens after so long, and that it is the only result.</summary>
    protected void AssertLostAfter(double seconds)
    {
        Assert.Equal(seconds, SecondsUntil(() => Game.Result() != Outcome.Undecided), Jitter);
        AssertOnlyResult<FailContext>();
    }

    /// <summary>Asserts that one screen lies on the HUD, even if time runs on under it.</summary>
    protected void AssertOnlyResult<TContext>()
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        Game.Wait(5);
        Assert.IsType<TContext>(ContextManager.Instance.PeekOrNull());
        ContextManager.Instance.Pop();
        Assert.IsType<FightViewContext>(ContextManager.Instance.PeekOrNull());
        Assert.Null(Game.Run.Singles.Find<NewToast>());
    }
}
