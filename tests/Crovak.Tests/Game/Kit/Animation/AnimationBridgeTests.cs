/*
 * Checks how animation bridges turn a puppet's states into clips, and how clips in turn end
 * attacks, landings and hit stops. Stage builds a character from JSON with the chosen player and
 * bridge, and the clip table gives lengths, keys and events that the expected numbers rest on.
 * Tests set AnimationState or call the bridge, advance the driver and read the result from the
 * player, the puppet or the attacks. Time runs at 60 ticks a second.
 */
using Crovak.Tests.Game.Kit.Characters;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Animation;

public sealed class AnimationBridgeTests
{
    /// <summary>
    /// ATTACK0 and attack0 are two clips that differ only in case: the first has a length of 0.5
    /// and no event, the second announces its end at 0.75.
    /// </summary>
    private const string Clips = """
        { "bones": { "arm": {} },
          "clips": {
            "IDLE0": { "length": 1 }, "ATTACK0": { "length": 0.5 },
            "IDLE2": { "length": 1, "keys": { "arm": { "angle": [[0, 0], [1, 90]] } } },
            "FLY3": { "length": 0.25 }, "SKILL0": { "length": 1, "events": [[0.5, "mask"]] },
            "attack0": { "length": 1, "events": [[0.75, "attackover"]] },
        } }
        """;

    /// <summary>
    /// AnimationBridge goes by the clip's length: 0.5 s is 30 ticks, or 15 at a time scale of 0.5.
    /// MonsterAnimationBridge waits for the attackover event: 0.75 s is 45 ticks, and 90 when the
    /// animator runs at half speed.
    /// </summary>
    [Theory]
    [InlineData("ClipPlayer", "AnimationBridge", 1, 30)]
    [InlineData("ClipPlayer", "AnimationBridge", 0.5f, 15)]
    [InlineData("ClipPlayer", "MonsterAnimationBridge", 1, 45)]
    [InlineData("ClipAnimator", "MonsterAnimationBridge", 1, 45)]
    [InlineData("ClipAnimator", "MonsterAnimationBridge", 0.5f, 90)]
    public void AnAttackEndsByItsClipsLengthOrEvent(string player, string bridge, float timeScale, int ticks)
    {
        using var stage = Stage(player, bridge, out var puppet);
        var attacks = stage.Root.Get<Attacks_Customized>();
        puppet.TimeScale = timeScale;
        // Marks the attack as running first; otherwise the wait below would end at once and
        // measure nothing.
        attacks.DoAttack(new AttackData());

        puppet.AnimationState = AnimationState.ATTACK0;

        Assert.Equal(ticks, stage.Driver.WaitUntil(() => !attacks.IsAttacking));
    }

    [Fact]
    public void OnlySomeStatesLoopAndALandingEndsInIdle()
    {
        using var stage = Stage("ClipPlayer", "AnimationBridge", out var puppet);
        var skeleton = stage.Root.Get<ClipPlayer>();

        puppet.AnimationState = AnimationState.IDLE0;
        Assert.Equal(("IDLE0", true), (skeleton.Clip, skeleton.Loop));
        puppet.AnimationState = AnimationState.IDLE2;
        Assert.Equal(("IDLE2", false), (skeleton.Clip, skeleton.Loop));

        puppet.AnimationState = AnimationState.FLY3;
        // FLY3 lasts 0.25 s, so idle is requested after 15 ticks.
        Assert.Equal(15, stage.Driver.WaitUntil(() => puppet.IsRequested(puppet.IdleMovement)));
    }

    [Fact]
    public void AHitStopHoldsTheClipAndDoesNotOutlastTheLife()
    {
        using var stage = Stage("ClipPlayer", "AnimationBridge", out var puppet);
        var skeleton = stage.Root.Get<ClipPlayer>();

        puppet.AnimationBridge?.AnimationStuck(2);
        stage.Driver.Tick(7);
        Assert.Equal(0.01f, skeleton.Speed);

        // Switching the character off in mid-stop has to restore the speed, or its next life would
        // start almost frozen.
        stage.Root.SetActive(false);
        Assert.Equal(1, skeleton.Speed);
    }

    [Fact]
    public void ASkeletonIsBackInItsRestPoseWhenItsCharacterReturnsToThePool()
    {
        using var stage = Stage("ClipPlayer", "AnimationBridge", out var puppet);
        var arm = stage.Root.Child("arm");
        puppet.AnimationState = AnimationState.IDLE2;
        stage.Driver.Wait(0.5);
        // Halfway through IDLE2 the arm stands near 45 degrees, so the zero below can only come
        // from the reset.
        Assert.InRange(arm.LocalAngle, 30, 60);

        puppet.ReturnToPool();

        Assert.Equal(0, arm.LocalAngle);
    }

    /// <summary>
    /// SortGroup plays no clips, so that case has no length to find and gets -1.
    /// </summary>
    [Theory]
    [InlineData("ClipPlayer", 0.5f)]
    [InlineData("ClipAnimator", 0.5f)]
    [InlineData("SortGroup", -1)]
    public void AClipsLengthComesFromWhicheverPlayerItHas(string player, float seconds)
    {
        using var stage = Stage(player, "AnimationBridge", out var puppet);

        Assert.Equal(seconds, puppet.AnimationBridge?.GetDurationByName("ATTACK0"));
    }

    [Fact]
    public void AnAnimatorsEventAsksForAChangeOfSkin()
    {
        using var stage = Stage("ClipAnimator", "MonsterAnimationBridge", out var puppet);
        List<string> heard = [];
        puppet.AnimationBridge?.SkinChangeEvent += (_, change) => heard.Add(change.eventName);

        puppet.AnimationState = AnimationState.SKILL0;
        stage.Driver.Wait(1);

        Assert.Equal(["mask"], heard);
    }

    private static TestStage Stage(string player, string bridge, out Puppet puppet)
    {
        // In this raw string only doubled braces insert a value; single ones stay JSON. The two
        // names become components of the character.
        var stage = new TestStage(
            $$"""
            { "rig": "Arm", "{{player}}": {}, "{{bridge}}": {},
              "Puppet": {}, "IdleMovement": {}, "Attacks_Customized": {} }
            """,
            ("Arm.json", Clips));
        puppet = stage.Root.Get<Puppet>();
        // The movements must be set up and one tick must pass before a test sets a state.
        puppet.InitMovement();
        stage.Driver.Tick();
        return stage;
    }
}
