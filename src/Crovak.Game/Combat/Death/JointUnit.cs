/// <summary>A joint, and the degrees by which <see cref="DeadLikeHuman"/> shifts its limits.</summary>
public sealed class JointUnit
{
    public Hinge? joint;
    public float offsetDegree;
}
