namespace NorvGame;

/// <summary>The settings of one kind of camera shake.</summary>
public sealed class CameraShakeConfig
{
    public float shakeTime;

    /// <summary>The radius of each frame's jolt, in world units.</summary>
    public float shakeAmount;

    /// <summary>How much of <see cref="shakeTime"/> a second uses up.</summary>
    public float decreaseFactor;
}
