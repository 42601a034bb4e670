/*
 * Checks the life of a monster in a fight: spawning, walking, being hit, losing parts, dying and
 * returning to its pool. Each test takes a straw monster and a gunner from a fresh field, calls
 * the monster's methods directly and lets the headless game run until the effect shows. Managers
 * such as the character loader and the event manager are reached through static instances, so the
 * field is disposed after each test. Because monsters are pooled, several tests take the same
 * object through a second life and look for traces of the first.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Characters;

public sealed class MonsterTests : IDisposable
{
    private readonly StrawField _field = new();

    private HeadlessDriver Game => _field.Game;

    [Theory]
    [InlineData(GameMode.MainMission, 1)]
    [InlineData(GameMode.Endless, 0)]
    public void ADeathIsPostedAndCountedOnce(GameMode mode, int score)
    {
        CrovakGameData.Instance.currentGameMode = mode;
        var straw = _field.Spawn();
        int posts = 0;
        NorvEventManager.Instance.AddListener(EventNames.CharacterDead, (_, _) => posts++);

        // Both ways of dying are used on one monster, and together they may post the death only
        // once.
        straw.SetBlood(0, showText: false);
        straw.Kill(null);
        Game.WaitUntil(() => straw.isPooled);

        // The high score rises in the main mission only, while the post and the removal from the
        // team list happen in both modes.
        Assert.Equal((1, score), (posts, Game.Run.Settings.GetInt("HighScore")));
        Assert.Empty(CharacterLoader.Instance.OpponentTeamList);
    }

    [Fact]
    public void EveryHundredthDeathReleasesMemory()
    {
        var (straw, director) = (_field.Spawn(), FightSceneManager.Instance);
        Game.Host.Messages.Clear();

        for (int death = 1; death <= 200; death++)
        {
            director.OnCharacterDead(straw, new DeathEventArgs(TeamType.None));
            // Integer division gives the expected number of messages: 0 up to death 99, 1 from 100
            // to 199, and 2 at 200.
            Assert.Equal(death / 100, Game.Host.Messages.Count(line => line == "System.GC执行"));
        }

        // The handler is called directly with no team, which leaves the living monster in its
        // list, so one monster can stand in for all 200 deaths.
        Assert.Contains(straw, CharacterLoader.Instance.OpponentTeamList);
    }

    [Theory]
    [InlineData(-1.56f)]
    [InlineData(-2.36f)]
    public void ARagdollComesToLieOnItsOwnLane(float lane)
    {
        var straw = _field.Spawn(y: lane);
        straw.SetBlood(0, showText: false);
        Game.Wait(2.5);

        // Measures the lowest body part, which may end up to 0.5 above the lane but not below it.
        Assert.InRange(straw.ColliderController.RigidBody2DArray.Min(part => part.Owner.Position.Y) - lane, 0, 0.5f);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, -1)]
    public void NothingOfOneLifeReachesIntoTheNext(float x, int facing)
    {
        var straw = _field.Spawn(x);
        var fresh = Looks(straw);
        // These steps spoil as much state as they can before the pool takes the monster back:
        // direction, a lost arm, blood, clock speed and a push.
        straw.SwitchDirection(-facing);
        straw.ColliderController.CreateStump("LeftArm_0", Vector2.UnitY);
        straw.SetBlood(0, showText: false);
        Game.Wait(1);
        straw.TimeScale = 0.3f;
        straw.PushCharacter(9, 100, 1);
        Game.WaitUntil(() => straw.isPooled);

        // The pool may hand out other monsters first, so up to six are drawn until the same object
        // returns. If it does not come back, First throws and the test fails.
        var next = Enumerable.Range(0, 6).Select(_ => _field.Spawn(x)).First(candidate => candidate == straw);

        Assert.Equal(fresh, Looks(next));
        Assert.Equal((facing, 50, false), (next.FacingDirection, next.Blood, next.IsDead));
        Assert.Equal(("idle0", 1), (next.SkeletonController.animator?.State, next.SkeletonController.animator?.Speed));
    }

    [Fact]
    public void AStepOutOfItsRangeGoesStraightAheadAndTheFieldHoldsIt()
    {
        var straw = _field.Spawn(x: 20, y: -1.5f);

        straw.Translate(0.3f, 0.4f);
        // The step is 0.5 long, from 0.3 and 0.4, and would leave the walkable strip. Its whole
        // length therefore goes ahead in the facing direction, from 20 to 19.5, and the height
        // stays.
        AssertNear(new(19.5f, -1.5f), straw.Owner.Position);
        straw.Translate(100, 0);
        Assert.Equal(FightSceneManager.Instance.PointConfig.MoveRangeX_Max, straw.Owner.Position.X);
    }

    [Fact]
    public void WalkingUpTheStreetChangesItsLaneButBeingThrownUpDoesNot()
    {
        var straw = _field.Spawn();
        straw.Translate(0, 0.38f);
        Assert.Equal(
            (Layer.Enemy1, 1500), (straw.ColliderController.GetCurrentLayer(), straw.SkeletonController.SortingOrder));

        straw.Translate(0, -0.38f);
        // The movement is set both as the next one and as the monster's blast movement, so that
        // after the transition it counts as thrown and not as walking.
        straw.NextMovement = straw.BlastUpMovement = straw.Owner.Add<BlastUpMovement>();
        straw.TransitionMovementControl();
        straw.Translate(0, 1);
        straw.Translate(0, 1);
        Assert.Equal(Layer.Enemy, straw.ColliderController.GetCurrentLayer());
        // Two units up from the lane at -1.96 give 0.04, so the throw is not held to the street.
        Assert.Equal(0.04f, straw.Owner.Position.Y, 1e-3f);
    }

    [Fact]
    public void AHitThatItSurvivesMakesItAWeightlessRagdollForAMoment()
    {
        var straw = _field.Spawn();
        straw.Owner.Add<PhysicalDamage>();
        var (body, trunk) = (straw.ColliderController, straw.ColliderController.RigidBody2DDictionary["Body"]);
        // Lets the damage component just added start before it is hit.
        Game.Tick();

        straw.OnDamage(new(null) { HurtPart = "Body", Collider2D = body.ColliderBoxDictionary["Body"] }, new(10, 4));
        Game.Tick(3);
        // Three ticks after the hit the trunk flies along the push of (10, 4) without gravity.
        // Seven ticks after it, the trunk is fixed again, with its gravity restored.
        Assert.True(trunk is { Kind: BodyKind.Dynamic, GravityScale: 0, Velocity: { X: > 0, Y: > 0 } });

        Game.Tick(4);
        Assert.Equal((BodyKind.Static, 1, true), (trunk.Kind, trunk.GravityScale, body.IsTrigger));
    }

    [Fact]
    public void AStumpFliesOffForThreeSecondsAndAPartIsCutOnlyOnce()
    {
        var straw = _field.Spawn();
        var head = straw.Skeleton.Child("trunk/head");

        var stump = straw.ColliderController.CreateStump("Head", new(200, 0));
        Assert.NotNull(stump);
        AssertNear(head.Position, stump.Owner.Position);
        // The first cut has already taken the head off, so a second one finds nothing and returns
        // null.
        Assert.Null(straw.ColliderController.CreateStump("Head", Vector2.Zero));
        Game.Wait(2.9);
        // Just before its three seconds are up the stump still lies near the lane. The wait that
        // follows passes that limit and it is gone, while the head stays hidden on the body.
        Assert.True(stump.Owner.Position is { X: > 6, Y: < -1.5f and > -2 }, $"It lies at {stump.Owner.Position}.");
        Game.Wait(0.2);

        Assert.Equal((false, false), (stump.IsAlive, head.IsActive));
    }

    [Fact]
    public void AStageRestartSendsItToItsPool()
    {
        var straw = _field.Spawn();

        NorvEventManager.Instance.PostNotification(EventNames.StageRestart, this);

        // No tick lies between the post and this check, so the listener has to act during the post
        // itself.
        Assert.True(straw.isPooled);
    }

    [Fact]
    public void TheWorldStopsAroundAGrab()
    {
        var (holder, bystander) = (_field.Spawn(), _field.Spawn());
        var time = _field.Gunner.Owner.Get<TimeController>();

        // The list names those who keep moving. Everybody else gets a time scale of 0, and the
        // animator stops with it.
        time.PauseWorld([_field.Gunner, holder]);
        Assert.Equal((1, 1, 0), (_field.Gunner.TimeScale, holder.TimeScale, bystander.TimeScale));
        Assert.Equal(0, bystander.SkeletonController.animator?.Speed);

        time.ReturnNormal();
        Assert.Equal(1, bystander.SkeletonController.animator?.Speed);
    }

    [Fact]
    public void AGrabThatWaitsBehindAReloadStillTakesHold()
    {
        var gunner = _field.Gunner;
        var grab = Assert.IsType<StruggleMovement>(gunner.StruggleMovement);
        // The reload has to hold control before the grab is queued, or the grab would start at
        // once and never have to wait.
        gunner.AmmoMovement.AddAmmo();
        gunner.TransitionMovementControl();
        (grab.StruggleMonster, gunner.NextMovement) = (_field.Spawn(), grab);

        Game.SetKey(Key.D, down: true);
        Assert.True(gunner.IsIn(gunner.AmmoMovement));
        Game.WaitUntil(() => gunner.IsIn(grab), seconds: 4);

        // Death, unlike the grab, does not wait for the current movement and takes over within one
        // tick.
        gunner.NextMovement = gunner.DeathMovement;
        Game.Tick();
        Assert.True(gunner.IsIn(gunner.DeathMovement));
    }

    [Fact]
    public void TheWholeWorldStopsOnlyWhenNobodyIsSpared()
    {
        var straw = _field.Spawn();
        var time = _field.Gunner.TimeController;

        // A list with nobody or only one character in it stops nobody. The call without a list
        // stops both, the gunner included.
        time.PauseWorld([]);
        time.PauseWorld([_field.Gunner]);
        Assert.Equal((1, 1), (_field.Gunner.TimeScale, straw.TimeScale));

        time.PauseWorld();
        Assert.Equal((0, 0), (_field.Gunner.TimeScale, straw.TimeScale));
    }

    [Fact]
    public void ADeadEnemysDecisionClockStartsNoAttack()
    {
        // Out of range, its attacks cool down unused.
        var cook = Game.SpawnOpponent("10302", new(12, -1.96f));
        cook.ai?.OpenUpdateTimer = true;
        Game.Wait(2);
        cook.SetBlood(0, showText: false);
        Game.WaitUntil(() => cook.IsDead);
        // Brings the gunner to 5 units from the cook only after its death, when its attacks have
        // had time to cool down.
        _field.Gunner.Owner.Position = new(7, -1.96f);

        // Ends at whichever comes first, so a corpse that wants to attack fails the check below
        // instead of running into a timeout.
        Game.WaitUntil(() => cook.isPooled || cook.Attacks?.WantsAttack() == true);

        Assert.True(cook.isPooled);
    }

    [Theory]
    [InlineData(2, -1)]
    [InlineData(9, 1)]
    public void ItFacesTheOtherSidesBase(float baseX, int facing)
    {
        var (straw, director) = (_field.Spawn(x: 5), FightSceneManager.Instance);
        (director.PlayerBase, director.EnemyBase) = (_field.Spawn(baseX), straw);
        // Turns it the wrong way first, so the right result cannot come from the direction it
        // spawned with.
        straw.SwitchDirection(-facing);

        straw.FaceOpponentBase();

        Assert.Equal(facing, straw.FacingDirection);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void PerspectiveShrinksItUpTheStreetWithoutTurningIt(int facing)
    {
        var straw = _field.Spawn(y: CharacterLoader.Instance.groundYRange.X + 0.5f);
        (straw.scaleDelta, straw.YDistance_Total) = (0.8f, 2);
        straw.SwitchDirection(facing);
        var before = straw.Skeleton.LocalScale;

        straw.ChangeScale();
        // The second call must not shrink it again: the factor stays 0.8 and does not become 0.64.
        // Multiplying the old scale also keeps its sign for either direction.
        straw.ChangeScale();

        AssertNear(before * 0.8f, straw.Skeleton.LocalScale, 1e-6f);
    }

    [Theory]
    [InlineData(4.5f, "发现左侧有人挡着")]
    [InlineData(5.5f, "发现右侧有人挡着")]
    [InlineData(7, null)]
    public void ItReportsWhoStandsRightBesideIt(float neighbourX, string? expected)
    {
        var straw = _field.Spawn(x: 5);
        _field.Spawn(neighbourX, y: -2.36f);
        Game.Host.Messages.Clear();

        straw.ApplyMySideCollisions();

        // The same message may be logged more than once, hence Distinct. Two different messages
        // would make SingleOrDefault throw.
        Assert.Equal(expected, Game.Host.Messages.Distinct().SingleOrDefault());
    }

    [Fact]
    public void ABlastUpRemembersItsHeightAndCanBeCutShortWithoutHooks()
    {
        var straw = _field.Spawn(y: -2.16f);
        straw.NextMovement = straw.Owner.Add<BlastUpMovement>();
        straw.TransitionMovementControl();
        // Attached after the transition into the blast, so it listens only to the start and the
        // early finish below.
        straw.ChangeMovement += _ => Assert.Fail("No change is announced.");

        straw.StartBlastUp();
        straw.FinishBlastUp();

        Assert.Equal((-2.16f, true), (straw.BlastUp_baseY, straw.IsIn(straw.IdleMovement)));
    }

    [Fact]
    public void AShadowFadesWithHeightAndFindsTheGroundOfEachLife()
    {
        var straw = _field.Spawn();
        var shadow = Game.Run.Scenes.Create("Shadow", straw.Owner).Add<SpriteView>();
        shadow.Owner.Add<ShadowFollower>();
        Game.Tick();
        straw.Owner.Position += new Vector2(1, 0.15f);
        Game.Tick();
        // The monster moved by (1, 0.15), but the shadow follows only sideways. It stays 0.1 above
        // the lane of -1.96 and loses half its opacity.
        AssertNear(new(6, -1.86f), shadow.Owner.Position);
        Assert.Equal(0.5f, shadow.Color.A, 0.01f);

        straw.ReturnToPool();
        _ = Enumerable.Range(0, 6).Select(_ => _field.Spawn(y: -1.56f)).First(next => next == straw);
        // The new life starts on the lane at -1.56, so the shadow belongs at -1.46. Keeping the
        // old ground would leave it at -1.86.
        AssertNear(new(5, -1.46f), shadow.Owner.Position);
        Assert.Equal(1, shadow.Color.A);
    }

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Lists the parts below the owner with their state, for comparing two lives. Positions are
    /// rounded to hundredths and angles to whole degrees, so tiny differences in arithmetic do not
    /// count; the aim point is left out.
    /// </summary>
    private static (string, bool, Vector2, float)[] Looks(Monster straw) =>
        [.. straw.Owner.Tree().Skip(1).Where(part => part.Name != "AimPoint")
            .Select(part => (part.Name, part.IsActive, Vector2.Round(part.Position * 100), MathF.Round(part.Angle)))];
}
