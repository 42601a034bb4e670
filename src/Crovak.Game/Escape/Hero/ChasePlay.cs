namespace Crovak.Escape;

/// <summary>In the woods: the hero runs by himself, through two dark stretches, and a tap makes him jump.</summary>
public sealed class ChasePlay : HeroPlay
{
    private const float MarkerRange = 1;
    private const float JumpSpeed = 2;
    private const float JumpUp = 65;
    private const float JumpSeconds = 0.567f;
    private const float FireDelay = 5;

    private static readonly Vector2 TuckedIn = new(0.1f);

    // Where the two dark stretches begin, and where they end.
    private readonly SceneObject bPoint;
    private readonly SceneObject bPoint1;
    private readonly SceneObject aPoint;
    private readonly SceneObject aPoint1;

    private bool _isStuck;

    public ChasePlay(PlayerNew hero) : base(hero)
    {
        bPoint = Scenery(nameof(bPoint));
        bPoint1 = Scenery(nameof(bPoint1));
        aPoint = Scenery(nameof(aPoint));
        aPoint1 = Scenery(nameof(aPoint1));
    }

    public override void Begin()
    {
        Hero.shadowObj.SetActive(true);
        Hero.stopHorizontalMove = false;
        Land();
        Hero.StartRoutine(AppearFire);
    }

    public override void Step()
    {
        if (Hero.isFinish)
        {
            return;
        }

        if (!Hero.stopHorizontalMove)
        {
            Hero.Move(Hero.speed);
        }

        ShowWhetherStuck();
        PassMarkers();
        if (IsProgressTick && ShowProgress(Hero.Owner.Position.X, Stage.Distance))
        {
            Hero.StartRoutine(Finish);
        }
        else if (Hero.isGround && Touch is { WasPressed: true })
        {
            Jump();
        }
    }

    private static void EnterDark(Caption caption)
    {
        FightView.Instance.Darken(caption);
        CrovakGameData.Instance.policeDog?.StopIEnumerator();
    }

    private bool IsAt(SceneObject marker) => Vector2.Distance(Hero.Owner.Position, marker.Position) < MarkerRange;

    private void PassMarkers()
    {
        if (IsAt(bPoint))
        {
            EnterDark(Caption.FirstDark);
        }

        if (IsAt(bPoint1))
        {
            EnterDark(Caption.SecondDark);
        }

        if (IsAt(aPoint) || IsAt(aPoint1))
        {
            FightView.Instance.Brighten();
            CrovakGameData.Instance.policeDog?.StartSprints();
        }
    }

    /// <summary>Halted on the ground, he braces himself and flails: running on the spot would hide it.</summary>
    private void ShowWhetherStuck()
    {
        bool isStuck = Hero.speed == 0 && Hero.isGround;
        if (isStuck && !_isStuck)
        {
            Hero.StopRunning("stuck", loop: true);
        }

        _isStuck = isStuck;
    }

    private void Jump()
    {
        AudioManager.Instance.PlayTone(Tones.Jump);
        Hero.speed = JumpSpeed;
        Hero.isGround = false;
        Hero.startTime = Run.Time.Now;
        Hero.StopRoutine(Hero.CountDown);
        Hero.SmorkObj.SetActive(false);
        Hero.Play("jump");

        // One step up, from which gravity brings him down. The clip makes it look like an arc.
        Hero.Move(JumpSpeed, JumpUp);
        Hero.StartRoutine(ChangeAnimation);
    }

    private void Land()
    {
        Hero.isGround = true;
        Hero.ResizeCollider(Hero.bc2dSize);

        // Caught or home in mid-air, he must not start running again.
        if (Hero.IsOnTheRun)
        {
            Hero.Play("run0");
            Hero.MatchStride(Hero.speed);
            Hero.SmorkObj.SetActive(true);
        }
    }

    /// <summary>The jump's time in the air, with his legs tucked in.</summary>
    private IEnumerator<Wait> ChangeAnimation()
    {
        Hero.ResizeCollider(TuckedIn);
        yield return Wait.Seconds(JumpSeconds);
        Land();
    }

    /// <summary>Lights the HUD's flame once he has been running for a while.</summary>
    private IEnumerator<Wait> AppearFire()
    {
        yield return Wait.Seconds(FireDelay);
        Hero.isBreaking = true;
    }

    private IEnumerator<Wait> Finish()
    {
        Hero.isFinish = true;
        Hero.StopRunning("idle", loop: true);
        yield return FightView.Instance.Darken(Caption.Free);
        FightSceneManager.Instance.ShowWin();
    }
}
