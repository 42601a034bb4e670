/*
 * Starts a game with a small made-up rig and checks that the common death marks the gunner dead
 * and plays, once only, the falling clip that matches his direction.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Death;

public sealed class DeathClipTests
{
    [Theory]
    [InlineData(1, "die0")]
    [InlineData(-1, "die1")]
    public void TheCommonDeathFellsAGunnerTheWayThatHeFaces(int facing, string clip)
    {
        using var content = new TestContent(
            ("Rigs/Faller.json", """
                { "sheet": "Art/Ghouls/Walker", "bones": { "trunk": {} },
                  "clips": { "die0": { "length": 1 }, "die1": { "length": 1 } } }
                """),
            ("Faller.json", """{ "rig": "Rigs/Faller", "ClipPlayer": {} }"""));
        var game = content.Start(SceneNames.Shooter);
        var gunner = game.WaitForLoneGunner();
        // His own skeleton is switched off so that the clip player of the made-up rig takes its
        // place.
        gunner.Skeleton.SetActive(false);
        var skeleton = game.Run.Scenes.Spawn("Faller", gunner.Owner).Get<ClipPlayer>();
        gunner.FacingDirection = facing;

        gunner.Owner.Add<DeathMovement_Common>().GainingControl();

        Assert.Equal((true, clip, false), (gunner.IsDead, skeleton.Clip, skeleton.Loop));
    }
}
