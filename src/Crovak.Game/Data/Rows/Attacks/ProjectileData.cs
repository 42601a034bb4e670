/// <summary>One projectile. A launch may write its <see cref="degree"/> and <see cref="speed"/>.</summary>
public sealed class ProjectileData : NorvGameObject
{
    public PathType pathType;
    public AttackTeamType attackTeamType;
    public AttackTargetType attackTargetType;
    public RotateType rotateType;
    public PassThroughType passThroughType;

    /// <summary>How many targets it may pass through.</summary>
    public int passnumber;

    public Vector2 projectileOffset;
    public BoxType boxType;
    public Vector2 projectileBoxSize;
    public float degree;
    public Vector2 particleOffset;
    public float delayTime;
    public float distance;
    public float speed;
    public float parentShiftTime;

    /// <summary>How far the launcher is moved.</summary>
    public float parentShift;

    public string resourcePath = "";
    public float particleLayerFactor;
    public int damageLength;

    /// <summary>The damage boxes of its impact, separated by "|".</summary>
    public string damageBoxs = "";

    public string toneId = "";
    public string launchEffectName = "";

    /// <summary>Whether it stays on the ground after landing.</summary>
    public bool groundRemain;

    public ProjectileData() { }

    public ProjectileData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        pathType = cells.Member<PathType>();
        attackTeamType = cells.Member<AttackTeamType>();
        attackTargetType = cells.Member<AttackTargetType>();
        rotateType = cells.Member<RotateType>();
        passThroughType = cells.Member<PassThroughType>();
        passnumber = cells.Int();
        projectileOffset = cells.Vector();
        boxType = cells.Member<BoxType>();
        projectileBoxSize = cells.Vector();
        degree = cells.Float();
        particleOffset = cells.Vector();
        delayTime = cells.Float();
        distance = cells.Float();
        speed = cells.Float();
        parentShiftTime = cells.Float();
        parentShift = cells.Float();
        resourcePath = cells.Text();
        particleLayerFactor = cells.Float();
        damageLength = cells.Int();
        damageBoxs = cells.Text();
        toneId = cells.Text();
        launchEffectName = cells.Text();
        groundRemain = cells.Flag();
    }
}
