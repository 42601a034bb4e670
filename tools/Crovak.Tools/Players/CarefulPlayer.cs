using Crovak.Data;
using Crovak.Escape;

namespace Crovak.Tools.Players;

/// <summary>Heeds every warning. He knows only what the screen shows, and his finger follows 0.3 s later.</summary>
public sealed class CarefulPlayer : ScriptedPlayer
{
    private const int ReactionTicks = 18;

    // What he has learnt to judge by eye, in world units and in shares of the noise bar.
    private const float GuardTooNear = 3.6f;
    private const float GuardsPost = 5;
    private const float TooLoud = 0.7f;
    private const float QuietEnough = 0.3f;
    private const float WaitBeforeLight = 1.25f;
    private const float TooLateToWait = 0.85f;
    private const float PastLight = -0.25f;
    private const float LightOverhead = 0.1f;
    private const float TakeOff = 1.3f;

    private readonly Queue<bool> _decisions = new(new bool[ReactionTicks]);
    private Sight? _sight;
    private bool _isHolding;
    private bool _awaitsDog;

    protected override bool WantsToHold(Run run)
    {
        _sight ??= new Sight(run);
        _isHolding = Decide(_sight, CrovakGameData.Instance.currentStageId);
        _decisions.Enqueue(_isHolding);
        return _decisions.Dequeue();
    }

    private static bool MayWork(Sight sight) => sight.Guard switch
    {
        null => true,
        { IsAlarmed: true } => false,
        { IsWalking: false } guard => guard.X > GuardsPost,
        { FacesCell: true } guard => guard.X > GuardTooNear,
        _ => true,
    };

    private bool Decide(Sight sight, string stageId) =>
        StageIds.IsInCell(stageId) ? MayWork(sight)
        : StageIds.IsInYard(stageId) ? MayWalk(sight)
        : StageIds.IsChase(stageId) ? ShouldTap(sight)
        : sight.Noise < (_isHolding ? TooLoud : QuietEnough);

    private bool MayWalk(Sight sight)
    {
        _awaitsDog = sight.DogSign || (_awaitsDog && !sight.DogLeaving);
        return sight.NextLight(PastLight) switch
        {
            { Ahead: < TooLateToWait } when _isHolding => true,
            { Ahead: < WaitBeforeLight } light => light is { Height: > LightOverhead, IsWarning: false } && !_awaitsDog,
            _ => !_awaitsDog,
        };
    }

    /// <summary>He keeps tapping while something is just ahead, which also frees him when he is stuck.</summary>
    private bool ShouldTap(Sight sight) => !_isHolding && sight.NextObstacle < TakeOff;
}
