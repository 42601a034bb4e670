/// <summary>Runs the particles of its object on real time, so that they go on while the game is paused.</summary>
public sealed class ParticalIgnoreTimeScale : Component
{
    private ParticleEmitter particle => field ??= Owner.Get<ParticleEmitter>();

    protected override void OnStep() => particle.Simulate(Run.Time.RealDelta);
}
