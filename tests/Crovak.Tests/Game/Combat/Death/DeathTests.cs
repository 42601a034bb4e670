/*
 * Checks how different kinds of ghoul die: how they fall, what is cut off, how long the corpse
 * stays and whether the pooled object comes back unmarked. Tests spawn a ghoul, bring about its
 * end directly or through Kill, then let the game run and look at bodies, stumps, sounds and
 * counters. EndsOf names the ends tried on a kind, and Opening records a new life in words so that
 * lives can be compared. Time matters throughout, because ragdolls freeze, stumps vanish and
 * ghouls return to the pool after set delays.
 */
using Crovak.Tests.Game.Combat.Enemies;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Death;

public sealed class DeathTests : GhoulField
{
    /// <summary>
    /// The ways to die that Kill can bring about. For a walker the order also decides which end
    /// comes in which life, since EndsOf hands out the values as they stand here.
    /// </summary>
    public enum End
    {
        Standing,
        Beheaded,
        Crawling,
        InTheAir,
        InAGrab,
    }

    [Fact]
    public void ADeathThatLosesControlForgetsThatItWasInAGrab()
    {
        var death = SpawnCalm(Walker).Owner.Get<DeathMovement_Common>();
        death.deathCause = DeathMovement_Common.GrabDeath;
        Assert.Equal(AnimationState.melee1, death.AnimationState);

        Assert.False(death.LosingControl());

        // Losing control clears the cause, so a reused ghoul does not start its next death with
        // the grab's animation.
        Assert.Equal(AnimationState.idle0, death.AnimationState);
    }

    [Theory]
    [InlineData(Walker, true, 7, 1)]
    [InlineData(Cook, true, 3, 0)]
    [InlineData(Barricade, false, 7, 0)]
    public void ItsDeathTypeSaysHowItFallsAndHowLongItStays(string kind, bool ragdoll, int seconds, int bursts)
    {
        var ghoul = SpawnCalm(kind);
        var body = ghoul.ColliderController;

        Finish(ghoul);

        Assert.Equal(bursts, EffectsPlaying("ooze_burst"));
        Game.Wait(seconds - 0.1);
        // Counts the sounds that are among the ghoul's death tones, of which exactly one may have
        // played.
        Assert.Single(Game.Host.Sounds, ghoul.Row.deathTone.Contains);
        // Read 0.1 seconds before the time is up. The barricade has no ragdoll, so its body is
        // fixed and its colliders are off already.
        Assert.Equal((ragdoll, ragdoll), (body.RigidBody2DArray[0].Kind == BodyKind.Dynamic, body.ColliderEnabled));
        Game.Wait(0.2);
        Assert.All(body.RigidBody2DArray, part => Assert.Equal(BodyKind.Static, part.Kind));
        // The check comes 0.1 seconds after the freeze, so 0.9 more make one full second between
        // freezing and the pool.
        Assert.Equal(0.9, Game.SecondsUntil(() => ghoul.isPooled), 0.05);
    }

    [Theory]
    [InlineData(Walker, End.Standing, -1.56f)]
    [InlineData(Walker, End.Beheaded, Lane)]
    [InlineData(Walker, End.Crawling, -2.36f)]
    [InlineData(Walker, End.InTheAir, -2.16f)]
    [InlineData(Walker, End.InAGrab, Lane)]
    [InlineData(Bruiser, End.Standing, -1.76f)]
    [InlineData(Bruiser, End.InTheAir, Lane)]
    [InlineData(Bruiser, End.InAGrab, -2.36f)]
    [InlineData(Cook, End.Standing, Lane)]
    [InlineData(Cook, End.Beheaded, -2.36f)]
    [InlineData(Skater, End.Standing, Lane)]
    [InlineData(Skater, End.InAGrab, -1.56f)]
    public void ARagdollHoldsTogetherAndComesToRestOnItsLane(string kind, End end, float lane)
    {
        var ghoul = SpawnCalm(kind, 2.7f, lane);
        Kill(ghoul, end);
        var place = ghoul.Owner.Position;
        // Leaves out parts that are switched off, such as a severed head, which no longer move
        // with the body.
        var parts = Array.FindAll(ghoul.ColliderController.RigidBody2DArray, part => part.Owner.IsActive);

        // It has to come to rest by itself, and not because its time is up.
        Game.Tick(2);
        // Drops the timed calls of both the body and the ghoul. Otherwise the planned freeze could
        // hide a ragdoll that never settles.
        ghoul.ColliderController.CancelAllCalls();
        ghoul.CancelAllCalls();
        for (int tick = 0; tick < 420; tick++)
        {
            Game.Tick();
            Assert.All(parts, part =>
            {
                Assert.InRange(part.Owner.Position.Y - lane, -0.1f, 2.8f);
                // Checked on each tick, because a joint that tears for a moment and closes again
                // would not show at the end.
                Assert.InRange(Vector2.Distance(part.Owner.Position, parts[0].Owner.Position), 0, 1.05f);
            });
        }

        Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 0, 0.1f));
        // Once at rest, the parts may sink only 0.02 below the lane, against 0.1 while they were
        // falling.
        Assert.All(parts, part => Assert.InRange(part.Owner.Position.Y - lane, -0.02f, 1.05f));
        Assert.InRange(parts[0].Owner.Position.X - place.X, -1.5f, 3.5f);
    }

    [Theory]
    [InlineData("1001")]
    [InlineData("1002")]
    [InlineData("1005")]
    public void AShotToTheHeadKillsAndTheHeadLandsNearby(string gun)
    {
        var gunner = Game.Outfit([gun]);
        Game.WaitForTransition();
        var ghoul = Game.SpawnOpponent(Cook, gunner.Owner.Position + new Vector2(4, 0));
        var head = ghoul.ColliderController.ColliderBoxDictionary["Head"].Owner;
        Game.Tick(3);

        // Goes from a point 50 units up in the head's own space to the world and then to the
        // screen, so the tap follows the head's pose.
        Game.Tap(Game.Run.Viewport.ToScreen(head.ToWorld(new(0, 50))));
        Game.WaitUntil(() => ghoul.IsDead, seconds: 0.5);
        // Long enough for the head to land, yet short of the three seconds after which a stump is
        // removed.
        Game.Wait(2.5);

        var lost = Assert.Single(Game.Run.Scenes.FindAll<Stump>()).Owner;
        Assert.False(head.IsActive);
        Assert.InRange(lost.Position.X - ghoul.Owner.Position.X, -1.5f, 9);
        Assert.InRange(lost.Position.Y - Lane, -0.02f, 0.9f);
    }

    [Theory]
    [InlineData("LeftArm_0")]
    [InlineData("RightLeg_0")]
    public void AWholeLimbComesToLieOnTheLane(string limb)
    {
        Game.Strike(SpawnCalm(Walker), limb);
        Game.Wait(2.5);

        var pieces = Assert.Single(Game.Run.Scenes.FindAll<Stump>()).Owner.FindAllInChildren<BoxShape>();
        // Both halves of the limb have to come off as one stump. A cut at the joint between them
        // would leave a single box.
        Assert.Equal(2, pieces.Length);
        Assert.All(pieces, piece => Assert.InRange(piece.Owner.ToWorld(piece.Offset).Y - Lane, 0, 0.7f));
    }

    [Theory]
    [InlineData(Bruiser, "Invincible2")]
    [InlineData(Bruiser, "Invincible6")]
    [InlineData(Skater, "Invincible8")]
    public void APlateOfArmourIsNeverCutOff(string kind, string plate)
    {
        var ghoul = SpawnCalm(kind);
        Game.Strike(ghoul, plate);
        Game.Wait(0.5);

        Assert.Empty(Game.Run.Scenes.FindAll<Stump>());
        // The plate must also stay visible on the body, as a missing stump alone would not prove
        // that.
        Assert.True(ghoul.ColliderController.ColliderBoxDictionary[plate].Owner.IsActive);
    }

    [Fact]
    public void ALimbWhoseTimeIsUpLiesStillUntilItIsWoken()
    {
        Game.Strike(SpawnCalm(Walker), "LeftArm_0");
        var limb = Assert.Single(Game.Run.Scenes.FindAll<Stump>());
        var (bodies, shapes) = (limb.Owner.FindAllInChildren<Body>(), limb.Owner.FindAllInChildren<Shape>());

        limb.Wriggle(time: 1, level: 20);
        // When its time is up the limb is not removed: its bodies become static and its shapes are
        // switched off.
        Assert.Equal(1, Game.SecondsUntil(() => Array.TrueForAll(bodies, body => body.Kind == BodyKind.Static)), 0.034);
        Assert.DoesNotContain(shapes, shape => shape.Enabled);

        limb.BeActive();
        // Waking has to restore both, since a dynamic body with disabled shapes would fall through
        // the ground.
        Assert.All(shapes, shape => Assert.Equal((true, BodyKind.Dynamic), (shape.Enabled, shape.Body?.Kind)));
    }

    [Fact]
    public void AShotKnocksACorpseAbout()
    {
        var ghoul = SpawnCalm(Walker);
        var trunk = ghoul.ColliderController.RigidBody2DDictionary["Body"];
        Finish(ghoul);
        // By now the corpse has settled, but a walker's ragdoll stays loose for seven seconds, so
        // it can still be moved.
        Game.Wait(3);
        var shot = Game.Run.Scenes.Create("Shot").Add<Projectile_DamagePass>();
        // The shot only supplies its angle to the hit. Inactive, it cannot fly or strike anything
        // by itself.
        shot.Owner.SetActive(false);
        shot.Owner.Angle = 90;

        ghoul.OnHit(new() { Collider2D = trunk.Owner.Get<Shape>(), Projectile_Evo = shot });
        Game.Tick();

        // An angle of 90 points upwards, so the push has to show in the vertical speed.
        Assert.InRange(trunk.Velocity.Y, 0.2f, 4);
    }

    [Fact]
    public void ACorpseWithoutACharacterSaysSo()
    {
        Game.Run.Scenes.Create("Nobody").Add<Corpse>();
        Game.Run.Tick();

        Assert.Contains("Corpse Couldn't find Character", Assert.Single(Game.TakeErrors()));
    }

    [Theory]
    [InlineData(Walker)]
    [InlineData(Bruiser)]
    [InlineData(Skater)]
    [InlineData(Cook)]
    [InlineData(Barricade)]
    public void TheTwentiethLifeIsLikeTheFirstAndEachDeathCountsOnce(string kind)
    {
        (RowOf(kind).Probability1, GameData.Instance.nPCDataDictionary[kind].dropChance) = (1, 1);
        GameData.Instance.nPCDataDictionary[kind].dropPackageId = "30003";
        // One coin with a chance of 1 makes the drop certain, so the gold total counts the lives:
        // 20 deaths give 20 gold.
        GameDataUtil.DropListDictionary["30003"] = [new() { cashType = GameCashType.GOLD, currency = 1, chance = 1 }];
        int deaths = 0;
        NorvEventManager.Instance.AddListener(EventNames.CharacterDead, (_, _) => deaths++);
        var (home, ends) = (Gunner.Owner.Position, EndsOf(kind));
        Monster? same = null;
        List<string>? first = null;

        for (int life = 0; life < 20; life++)
        {
            // The gunner's place and blood are restored for each life, so that differences in the
            // opening can only come from the ghoul.
            Gunner.Owner.Position = home;
            Gunner.SetBlood(Gunner.MaxBlood, showText: false);
            var ghoul = Spawn(kind, 4);
            // The first life sets the object to expect. Getting another one later would mean that
            // reuse is not being tested.
            Assert.Same(same ??= ghoul, ghoul);
            var opening = Opening(ghoul);
            Assert.Equal(first ??= opening, opening);

            // Cuts off an arm in each life, which the next opening must show in place again.
            Game.Strike(ghoul, "RightArm_1");
            // Goes round the list of ends: with a walker's five, life 7 takes index 2, which is
            // Crawling, and each end comes four times.
            Kill(ghoul, ends[life % ends.Length]);
            Game.WaitUntil(() => ghoul.isPooled);
        }

        Assert.Equal((20, 20), (deaths, DropPackManager.Instance.TotalGold));
    }

    [Fact]
    public void ADeathInAGrabShiftsTheNecksLimits()
    {
        var ghoul = SpawnCalm(Walker, 2.7f);
        var neck = ghoul.Owner.Get<Hinge>("Skeleton/yao/shenti2/shneti1/tou");
        var limits = neck.Limits;

        Kill(ghoul, End.InAGrab);

        // Both limits move down by 15, because the one-argument vector fills both components.
        Assert.Equal(limits - new Vector2(15), neck.Limits);
        Assert.Equal(0.55, Game.SecondsUntil(() => neck.Owner.Get<Body>().Kind == BodyKind.Dynamic), 0.06);
    }

    [Theory]
    [InlineData(TeamType.Opponent, 1)]
    [InlineData(TeamType.Player, 0)]
    public void ADeathParticleIsWhiteOnlyForAnOpponent(TeamType team, float brightness)
    {
        var effect = Game.Run.Scenes.Spawn(ParticleManager.particleRootPath + "ooze_burst");

        effect.Add<DeathPartcileSelector>().SetTeamType(team);

        // Green is enough to tell them apart: it is 1 in white and 0 in the colour used for the
        // player's side.
        Assert.Equal(brightness, effect.Get<ParticleEmitter>().StartColor.G);
    }

    /// <summary>
    /// Kinds that are not named, such as the barricade, can only die standing.
    /// </summary>
    private static End[] EndsOf(string kind) => kind switch
    {
        Walker => Enum.GetValues<End>(),
        Bruiser => [End.InAGrab, End.Standing, End.InTheAir],
        Skater => [End.InAGrab, End.Beheaded, End.InTheAir],
        Cook => [End.Crawling, End.Beheaded],
        _ => [End.Standing],
    };

    /// <summary>All that can be seen of a ghoul from its birth to its first blow, in words.</summary>
    private List<string> Opening(Monster ghoul)
    {
        List<string> seen = [];
        // Eight looks, 0.15 seconds apart, cover the first 1.2 seconds, so leftovers that show
        // only once the ghoul moves are caught too.
        for (int glance = 0; glance < 8; glance++)
        {
            seen.Add($"{ghoul.AnimationState} {ghoul.Blood} {ghoul.BuffList.Count} {ghoul.Attacks?.AttackCount}");
            // Numbers are written with fixed decimals and an invariant culture, so equal poses
            // give equal text on any machine.
            seen.AddRange(ghoul.Skeleton.Tree(includeInactive: false).Select(part =>
                FormattableString.Invariant($"{part.Name} {part.Position:F3} {part.Angle:F1} ")
                + $"{part.Find<SpriteView>()?.Sprite} {part.Find<Hinge>()?.Limits}"));
            seen.AddRange(ghoul.ColliderController.RigidBody2DArray.Select(part => $"{part.Kind} {part.GravityScale}"));
            Game.Wait(0.15);
        }

        return seen;
    }

    private void Kill(Monster ghoul, End end)
    {
        // Ends a running attack first, so that each end starts from the same state.
        ghoul.Attacks?.FinishWholeAttack();
        switch (end)
        {
            case End.Beheaded:
                Game.Strike(ghoul, "Head");
                break;
            case End.InAGrab:
                // The grab has to be under way before the ghoul is broken free of it, as that is
                // what makes this a death in a grab.
                Order(ghoul, EnemyAttacks.GrabSlot);
                BreakFree(ghoul);
                break;
            case End.Crawling:
                Game.Strike(ghoul, "LeftLeg_0");
                // Gives it a second to go down after losing the leg, so that it dies crawling and
                // not while it falls.
                Game.Wait(1);
                Finish(ghoul);
                break;
            case End.InTheAir:
                Game.Strike(ghoul, "Body", boxId: "1003");
                // Waits just long enough for the blow to lift it. A longer wait could let it land
                // before it dies.
                Game.Wait(0.1);
                Finish(ghoul);
                break;
            default:
                Finish(ghoul);
                break;
        }
    }
}
