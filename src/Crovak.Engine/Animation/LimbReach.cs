namespace Crovak.Engine.Animation;

/// <summary>
/// On the upper bone of a limb that hangs straight down at rest: bends the limb so that it ends on a target, and
/// stretches it for a target out of reach.
/// </summary>
public sealed class LimbReach : Component
{
    /// <summary>The lower bone, a child of this one.</summary>
    [Authored] public SceneObject? Lower { get; set; }

    [Authored] public float LowerLength { get; set; }

    [Authored] public SceneObject? Target { get; set; }

    protected override void OnLateStep()
    {
        if (Lower is null || Target is null)
        {
            return;
        }

        var way = (Owner.Parent?.ToLocal(Target.Position) ?? Target.Position) - Owner.LocalPosition;
        var (upper, distance) = (Lower.LocalPosition.Length(), way.Length());

        // The joint lies clockwise of the way, as an elbow does.
        Owner.LocalAngle = way.Heading() - (-Vector2.UnitY).Heading() - Corner(upper, distance, LowerLength);
        Lower.LocalAngle = 180 - Corner(upper, LowerLength, distance);
        Owner.LocalScale = new(1, Math.Max(distance / (upper + LowerLength), 1));
    }

    /// <summary>The degrees between two sides of a triangle; 0 or 180 where the three make none.</summary>
    private static float Corner(float side, float other, float opposite)
    {
        float cosine =
            ((side * side) + (other * other) - (opposite * opposite)) / Math.Max(2 * side * other, float.Epsilon);
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }
}
