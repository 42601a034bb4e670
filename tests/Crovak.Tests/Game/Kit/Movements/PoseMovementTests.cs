/*
 * Gives a straw man the gunner's pace curve and a pose movement, then checks that he moves along
 * the curve and returns to idle.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Movements;

public sealed class PoseMovementTests
{
    [Fact]
    public void AnEntranceFollowsItsCurveForTheLengthOfItsClipAndThenStands()
    {
        using var field = new StrawField();
        var straw = field.Spawn(5);
        var pace = field.Gunner.Owner.Get<CurveHelper>().CurveDictionary["1"];
        straw.Owner.Add<CurveHelper>().CurveDictionary["1"] = pace;
        var pose = straw.Owner.Add<PoseMovement>();
        straw.InitMovement();

        straw.NextMovement = pose;
        field.Game.Wait(0.45);
        Assert.Equal((pose, "born"), (straw.CurrentMovement, straw.SkeletonController.animator?.State));
        field.Game.Wait(0.1);

        // Thirty steps that shrink evenly from the curve's full value to nothing.
        Assert.True(straw.IsIn(straw.IdleMovement));
        // An even fall averages half the full value, so 30 steps add up to 15 times it; the facing
        // makes the distance positive either way.
        Assert.Equal(15 * pace.YmapToValue, (straw.Owner.Position.X - 5) * straw.FacingDirection, 0.03f);
    }
}
