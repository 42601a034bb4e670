namespace NorvGame.FrayKit;

/// <summary>The points and bounds of a fight field.</summary>
public class PointConfig
{
    public string ConfigName = "";

    /// <summary>Where the gunner's side appears when no place is given.</summary>
    public float TeammateBornPositionX;

    /// <summary>Where opponents appear when no place is given.</summary>
    public float EnemyBornPositionX;

    public Vector2 TeammateBasePosition;
    public Vector2 EnemyBasePosition;

    /// <summary>Where the gunner starts.</summary>
    public Vector2 MainPlayerPosition;

    public float MoveRangeX_Min;
    public float MoveRangeX_Max;
    public float FlyRangeY_Max;
    public float CharacterBornPositionY;

    /// <summary>The height at which the sight line meets the ground.</summary>
    public float GroundY;
}
