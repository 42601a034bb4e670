using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Enemies;

public sealed class GrabWarningTests : GhoulField
{
    /// <summary>Less than this after the sign, a person who has seen it has not yet moved his hand.</summary>
    private const double ReactionSeconds = 0.5;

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
        Assert.True(Apart(ghoul) > RowOf(kind).attackDistance.Max(), $"The sign came up only {Apart(ghoul)} apart.");
        Assert.InRange(Game.SecondsUntil(() => ghoul.IsIn(ghoul.Attacks)), ReactionSeconds, 3);
        Assert.True(sign.IsActive);

        Order(ghoul, EnemyAttacks.GrabSlot);
        Game.WaitUntil(() => Gunner.IsIn(Gunner.StruggleMovement));
        Game.Tick();
        Assert.False(sign.IsActive);

        BreakFree(ghoul);
        Game.WaitUntil(() => !Gunner.IsIn(Gunner.StruggleMovement), seconds: 3);
        Game.Wait(0.5);
        Assert.False(sign.IsActive);
    }

    [Fact]
    public void AGhoulThatCannotGrabShowsNoSignHoweverNearTheGunner()
    {
        var cook = Spawn(Cook, 1.5f);
        bool shown = false;

        for (int tick = 0; tick < 4 * GameClock.TicksPerSecond; tick++)
        {
            Game.Tick();
            shown |= SignOf(cook).IsActive;
        }

        Assert.False(shown);
    }

    private static SceneObject SignOf(Monster ghoul) =>
        ghoul.Owner.Get<GrabWarning>().sign ?? throw new InvalidOperationException($"{ghoul} has no sign.");

    private float Apart(Monster ghoul) => Vector2.Distance(Gunner.PointController.Aim, ghoul.PointController.Aim);
}
