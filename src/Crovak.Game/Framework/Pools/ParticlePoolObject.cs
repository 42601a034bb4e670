namespace NorvGame;

/// <summary>A pooled particle effect, which goes back to its pool when it has played.</summary>
public sealed class ParticlePoolObject : PoolObject
{
    /// <summary>The seconds between the end of emitting and the return to the pool.</summary>
    private const float Afterglow = 0.1f;

    /// <summary>The seconds for which the effect plays before it is stopped.</summary>
    public float duration;

    /// <summary>Whether the effect loops, and so is not given back by itself.</summary>
    public bool notDestroy;

    private bool _isEnding;

    private ParticleEmitter particle => field ??= Owner.Get<ParticleEmitter>();

    public override void InitOnce() => (duration, notDestroy) = (particle.Duration, particle.Loop);

    public void Play(Vector2 position, SceneObject? parent) => Begin(position, null, parent, ends: !notDestroy);

    public void Play(Vector2 position, float rotation, SceneObject? parent) =>
        Begin(position, rotation, parent, ends: !notDestroy);

    /// <summary>Plays even a looping effect to an end. A duration of 0 or more becomes the instance's own.</summary>
    public void Play(Vector2 position, float rotation, SceneObject? parent, float duration)
    {
        this.duration = duration >= 0 ? duration : this.duration;
        Begin(position, rotation, parent, ends: true);
    }

    public IEnumerator<Wait> End()
    {
        yield return Yielders.GetWaitForSeconds(duration);
        particle.Stop();
        yield return Yielders.GetWaitForSeconds(Afterglow);
        GiveBack();
    }

    // A parent that is put away ends the routine, and would show the effect again whenever it came back.
    protected override void OnDisabled()
    {
        if (_isEnding)
        {
            CallAfter(0, GiveBack);
        }
    }

    private void GiveBack()
    {
        _isEnding = false;

        // Particles that are still alive would otherwise show again at the next place.
        particle.Clear();
        ResourceManager.Instance.ReturnObjectToPool(Owner, park: true);
    }

    private void Begin(Vector2 position, float? rotation, SceneObject? parent, bool ends)
    {
        Owner.SetActive(true);
        Owner.SetParent(parent);
        (Owner.LocalScale, Owner.Position) = (Vector2.One, position);
        Owner.Angle = rotation ?? Owner.Angle;
        particle.Play();
        _isEnding = ends;
        if (ends)
        {
            StartRoutine(End());
        }
    }
}
