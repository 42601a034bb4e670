/*
 * Runs the hold-to-work loop of a cell stage on top of HoldingPlay, which calls Press, Hold and
 * Rest as the finger goes down, stays and lifts. Holding adds a step of work on each progress tick
 * until the stage's goal is met and Win ends it. Without a tool nothing is posed or sounded, yet
 * steps and noise still count.
 */
namespace Crovak.Escape;

/// <summary>In the cell: the hero works at the wall with the stage's tool, quietly at first.</summary>
public sealed class CellPlay(PlayerNew hero, CellTool? tool) : HoldingPlay(hero)
{
    private const double QuietSeconds = 3;

    /// <summary>Where the skeleton stands at rest.</summary>
    private readonly Vector2 oriPos = hero.Skeleton.LocalPosition;

    /// <summary>
    /// Read at construction, before any stance is taken, so that TakeStance can always return to
    /// it.
    /// </summary>
    private readonly int _restOrder = hero.Skeleton.Get<SortGroup>().Order;

    public override void Begin()
    {
        if (tool is null)
        {
            return;
        }

        Hero.rd2d.Kind = BodyKind.Static;
        Hero.Play("idle");
        foreach (var (name, isShown) in tool.sceneryAtStart)
        {
            Scenery(name).SetActive(isShown);
        }
    }

    protected override void Press() => UseTool();

    protected override void Hold()
    {
        if (IsProgressTick)
        {
            UseTool();
            // With a goal of 10, the ninth step fills 0.9 of the bar and the tenth wins; a goal of
            // 0 never does.
            if (CountStep())
            {
                Win();
            }
        }

        // Every new press resets startTime, so letting go and pressing again buys another quiet
        // spell.
        if (Run.Time.Now - Hero.startTime >= QuietSeconds)
        {
            MakeNoise();
        }
    }

    protected override void Rest()
    {
        Hero.Play("idle");
        TakeStance(isAtWork: false);
    }

    /// <summary>Holds an officer as he is: his tweens, his pose and his updates stop, but his routines go on.</summary>
    private static void FreezeAndSwitchOff(Officer? officer)
    {
        if (officer.Exists())
        {
            officer.Owner.PauseTweens();
            officer.Enabled = false;
            officer.Freeze();
        }
    }

    private void UseTool()
    {
        if (tool is not null)
        {
            Hero.Play(tool.clip);
            AudioManager.Instance.PlayTone(tool.tone);
            TakeStance(isAtWork: true);
        }
    }

    private void TakeStance(bool isAtWork)
    {
        if (tool is null)
        {
            return;
        }

        Hero.Skeleton.LocalPosition = isAtWork ? tool.stance ?? oriPos : oriPos;
        Hero.Skeleton.Get<SortGroup>().Order = isAtWork ? tool.order ?? _restOrder : _restOrder;
        foreach (var (name, isShownAtWork) in tool.sceneryAtWork)
        {
            // An entry of false is hidden at work (false == true) and shown at rest (false ==
            // false).
            Scenery(name).SetActive(isShownAtWork == isAtWork);
        }
    }

    private void Win()
    {
        FightSceneManager.Instance.ShowBanner();
        FreezeAndSwitchOff(CrovakGameData.Instance.policeman);
        FreezeAndSwitchOff(CrovakGameData.Instance.playerTeam);
        Hero.Freeze();
        // This sets stopTouch, so Step no longer runs and a later release cannot call Rest.
        DeclareWin();
    }
}
