namespace Crovak.Escape;

/// <summary>An officer who chases the hero: slowly through the mud, and over the blocks in hops.</summary>
public abstract class Pursuer : Officer, IContactListener
{
    protected const float RunSpeed = 2;

    private const float MudFrom = -3;
    private const float MudTo = -2;
    private const float MudSpeed = 0.5f;
    private const float MudSeconds = 3.8f;
    private const float HopRange = 0.5f;
    private const float HopForward = 2;
    private const float HopUp = 50;
    private const float TakeOffSeconds = 0.3f;

    private Action? _recoverSpeed;

    /// <summary>The chase ends with the catch or at the boat: nobody is caught twice, or after winning.</summary>
    protected static bool IsChaseOn => !FightSceneManager.Instance.succesOrFail && Game.Hero.IsOnTheRun;

    protected virtual bool CanHop => true;

    /// <summary>Takes up the chase's normal pace again.</summary>
    public void recoverSpeed() => moveSpeed = RunSpeed;

    public void OnContact(Shape other)
    {
        if (other.Owner.Layer == Run.Config.Layer("Player"))
        {
            OnReachedHero();
        }
    }

    protected abstract void OnReachedHero();

    /// <summary>One tick of the chase.</summary>
    protected void Pursue()
    {
        if (!IsChaseOn)
        {
            if (ani.Clip == "run")
            {
                Play("idle");
            }

            return;
        }

        Move(moveSpeed);
        MatchStride(moveSpeed);
        if (Owner.LocalPosition.X is > MudFrom and < MudTo)
        {
            moveSpeed = MudSpeed;
            CallAfter(MudSeconds, _recoverSpeed ??= recoverSpeed);
        }

        foreach (var block in GetSceneBlock.Instance.sceneBlockTranArray)
        {
            if (Vector2.Distance(block.Position, Owner.Position) < HopRange)
            {
                Hop();
            }
        }
    }

    private void Hop()
    {
        var from = Skeleton.Position;
        Move(HopForward, CanHop ? HopUp : 0);

        // The body is up in one step. The picture follows more slowly, which makes an arc of it.
        Skeleton.Position = Skeleton.Position with { Y = from.Y };
        Skeleton.StopTweens();
        Skeleton.TweenLocalY(0, TakeOffSeconds);
    }
}
