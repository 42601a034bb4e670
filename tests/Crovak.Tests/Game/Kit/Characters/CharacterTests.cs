/*
 * Tests the character's state machine, its kill and push handling, its events and the AI's
 * decision clock on a puppet without a body. The constructor boots a game from the small template
 * below and spawns the puppet into its idle movement. Request asks for a movement by name and
 * ticks once; the puppet's movements and the ChangeMovement handler write to the shared Calls
 * list, whose order the tests compare, while Holding decides which movements refuse to let go. One
 * test uses a bare character to see what the base class does by itself.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Characters;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// Request finds movements by these child names, so a renamed child has to be renamed in the
    /// tests as well.
    /// </summary>
    private readonly TestContent _content = new(("Puppet.json", """
        { "Puppet": { "MovementForStart": "idle" }, "BaseAI": { "OpenUpdateTimer": true, "decisionInterval": 0.49 },
          "children": {
            "idle": { "IdleMovement": {} }, "reload": { "PuppetTask": {} }, "switch": { "PuppetTask": {} },
            "fly": { "PuppetBlastUp": {} }, "attack": { "PuppetAttack": {} }, "death": { "DeathMovement": {} },
        } }
        """));

    private readonly HeadlessDriver _game;
    private readonly Puppet _puppet;

    public CharacterTests()
    {
        _game = _content.Start().Boot().AddUiRoot();
        _puppet = _game.Run.Scenes.Spawn("Puppet").Get<Puppet>();
        _puppet.Spawn();
        // Two ticks let the puppet settle into idle. The start adds nothing to Calls, which is why
        // the first test can compare the whole list without clearing it.
        _puppet.ChangeMovement += _ => _puppet.Calls.Add("changed");
        _game.Tick(2);
    }

    private string? Active => _puppet.CurrentMovement?.Owner.Name;

    [Fact]
    public void ARequestRunsTheHooksInOrderAndOnlyOnce()
    {
        Request("reload");
        Request("switch");
        Request("switch");

        // The old movement loses control before the new one gains it, and the event follows last.
        // Asking for the active movement again adds nothing.
        Assert.Equal(["reload gains", "changed", "reload loses", "switch gains", "changed"], _puppet.Calls);
    }

    [Theory]
    [InlineData("reload", "reload")]
    [InlineData("fly", "idle")]
    public void AHoldingMovementMakesRequestsWaitUnlessItIsABlastUp(string holder, string meanwhile)
    {
        // A held reload keeps the idle request waiting; a held blast-up gives way in the same
        // tick. The waiting request is remembered, since one tick after the release idle is active
        // without being asked for again.
        _puppet.Holding.Add(Request(holder));
        Request("idle");
        Assert.Equal(meanwhile, Active);

        _puppet.Holding.Clear();
        _game.Tick();
        Assert.Equal("idle", Active);
    }

    [Fact]
    public void AnAttackTakesOverByItselfFromIdleOnlyAndSilentlyOnRequest()
    {
        var attack = _puppet.Owner.Get<Puppet.PuppetAttack>("attack");
        Request("reload");
        // Being prepared makes the attack both want control and hold on to it. Three ticks in
        // reload must not bring it up; from idle it takes over unasked.
        attack.IsPrepared = true;
        _game.Tick(3);
        Assert.Equal("reload", Active);

        _puppet.Calls.Clear();
        Request("idle");
        _game.Tick(3);
        Assert.Equal(["reload loses", "changed", "attack gains", "changed"], _puppet.Calls);

        attack.IsPrepared = false;
        _game.Tick();
        // Cleared after the tick, so that the list shows only what the explicit request does,
        // which is nothing.
        _puppet.Calls.Clear();
        Request("attack");
        Assert.Equal("attack", Active);
        Assert.Empty(_puppet.Calls);
    }

    [Fact]
    public void ARequestedDeathIsNeverDisplacedAndEndsOnlyWithTheNextLife()
    {
        // Death is requested while reload still holds control, and the later requests must not
        // replace it, neither before nor after the hold is released.
        _puppet.Holding.Add(Request("reload"));
        Request("death");
        Request("idle");
        _puppet.Holding.Clear();
        Request("idle");
        Request("switch");
        Assert.Equal("death", Active);

        _puppet.Spawn();
        _game.Tick(2);
        Assert.Equal("idle", Active);
    }

    [Theory]
    [InlineData("Head", 5, "death")]
    [InlineData("Body", 5, "idle")]
    [InlineData("Body", 0, "death")]
    public void HealingWithinAFrameUndoesAnyKillButOneToTheHead(string part, float bloodAfterwards, string expected)
    {
        _puppet.SetBlood(0, showText: false);
        // Kill and healing happen with no tick between them, so the outcome is settled on the
        // following ticks: blood of 5 saves a body hit, blood of 0 does not, and a head hit kills
        // in spite of the 5.
        _puppet.Kill(new DamageInfo(null) { HurtPart = part });
        _puppet.SetBlood(bloodAfterwards, showText: false);
        _game.Tick(3);

        Assert.Equal((expected, expected == "death"), (Active, _puppet.IsDead));
    }

    [Fact]
    public void APushCoversItsDistanceAndWaitsWhileTheCharacterIsFrozen()
    {
        _puppet.PushCharacter(1, 0.51f, 1);
        // Ticks last about a sixtieth of a second, so 15 of them are 0.25 s of the 0.51 s push, or
        // 0.49 of the way. The frozen second adds nothing. The duration is no whole number of
        // ticks, so the last step has to be cut short to land on 1.
        _game.Tick(15);
        _puppet.TimeScale = 0;
        _game.Wait(1);
        Assert.Equal(0.49f, _puppet.Owner.Position.X, 0.01f);

        _puppet.TimeScale = 1;
        _game.Wait(1);
        Assert.Equal(1, _puppet.Owner.Position.X, 1e-4f);
    }

    [Fact]
    public void AnAnimationIsAnnouncedWhenItChangesAndAgainInEachLife()
    {
        List<(AnimationState, AnimationState)> heard = [];
        _puppet.ChangeAnimationState += (_, change) => heard.Add((change.PreviousState, change.State));

        Request("fly");
        _game.Tick(3);
        Request("idle");
        // A new life starts from NONE, so idle is announced again although it was already playing.
        _puppet.Spawn();
        _game.Tick(3);

        Assert.Equal(
            [
                (AnimationState.IDLE0, AnimationState.FLY0),
                (AnimationState.FLY0, AnimationState.IDLE0),
                (AnimationState.NONE, AnimationState.IDLE0),
            ],
            heard);
    }

    [Fact]
    public void TheDecisionClockFiresAtOnceThenAtItsIntervalAndTheGameEndIsHeard()
    {
        var ai = _puppet.Owner.Get<BaseAI>();

        // Collects the numbers of the calls that fired. The first does so at once; after that 0.49
        // s takes 29.4 ticks, which rounds up to 30.
        Assert.Equal([0, 30, 60], Enumerable.Range(0, 70).Where(_ => ai.UpdateTimer()).ToArray());
        NorvEventManager.Instance.PostNotification(EventNames.GameFail, this);
        Assert.True(ai.GameOver);
    }

    [Theory]
    [InlineData("Body", "idle")]
    [InlineData("Head", "death")]
    public void AKillCanBeCalledOffUnlessItWasToTheHead(string part, string expected)
    {
        _puppet.SetBlood(0, showText: false);
        _puppet.Kill(new DamageInfo(null) { HurtPart = part });
        // Called before any tick, while the kill is still pending.
        _puppet.StopKill();
        _game.Tick(3);

        Assert.Equal((expected, expected == "death"), (Active, _puppet.IsDead));
    }

    [Fact]
    public void OnlyARealChangeOfTimeScaleIsAnnounced()
    {
        List<(float, float)> heard = [];
        // The handler reads the new scale from the puppet itself, which shows that the event comes
        // after the change.
        _puppet.TimeScaleChangeEvent += (_, change) => heard.Add((change.previousTimeScale, _puppet.TimeScale));

        _puppet.TimeScale = 0.5f;
        _puppet.TimeScale = 0.5f;

        Assert.Equal([(1, 0.5f)], heard);
        Assert.Equal(0.5f, _puppet.previousTimeScale);
    }

    [Fact]
    public void ThePlainCharacterOnlyAnnouncesAStepAndOnlyTellsItsAIOfAHit()
    {
        var body = _game.Run.Scenes.Create("plain");
        var (plain, hit) = (body.Add<PlainCharacter>(), new DamageInfo(null));
        var ai = plain.Mind(body.Add<ListeningAI>());
        List<string> heard = [];
        plain.TranslateEvent += _ => heard.Add("step");
        plain.FinishAttackEvent += _ => heard.Add("finished");

        // The base class raises the step event but leaves the body at zero; moving it is up to the
        // subclass. Likewise the damage of 5 leaves the blood alone and only reaches the AI.
        plain.Translate(1, 1);
        plain.OnFinishAttack();
        plain.Damage(hit, 5);

        Assert.Equal(["step", "finished"], heard);
        Assert.Equal((Vector2.Zero, 0, hit), (body.Position, plain.Blood, ai.LastHit));
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Returns the movement so that the caller can put it into Holding. A single tick passes,
    /// enough for a switch that nothing holds up.
    /// </summary>
    private Movement Request(string name)
    {
        var movement = _puppet.NextMovement = _puppet.Owner.Get<Movement>(name);
        _game.Tick();
        return movement;
    }

    private sealed class PlainCharacter : Character
    {
        public ListeningAI Mind(ListeningAI mind)
        {
            ai = mind;
            return mind;
        }

        public override void CalculateProperty() { }

        public override void SwitchDirection(int direction) { }
    }

    private sealed class ListeningAI : BaseAI
    {
        public DamageInfo? LastHit { get; private set; }

        public override void Damaged(DamageInfo damageInfo) => LastHit = damageInfo;
    }
}
