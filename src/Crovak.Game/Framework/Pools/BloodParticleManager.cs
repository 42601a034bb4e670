namespace NorvGame;

/// <summary>Marks the emitter of a wound's spurt. Its drops leave nothing where they land.</summary>
public sealed class BloodParticleManager : Component
{
    public bool isHead;

    public ParticleEmitter? part { get; private set; }

    protected override void OnStart() => part = Owner.Find<ParticleEmitter>();
}
