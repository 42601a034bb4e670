/// <summary>Kicks a part a few degrees and lets it swing back, as a shot does. One kick runs at a time.</summary>
public sealed class RotateTransform : Component
{
    /// <summary>The parts that can be kicked.</summary>
    public SceneObject[] Transform = [];

    private float[] initRotation = [];
    private Routine? _kick;

    /// <summary>Starts a kick from the part's rest angle, which is negated for a part that is mirrored.</summary>
    public void RotateWithBack(int index, float degree, float forwardDuration, float backDuration, bool mirrored)
    {
        _kick?.Stop();
        float rest = mirrored ? -initRotation[index] : initRotation[index];
        _kick = StartRoutine(Kick(Transform[index], rest, degree, forwardDuration, backDuration));
    }

    /// <summary>Turns a part to an angle over some seconds, and leaves it there.</summary>
    public void Rotate(int index, float degree, float duration) => Transform[index].TweenAngle(degree, duration);

    protected override void OnWake() => initRotation = Array.ConvertAll(Transform, part => part.Angle);

    // Every tick is equally long, so the frame time needs no sampling.
    private IEnumerator<Wait> Kick(SceneObject part, float rest, float degree, float forward, float back)
    {
        float deltaTime = Run.Time.RealDelta;
        part.Angle = rest;
        for (float left = forward; left > 0; left -= deltaTime)
        {
            part.LocalAngle += degree / forward * deltaTime;
            yield return Wait.NextFrame;
        }

        for (float left = back; left > 0; left -= deltaTime)
        {
            part.LocalAngle -= degree / back * deltaTime;
            yield return Wait.NextFrame;
        }

        part.Angle = rest;
    }
}
