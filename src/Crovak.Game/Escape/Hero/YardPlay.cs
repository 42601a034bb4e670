namespace Crovak.Escape;

/// <summary>In the yard: the hero creeps towards the gate while the screen is held.</summary>
public sealed class YardPlay(PlayerNew hero) : HoldingPlay(hero)
{
    private const float WalkSpeed = 1;

    public override void Begin()
    {
        Rest();
        Hero.shadowObj.SetActive(true);
    }

    protected override void Press() => Walk();

    protected override void Hold()
    {
        if (IsProgressTick)
        {
            // Either goal wins, and the bar ends up showing the distance where there is one.
            bool hasWalkedEnough = CountStep();
            bool isAtGate = ShowProgress(Hero.Owner.Position.X, Stage.Distance);
            if (hasWalkedEnough || isAtGate)
            {
                FightSceneManager.Instance.ShowBanner();
                DeclareWin();
            }
        }

        Walk();
    }

    protected override void Rest() => Hero.Play("walk4");

    private void Walk()
    {
        Hero.Move(WalkSpeed);
        Hero.Play("walk0");
    }
}
