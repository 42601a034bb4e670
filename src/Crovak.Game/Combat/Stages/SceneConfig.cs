/// <summary>The layout of a stage: the points of its fight field, and how the camera follows the gunner.</summary>
public sealed class SceneConfig : PointConfig
{
    /// <summary>
    /// These initial values stand for a layout that sets none of its own; numbers without one start
    /// at 0.
    /// </summary>
    public float speedLerp = 0.2f;
    public float orthogMin = 3.9f;
    public float orthogMax = 4.9f;
    public float limitArea_XminPercent = 0.2f;
    public float limitArea_XmaxPercent = 0.4f;
    public float limitArea_YminPercent;
    public float limitArea_YmaxPercent = 1;
    public Vector2 cameraInitPosition;

    /// <summary>Where the camera's centre may go.</summary>
    public Rect worldArea = new(0, -1, 20.68f, 2);

    /// <summary>
    /// Overwrites the given object instead of replacing it, so whoever holds it sees the new
    /// layout. A member added to PointConfig needs a line here too, or the target keeps its earlier
    /// value.
    /// </summary>
    public void CopyTo(PointConfig field)
    {
        field.ConfigName = ConfigName;
        (field.TeammateBornPositionX, field.EnemyBornPositionX) = (TeammateBornPositionX, EnemyBornPositionX);
        (field.TeammateBasePosition, field.EnemyBasePosition) = (TeammateBasePosition, EnemyBasePosition);
        // On a switch between main stages, only the Y of this places the gunner; his X becomes 0.
        field.MainPlayerPosition = MainPlayerPosition;
        (field.MoveRangeX_Min, field.MoveRangeX_Max) = (MoveRangeX_Min, MoveRangeX_Max);
        (field.FlyRangeY_Max, field.CharacterBornPositionY) = (FlyRangeY_Max, CharacterBornPositionY);
        field.GroundY = GroundY;
    }

    public void CopyTo(FollowTarget_AreaConfig follow)
    {
        (follow.speedLerp, follow.orthogMin, follow.orthogMax) = (speedLerp, orthogMin, orthogMax);
        (follow.limitArea_XminPercent, follow.limitArea_XmaxPercent) = (limitArea_XminPercent, limitArea_XmaxPercent);
        (follow.limitArea_YminPercent, follow.limitArea_YmaxPercent) = (limitArea_YminPercent, limitArea_YmaxPercent);
        // The stage switch clamps the camera's X to this area, so it must be copied before the
        // gunner is placed.
        follow.worldArea = worldArea;
    }
}
