/// <summary>The patrol, who takes one round off the guard and never notices a thing.</summary>
public sealed class MonsterTeam : Officer
{
    private const float TurnSeconds = 0.77f;

    /// <summary>The effect that covers the change of guard, at either end of his round.</summary>
    public Template? puff;

    public override void Init()
    {
        base.Init();
        Puff();
        StartRoutine(MoveTagret(DrawPause()));
    }

    /// <summary>The way out, after a wait.</summary>
    private IEnumerator<Wait> MoveTagret(float wait)
    {
        DrawTarget();
        yield return Wait.Seconds(wait);
        SwitchDirection(-1);
        WalkTo(targetPos.X, () =>
        {
            Play("player", loop: false);
            StartRoutine(MoveOriginal(TurnSeconds));
        });
    }

    /// <summary>The way back, after a wait.</summary>
    private IEnumerator<Wait> MoveOriginal(float wait)
    {
        yield return Wait.Seconds(wait);
        SwitchDirection(-1);
        WalkTo(originalPos.X, HandBack);
    }

    private void Puff()
    {
        if (puff is not null)
        {
            var effect = Run.Scenes.Spawn(puff);
            effect.Position += Owner.Position;
            effect.DestroyAfter(effect.Get<ParticleEmitter>().Duration);
        }
    }

    private void HandBack()
    {
        Puff();
        Owner.Destroy();
        if (Game.policeman is { } guard)
        {
            guard.Owner.SetActive(true);
            guard.Init();
        }
    }
}
