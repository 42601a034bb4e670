/// <summary>The patrol, who takes one round off the guard and never notices a thing.</summary>
public sealed class MonsterTeam : Officer
{
    private const float TurnSeconds = 0.77f;

    public override void Init()
    {
        base.Init();
        StartRoutine(MoveTagret(DrawPause()));
    }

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

    private IEnumerator<Wait> MoveOriginal(float wait)
    {
        yield return Wait.Seconds(wait);
        SwitchDirection(-1);
        WalkTo(originalPos.X, HandBack);
    }

    private void HandBack()
    {
        Owner.Destroy();
        if (Game.policeman is { } guard)
        {
            guard.Owner.SetActive(true);
            guard.Init();
        }
    }
}
