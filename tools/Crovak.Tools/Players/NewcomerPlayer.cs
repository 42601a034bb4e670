using Crovak.Data;
using Crovak.Escape;

namespace Crovak.Tools.Players;

/// <summary>
/// Plays as somebody who has only read the story pages: he knows none of the game's distances, so he takes the most
/// cautious reading of the picture. His finger follows 0.3 s later, and his taps in the woods stray a little.
/// </summary>
public sealed class NewcomerPlayer(int seed) : ScriptedPlayer
{
    private const int ReactionTicks = 18;
    private const float TapStraySeconds = 0.15f;

    // What the picture shows him, in world units: the hero is drawn about this wide, and this is where his head is.
    private const float HeroWidth = 1.2f;
    private const float HeroHead = 0.5f;

    // Shares of the noise bar, and of the darkness of the woods' overlay, as he reads them.
    private const float TooLoud = 0.7f;
    private const float QuietEnough = 0.3f;
    private const float TooDarkToSee = 0.5f;

    /// <summary>The tap at which the woods' most careful player jumps, which the newcomer hits more or less.</summary>
    private const float TakeOff = 1.3f;

    /// <summary>The next obstacle is this much farther than the last one was: the last one lies behind him.</summary>
    private const float NewObstacle = 0.5f;

    private readonly Queue<bool> _decisions = new(new bool[ReactionTicks]);
    private readonly RandomSource _hand = new(seed);
    private readonly List<long> _taps = [];
    private Sight? _sight;
    private bool _isHolding;
    private bool _isTooLoud;
    private bool _awaitsDog;
    private float? _obstacle;
    private bool _hasTapped;
    private bool _wasStuck;

    protected override bool WantsToHold(Run run)
    {
        _sight ??= new Sight(run);
        string stageId = CrovakGameData.Instance.currentStageId;
        if (StageIds.IsChase(stageId))
        {
            return Taps(_sight, run.Time.Frame);
        }

        _isHolding = StageIds.IsInCell(stageId) ? MayWork(_sight)
            : StageIds.IsInYard(stageId) ? MayWalk(_sight)
            : IsQuiet(_sight);
        _decisions.Enqueue(_isHolding);
        return _decisions.Dequeue();
    }

    /// <summary>Let go at 70 % of the bar, and start again only once it is below 30 %.</summary>
    private bool IsQuiet(Sight sight)
    {
        _isTooLoud = sight.Noise >= (_isTooLoud ? QuietEnough : TooLoud);
        return !_isTooLoud;
    }

    /// <summary>
    /// He lets go when the guard comes, as the story page says, and when his light comes within a hero width. Without
    /// a light to judge by, a guard who faces the cell may see him from anywhere.
    /// </summary>
    private bool MayWork(Sight sight) => IsQuiet(sight) && sight.Guard switch
    {
        null => true,
        { IsAlarmed: true } => false,
        { FacesCell: false } => true,
        { IsWalking: true } => false,
        { LightAhead: { } ahead } => ahead - (HeroWidth / 2) > HeroWidth,
        _ => false,
    };

    private bool MayWalk(Sight sight)
    {
        _awaitsDog = sight.DogSign || (_awaitsDog && !sight.DogLeaving);

        // A warning over his own width is not ahead of him: he stands in its light, and walks on out of it before it
        // comes down. He never walks into a spot that is down.
        bool isLightInTheWay = sight.NextLight(0) is { Ahead: <= 2 * HeroWidth } light
            && (light.Height < HeroHead || (light.IsWarning && light.Ahead > HeroWidth / 2));
        return !_awaitsDog && !isLightInTheWay;
    }

    /// <summary>One tap for each obstacle that he sees, and one whenever the finger asks for it.</summary>
    private bool Taps(Sight sight, long now)
    {
        float? ahead = sight.NextObstacle;
        if (ahead > HeroWidth && sight.Darkness >= TooDarkToSee)
        {
            ahead = null;
        }

        if (ahead is not { } next || next > _obstacle + NewObstacle)
        {
            _hasTapped = false;
        }

        _obstacle = ahead;
        if (ahead < TakeOff && !_hasTapped)
        {
            _hasTapped = true;
            Plan(now);
        }

        if (sight.Stuck && !_wasStuck)
        {
            Plan(now);
        }

        _wasStuck = sight.Stuck;
        return TakeTapsDue(now);
    }

    private bool TakeTapsDue(long now)
    {
        bool isDue = false;
        for (int i = _taps.Count - 1; i >= 0; i--)
        {
            if (_taps[i] <= now)
            {
                isDue = true;
                _taps.RemoveAt(i);
            }
        }

        return isDue;
    }

    private void Plan(long now)
    {
        float stray = _hand.Between(-TapStraySeconds, TapStraySeconds);
        _taps.Add(now + ReactionTicks + (int)MathF.Round(stray * GameClock.TicksPerSecond));
    }
}
