namespace Crovak.Engine.Animation;

/// <summary>How one bone stands and what it shows.</summary>
internal struct BonePose
{
    /// <summary>As <see cref="Picture"/>: the bone's own, or whatever code has put in its place.</summary>
    public const int OwnPicture = -1;

    /// <summary>As <see cref="Picture"/>: nothing.</summary>
    public const int NoPicture = -2;

    public Vector2 Position;
    public float Angle;
    public Vector2 Scale;
    public float Alpha;
    public int Order;

    /// <summary>An index into the rig's pictures, or one of the two constants.</summary>
    public int Picture;

    /// <summary>Keeps a share of an earlier pose. Pictures and orders do not blend.</summary>
    public void Blend(in BonePose earlier, float share)
    {
        Position = Vector2.Lerp(Position, earlier.Position, share);
        Angle += Maths.TurnBetween(Angle, earlier.Angle) * share;
        Scale = Vector2.Lerp(Scale, earlier.Scale, share);
        Alpha = float.Lerp(Alpha, earlier.Alpha, share);
    }
}
