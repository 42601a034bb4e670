/// <summary>One bone that turns with the aim.</summary>
public sealed class RotateUnit
{
    public SceneObject? unit;

    /// <summary>Its local angle for a level aim.</summary>
    public float initRotation;

    /// <summary>The share of the remaining turn that it makes in a frame.</summary>
    public float lerpSpeed = 0.2f;

    /// <summary>The share of the way from the aim to straight up that is added.</summary>
    public float blendFactor;

    /// <summary>The share of the aim's elevation that it takes.</summary>
    public float rotationRate = 1;
}
