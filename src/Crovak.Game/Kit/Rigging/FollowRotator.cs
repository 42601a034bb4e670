/// <summary>Eases bones, such as the head, towards the elevation of the aim.</summary>
public sealed class FollowRotator : Component
{
    private const float StraightUp = 90;

    public List<RotateUnit> RotateUnitList = [];

    private float[] targetRotation = [];
    private float[] lerpRotation = [];

    public void Init()
    {
        lerpRotation = [.. RotateUnitList.Select(bone => bone.initRotation)];
        targetRotation = [.. lerpRotation];
    }

    /// <summary>Lets the bones ease back to a level aim.</summary>
    public void ReturnInitRotation()
    {
        for (int i = 0; i < targetRotation.Length; i++)
        {
            targetRotation[i] = RotateUnitList[i].initRotation;
        }
    }

    /// <summary>Aims from one point at another. Left and right are alike, since the skeleton is mirrored.</summary>
    public void FaceTarget(Vector2 source, Vector2 target)
    {
        float angle = new Vector2(Math.Abs(target.X - source.X), target.Y - source.Y).Heading();
        for (int i = 0; i < targetRotation.Length; i++)
        {
            var bone = RotateUnitList[i];
            targetRotation[i] =
                bone.initRotation + (angle * bone.rotationRate) + ((StraightUp - angle) * bone.blendFactor);
        }
    }

    protected override void OnStep()
    {
        for (int i = 0; i < lerpRotation.Length; i++)
        {
            var bone = RotateUnitList[i];
            lerpRotation[i] = Maths.Lerp(lerpRotation[i], targetRotation[i], bone.lerpSpeed);
            bone.unit?.LocalAngle = lerpRotation[i];
        }
    }
}
