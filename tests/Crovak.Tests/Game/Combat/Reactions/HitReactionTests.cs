using Crovak.Tests.Game.Combat.Enemies;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Reactions;

public sealed class HitReactionTests : GhoulField
{
    private const string Blast = "1003";

    [Theory]
    [InlineData(-1.56f)]
    [InlineData(-2.36f)]
    public void EveryBlastUpShowsAFlightAndEndsStandingOnItsOwnLane(float lane)
    {
        var ghoul = SpawnCalm(Walker, lane: lane);
        for (int blast = 0; blast < 2; blast++)
        {
            Game.Strike(ghoul, "Body", Blast);
            Game.Wait(0.1);
            Assert.Equal(AnimationState.FLY0, ghoul.AnimationState);
            Assert.True(ghoul.Owner.Position.Y > lane + 0.2f && ghoul.ContainsBuff(BuffType.Buff_AntiFreeze_Temp));

            Game.WaitUntil(() => ghoul.AnimationState == AnimationState.FLY3, seconds: 1);
            Game.WaitUntil(() => ghoul.IsIn(ghoul.IdleMovement), seconds: 1);
            Assert.Equal(lane, ghoul.Owner.Position.Y, 0.001f);
            Assert.Empty(ghoul.BuffList);
        }
    }

    [Fact]
    public void OneThatIsBlastedAgainAsItGetsUpFliesAgainAndNobodyIsLeftHanging()
    {
        var ghoul = SpawnCalm(Walker);
        ghoul.SetBlood(ghoul.MaxBlood *= 10, showText: false);
        Game.Strike(ghoul, "Body", Blast);
        Game.WaitUntil(() => ghoul.AnimationState == AnimationState.FLY3);
        Game.Wait(0.6);

        Game.Strike(ghoul, "Body", Blast);
        Game.Wait(0.15);
        Assert.Equal(AnimationState.FLY0, ghoul.AnimationState);

        Game.Strike(ghoul, "LeftLeg_1");
        Assert.True(ghoul.IsIn(ghoul.FallMovement));
        Assert.Equal(Lane, ghoul.Owner.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(Walker)]
    [InlineData(Cook)]
    public void NoOrderOfHitsLeavesAFighterInTheAirOrOutOfTheFight(string kind)
    {
        const int Plenty = 100_000;
        (RowOf(kind).Probability1, RowOf(kind).Probability2) = (0.5f, 1);
        GameData.Instance.nPCDataDictionary[kind].hp = Plenty;
        Gunner.SetBlood(Gunner.MaxBlood = Plenty, showText: false);
        var chance = Game.Run.Random;

        for (int life = 0; life < 20; life++)
        {
            Gunner.Owner.Position = new(10, Lane);
            var ghoul = Spawn(kind, chance.Between(2, 4));
            int legHit = chance.Below(0, 32);
            for (int hit = 0; hit < 16; hit++)
            {
                Game.Wait(chance.Fraction());
                Game.Strike(ghoul, hit == legHit ? "LeftLeg_1" : "Body", chance.Pick([Blast, Blast, "1001", "1005"]));
            }

            Game.Wait(3);
            Assert.Equal(Lane, ghoul.Owner.Position.Y, 0.001f);
            Assert.False(ghoul.ContainsBuff(BuffType.Buff_AntiFreeze_Temp));
            Gunner.Owner.Position = ghoul.Owner.Position + new Vector2(4 * ghoul.FacingDirection, 0);
            int? launches = ghoul.Attacks?.AttackCount;
            Game.WaitUntil(() => ghoul.Attacks?.AttackCount > launches, seconds: 20);
            ghoul.ReturnToPool();
        }
    }

    [Fact]
    public void OneThatLandsWithoutBloodIsGone()
    {
        var ghoul = SpawnCalm(Walker);
        Game.Strike(ghoul, "Body", Blast);
        ghoul.SetBlood(0, showText: false);

        Game.WaitUntil(() => ghoul.isPooled, seconds: 1);

        Assert.True(ghoul.IsDead);
    }

    [Fact]
    public void AFlinchLastsAsLongAsItsHitSays()
    {
        var ghoul = SpawnCalm(Walker);
        DamageInfo? hit = null;
        ghoul.DamagedEvent += (_, info, _) => hit = info;
        Game.Strike(ghoul, "Body");
        var brief = ghoul.Owner.Add<DamageMovement_Base>();

        Assert.Equal(0.2, Flinch(ghoul.Owner.Get<DamageMovement_Common>(), hit), 0.034);
        Assert.Equal(0.34, Flinch(ghoul.Owner.Add<DamageMovement_Player>(), hit), 0.034);
        Assert.Equal(0, Flinch(ghoul.Owner.Get<DamageMovement_Common>(), null), 0.034);
        Assert.Equal(0, Flinch(brief, hit), 0.034);

        var repeated = ghoul.Owner.Get<DamageMovement_Common>();
        (repeated.DamageInfo, ghoul.NextMovement) = (hit, null);
        repeated.RepeatGainingControl();
        Assert.False(repeated.DoMove() && ghoul.IsRequested(ghoul.IdleMovement));

        double Flinch(DamageMovement flinch, DamageInfo? cause)
        {
            flinch.DamageInfo = cause;
            flinch.GainingControl();
            ghoul.NextMovement = null;
            return Game.SecondsUntil(() => flinch.DoMove() && ghoul.IsRequested(ghoul.IdleMovement));
        }
    }

    [Fact]
    public void StandingUpSlidesAnOpponentLeftAfterAMoment()
    {
        var ghoul = SpawnCalm(Walker);
        var standUp = ghoul.Owner.Add<StandUpMovement_Common>();
        float from = ghoul.Owner.Position.X;
        standUp.GainingControl();

        Assert.Equal(0.45, Game.SecondsUntil(() => standUp.DoMove() && ghoul.Owner.Position.X < from), 0.034);
        Game.WaitUntil(() => standUp.DoMove() && Math.Abs(from - 2.5f - ghoul.Owner.Position.X) < 0.01f, seconds: 1);
        Assert.True(ghoul.IsIn(ghoul.GroundMovement));

        // One that is interrupted before its slide does not slide when it next stands up.
        standUp.LosingControl();
        standUp.GainingControl();
        standUp.LosingControl();
        Game.Wait(0.5);
        from = ghoul.Owner.Position.X;
        standUp.DoMove();
        Assert.Equal(from, ghoul.Owner.Position.X);

        // Nor does a slide that is under way reach into the next life.
        standUp.GainingControl();
        Game.Wait(0.5);
        standUp.Reset();
        from = ghoul.Owner.Position.X;
        standUp.DoMove();
        Assert.Equal(from, ghoul.Owner.Position.X);
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(1.3f, false)]
    [InlineData(0.75f, true)]
    public void ABulletHurtsTheArmouredOneOnlyBelowHisPlate(float height, bool hurts)
    {
        var ghoul = SpawnCalm(Bruiser, 4);
        Game.Strike(ghoul, "LeftArm_0");
        Game.Strike(ghoul, "RightArm_0");
        Game.Wait(3.1);
        var (blood, hits) = (ghoul.Blood, 0);
        ghoul.DamagedEvent += (_, _, _) => hits++;

        Game.Tap(Game.Run.Viewport.ToScreen(ghoul.Owner.Position + new Vector2(-0.4f, height)));
        Game.Wait(0.3);

        Assert.Equal((1, hurts), (hits, ghoul.Blood < blood));
    }

    [Theory]
    [InlineData("100", 1)]
    [InlineData("103", 0)]
    public void TheWearersRowSaysWhetherArmourSparksAsAHelmetOrNotAtAll(string characterId, int sparks)
    {
        var ghoul = SpawnCalm(Bruiser);
        ghoul.CharacterData.npcData?.characterId = characterId;

        Game.Strike(ghoul, "Invincible2");

        Assert.Equal((sparks, 0), (EffectsPlaying("toukui"), EffectsPlaying("fangdanyi")));
    }

    [Theory]
    [InlineData(Walker, "Body", "penxue", true)]
    [InlineData(Skater, "Invincible6", "toukui", false)]
    [InlineData(Bruiser, "Invincible3", "fangdanyi", false)]
    [InlineData(Bruiser, "Invincible2", "fangdanyi", false)]
    public void FleshOozesAndArmourSparks(string kind, string part, string effect, bool hurts)
    {
        var ghoul = SpawnCalm(kind);

        Game.Strike(ghoul, part);

        Assert.Equal((1, hurts ? 1 : 0), (EffectsPlaying(effect), EffectsPlaying("penxue")));
        Assert.Equal(hurts, ghoul.Blood < ghoul.MaxBlood);
    }
}
