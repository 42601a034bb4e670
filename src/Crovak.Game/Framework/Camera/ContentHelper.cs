namespace NorvGame;

/// <summary>Sits on the camera and reports in each frame how far it has moved.</summary>
public sealed class ContentHelper : Component
{
    public Vector3 currentFramePos;
    public Vector3 lastFramePos;
    public Vector3 deltaFramePos;

    /// <summary>Raised in every frame, unless the camera last stood at the origin with a depth of 0.</summary>
    public event EventHandler? OnPosChanged;

    protected override void OnStep()
    {
        lastFramePos = currentFramePos;
        currentFramePos = new(Owner.Position, Owner.Depth);
        deltaFramePos = currentFramePos - lastFramePos;
        if (lastFramePos != Vector3.Zero)
        {
            OnPosChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
