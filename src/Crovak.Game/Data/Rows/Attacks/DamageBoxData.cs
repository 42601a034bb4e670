/// <summary>One damage box: where it hits, for how long, and what a hit does.</summary>
public sealed class DamageBoxData : NorvGameObject
{
    public float damageRate;
    public AttackTargetType attackTargetType;
    public AttackTeamType attackTeamType;
    public AttackCountType attackCountType;
    public BoxType boxType;
    public Vector2 offset;
    public Vector2 boxSize;
    public string effectResourcePath = "";
    public bool showEffectOnlyWhenTouchGround;
    public OffsetType particleOffsetType;
    public Vector2 particleOffset;
    public float effectDelayTime;
    public float particleDuration;

    /// <summary>The sorting of the effect; negative leaves it alone.</summary>
    public float particleLayerFactor;

    public float delayTime;
    public float duration;
    public float parentShiftTime;

    /// <summary>How far the attacker is moved.</summary>
    public float parentShift;

    /// <summary>Whether a hit throws the target into the air.</summary>
    public bool canBlastUp;

    public float blastUpHeigh;
    public float targetShiftTime;

    /// <summary>How far the target is pushed.</summary>
    public float targetShift;

    /// <summary>The force on the target's body.</summary>
    public float strength;

    public float targetHoldDuration;
    public string targetEffectResourcePath = "";

    /// <summary>The buffs that the target gets, separated by "|".</summary>
    public string buffId = "";

    public string toneId = "";
    public float shockScreenAmplitude;
    public float shockScreenTime;
    public bool isPauseOnce;

    public DamageBoxData() { }

    public DamageBoxData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        damageRate = cells.Float();
        attackTargetType = cells.Member<AttackTargetType>();
        attackTeamType = cells.Member<AttackTeamType>();
        attackCountType = cells.Member<AttackCountType>();
        boxType = cells.Member<BoxType>();
        offset = cells.Vector();
        boxSize = cells.Vector();
        effectResourcePath = cells.Text();
        showEffectOnlyWhenTouchGround = cells.Flag();
        particleOffsetType = cells.Member<OffsetType>();
        particleOffset = cells.Vector();
        effectDelayTime = cells.Float();
        particleDuration = cells.Float();
        particleLayerFactor = cells.Float();
        delayTime = cells.Float();
        duration = cells.Float();
        parentShiftTime = cells.Float();
        parentShift = cells.Float();
        canBlastUp = cells.Flag();
        blastUpHeigh = cells.Float();
        targetShiftTime = cells.Float();
        targetShift = cells.Float();
        strength = cells.Float();
        targetHoldDuration = cells.Float();
        targetEffectResourcePath = cells.Text();
        buffId = cells.Text();
        toneId = cells.Text();
        shockScreenAmplitude = cells.Float();
        shockScreenTime = cells.Float();
        isPauseOnce = cells.Flag();
    }
}
