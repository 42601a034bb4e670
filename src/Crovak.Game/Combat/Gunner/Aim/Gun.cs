/// <summary>How one of the guns that the gunner carries handles.</summary>
public sealed class Gun(WeaponData row)
{
    /// <summary>The least that a shot kicks the aim up, in degrees.</summary>
    public float recoilMin = row.minimumrecoil;

    public float recoilMax = row.maximumrecoil;
    public float recoilSpeed = row.recoilspeed;

    /// <summary>How fast the aim sinks back after a shot.</summary>
    public float replySpeed = row.replyspeed;

    /// <summary>The point on the gunner about which this gun turns.</summary>
    public Vector2 aimStartPoint = row.Referencepoint;

    /// <summary>Whether it keeps firing while the trigger is held.</summary>
    public bool allowContinuousShoot = row.Burst;

    public float attackValue = row.attackValue;
}
