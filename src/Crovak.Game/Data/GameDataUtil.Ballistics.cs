// The launch angles of projectiles, which are written into the row that is launched.
public static partial class GameDataUtil
{
    private const float StraightUp = 90;

    /// <summary>Writes the direction from one point to another, from 0 up to 360 degrees.</summary>
    public static void ChangeDegreeAndRotation(Vector2 start, Vector2 end, ProjectileData row)
    {
        float heading = (end - start).Heading();
        row.degree = heading < 0 ? heading + 360 : heading;
    }

    /// <summary>
    /// Writes the speed and the elevation of a throw that lands on a point; to the left, that is negative.
    /// </summary>
    /// <remarks><paramref name="bend"/> lifts the throw from the straight line (0) towards straight up (1).</remarks>
    public static void ChangeSpeedAndDegree(Vector2 start, Vector2 end, ProjectileData row, float bend)
    {
        var way = end - start;
        float reach = Math.Abs(way.X);
        float elevation = float.Lerp(Vector2.Abs(way).Heading(), StraightUp, bend);
        var heading = Maths.Direction(elevation);
        float drop = (reach * heading.Y / heading.X) - way.Y;
        row.degree = way.X > 0 ? elevation : -elevation;
        row.speed =
            reach > 0 && drop > 0 ? reach * MathF.Sqrt(-Run.Current.Physics.Gravity.Y / (2 * drop)) / heading.X : 0;
    }
}
