/*
 * Checks the sign and growl that warn the gunner of a grab: they must come early enough to react
 * to, go away during a hold, and sound like nothing else. Ghouls are spawned through the
 * GhoulField base and either approach by themselves or are ordered to grab; the tests follow the
 * sign object's active state and count the tone among the sounds the host has played. Time passes
 * only as the driver ticks, so each wait is part of the scenario.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Enemies;

public sealed class GrabWarningTests : GhoulField
{
    /// <summary>Less than this after the sign, a person who has seen it has not yet moved his hand.</summary>
    private const double ReactionSeconds = 0.5;

    /// <summary>A tone that nothing else in the street plays, to tell one ghoul's growls from the rest.</summary>
    private const string OwnTone = "dog_growl";

    [Theory]
    [InlineData(Walker)]
    [InlineData(Bruiser)]
    [InlineData(Skater)]
    public void AGrabberRunningAtAStillGunnerIsSignedInTimeToReactAndTheSignGoesAsItTakesHold(string kind)
    {
        var ghoul = Spawn(kind, 9);
        var sign = SignOf(ghoul);
        Assert.False(sign.IsActive);

        Game.WaitUntil(() => sign.IsActive);
        // The sign must appear while the gunner is still beyond the longest attack distance in the
        // ghoul's row.
        Assert.True(Apart(ghoul) > RowOf(kind).attackDistance.Max(), $"The sign came up only {Apart(ghoul)} apart.");
        // Measured from the tick on which the sign came up, so the lower bound is the gunner's
        // time to react.
        Assert.InRange(Game.SecondsUntil(() => ghoul.IsIn(ghoul.Attacks)), ReactionSeconds, 3);
        Assert.True(sign.IsActive);

        Order(ghoul, EnemyAttacks.GrabSlot);
        Game.WaitUntil(() => Gunner.IsIn(Gunner.StruggleMovement));
        // The sign is read one tick after the hold begins, which gives it time to go.
        Game.Tick();
        Assert.False(sign.IsActive);

        BreakFree(ghoul);
        Game.WaitUntil(() => !Gunner.IsIn(Gunner.StruggleMovement), seconds: 3);
        Game.Wait(0.5);
        Assert.False(sign.IsActive);
    }

    [Fact]
    public void AGhoulGrowlsOnceAsItComesNearNotAgainAfterAGrabThatHidItsSignButAgainOnItsNextApproach()
    {
        var grabber = Spawn(Walker, 2.5f);
        var other = Spawn(Walker, 4, Lane - 0.2f);
        // Set before the first approach, so that this ghoul's growls can be counted apart from the
        // grabber's.
        other.Owner.Get<GrabWarning>().tone = OwnTone;
        Game.WaitUntil(() => SignOf(other).IsActive, seconds: 1);

        Order(grabber, EnemyAttacks.GrabSlot);
        Game.WaitUntil(() => Gunner.IsIn(Gunner.StruggleMovement));
        Game.Tick();
        Assert.False(SignOf(other).IsActive);
        BreakFree(grabber);
        Game.WaitUntil(() => SignOf(other).IsActive, seconds: 3);
        // The sign was shown twice by now, before and after the grab, but only the first showing
        // may growl.
        Assert.Equal(1, Growls());

        // He turns his back on it and walks off, faster than it follows, then lets it come on again.
        Game.MoveTo(Game.Run.Viewport.ToScreen(Gunner.PointController.Aim - new Vector2(3, 0)));
        Game.SetKey(Key.A, true);
        // The sign must go out through distance alone; that is what makes the next approach count
        // as new and brings the second growl.
        Game.WaitUntil(() => !SignOf(other).IsActive, seconds: 5);
        Game.SetKey(Key.A, false);
        Game.WaitUntil(() => SignOf(other).IsActive, seconds: 5);
        Assert.Equal(2, Growls());
    }

    [Fact]
    public void TheSignSoundsLikeNoAttackNoArrivalAndNoDeath()
    {
        var tables = GameData.Instance;
        string tone = Spawn(Walker, 9).Owner.Get<GrabWarning>().tone;
        IEnumerable<string> others =
        [
            .. tables.damageBoxDataDictionary.Values.Select(box => box.toneId),
            .. tables.projectileDataDictionary.Values.Select(projectile => projectile.toneId),
            .. tables.monsterDataDictionary.Values.SelectMany(row => row.deathTone.Append(row.comein)),
        ];

        Assert.DoesNotContain(tone, others);
        // Without this check a misspelt tone would pass the test above, as it would match no other
        // sound either.
        Assert.Contains(NorvGameData.Instance.toneAudioClipList, clip => clip.Name == tone);
    }

    [Fact]
    public void AGhoulThatCannotGrabShowsNoSignHoweverNearTheGunner()
    {
        var cook = Spawn(Cook, 1.5f);
        bool shown = false;

        for (int tick = 0; tick < 4 * GameClock.TicksPerSecond; tick++)
        {
            Game.Tick();
            // Checked on every tick and accumulated, so even a sign that flashes for one tick
            // during the four seconds is caught.
            shown |= SignOf(cook).IsActive;
        }

        Assert.False(shown);
    }

    /// <summary>How often the tone was heard, once the sounds asked for by now have gone out in their batch.</summary>
    private int Growls()
    {
        Game.Wait(0.2);
        return Game.Host.Sounds.Count(sound => sound == OwnTone);
    }

    /// <summary>
    /// Fails with a clear message when the ghoul has no sign object, which is different from a sign
    /// that is switched off.
    /// </summary>
    private static SceneObject SignOf(Monster ghoul) =>
        ghoul.Owner.Get<GrabWarning>().sign ?? throw new InvalidOperationException($"{ghoul} has no sign.");

    /// <summary>
    /// Measured between the two aim points, not between the positions at which the ghouls are
    /// spawned.
    /// </summary>
    private float Apart(Monster ghoul) => Vector2.Distance(Gunner.PointController.Aim, ghoul.PointController.Aim);
}
