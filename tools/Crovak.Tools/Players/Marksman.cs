using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tools.Players;

/// <summary>Plays the shooter with the keyboard and the mouse, at the pace of a person.</summary>
/// <remarks>He shoots at the nearest opponent in view, follows the signpost, and clicks out of a grab.</remarks>
/// <param name="seed">For the trembling of his hand.</param>
public sealed class Marksman(int seed = 0)
{
    /// <summary>He backs away from what is nearer than this.</summary>
    private const float Comfort = 3;

    /// <summary>He walks this near to what does not come to him, since not every gun carries farther.</summary>
    private const float Range = 5.5f;

    /// <summary>The mouse does not fire at what is closer than a step, so he points through it.</summary>
    private const float LeastReach = 1.3f;

    /// <summary>He starts to shoot when an opponent is this far inside the view.</summary>
    private const float EdgeOfNotice = 0.5f;

    /// <summary>How far a steady hand may point beside its mark.</summary>
    public const float SteadyAim = 0.5f;

    private const int TicksPerClick = 16;

    private readonly RandomSource _hand = new(seed);
    private readonly Queue<Hands> _pending = new();
    private Vector2 _tremble;
    private bool _clicks;

    /// <summary>Whether he gives ground as he shoots, or stands and takes it.</summary>
    public bool GivesGround { get; init; } = true;

    /// <summary>How far he may point beside his mark.</summary>
    public float AimError { get; init; } = SteadyAim;

    /// <summary>How many ticks his hands follow what he saw.</summary>
    public int ReactionTicks { get; init; }

    /// <summary>Plays until a condition holds, and answers whether it did before he died or the time was up.</summary>
    public bool PlayUntil(HeadlessDriver game, Func<bool> done, double seconds = 300)
    {
        double end = game.Run.Time.RealNow + seconds;
        game.WaitUntil(() => game.Run.Singles.Find<CrovakGameData>()?.MainPlayer is not null);
        while (!done() && !Player.Main.IsDead && game.Run.Time.RealNow < end)
        {
            Act(game);
        }

        game.Run.Input.ReleaseAll();
        (_clicks, _tremble) = (false, Vector2.Zero);
        _pending.Clear();
        return done();
    }

    /// <summary>Moves his hands, and ticks once.</summary>
    public void Act(HeadlessDriver game)
    {
        game.Run.MakeCurrent();
        if (CrovakGameData.Instance.MainPlayer is { } gunner)
        {
            _pending.Enqueue(Decide(game.Run, gunner));
            if (_pending.Count > ReactionTicks)
            {
                Move(game.Run.Input, _pending.Dequeue());
            }
        }

        game.Tick();
    }

    private static void Set(InputState input, Key key, bool down)
    {
        if (input[key].IsDown != down)
        {
            input.QueueKey(key, down);
        }
    }

    private static Character? NearestOpponent(float x)
    {
        Character? nearest = null;
        float least = float.MaxValue;
        foreach (var opponent in CharacterLoader.Instance.OpponentTeamList)
        {
            float distance = Math.Abs(opponent.Owner.Position.X - x);
            (nearest, least) = distance < least ? (opponent, distance) : (nearest, least);
        }

        return nearest;
    }

    /// <summary>A bare head; else the belly under the armour, or the middle of a building.</summary>
    private static Vector2 MarkOn(Character opponent)
    {
        var parts = opponent.ColliderController.ColliderBoxDictionary;
        if (parts.GetValueOrDefault(Character.HeadPart) is { IsRunning: true } head)
        {
            return head.Owner.ToWorld(head.Offset);
        }

        var body = parts["Body"];
        return body.Owner.ToWorld(opponent.Owner.Find<BaseBuilding>() is null ? Vector2.Zero : body.Offset);
    }

    private Hands Decide(Run run, Player gunner)
    {
        var (view, x) = (run.Viewport, gunner.Owner.Position.X);
        var nearest = NearestOpponent(x);
        float? goal = run.Singles.Get<ShooterSetup>().Goal ?? nearest?.Owner.Position.X;
        float way = (goal ?? x) - x;
        bool isInView = Math.Abs(x + way - view.Center.X) < view.HalfWidth - EdgeOfNotice;
        var target = isInView ? nearest : null;
        bool isNear = Math.Abs(way) < (target is null ? Doorway.perceptionDistance / 2 : Comfort);

        bool isOutOfRange = target is { GroundMovement: null } && Math.Abs(way) > Range;
        bool advances = isOutOfRange || (target is null && !isNear);
        bool retreats = target is not null && isNear && GivesGround;
        float step = advances ? way : retreats ? -way : 0;

        int gun = gunner.ShootController.CurrentWeaponIndex;
        bool isBeat = run.Time.Frame % TicksPerClick == 0;
        bool reloads = isBeat && target is null && gunner.Arsenal.CurrentAmmo[gun] < gunner.Arsenal.AmmoMax[gun];
        if (isBeat)
        {
            _tremble = _hand.InUnitCircle() * AimError;
        }

        var gunPoint = gunner.ShootController.AimStartPoint.Position;
        var aim = (target is null ? gunPoint : MarkOn(target)) + _tremble;
        aim.X = x + MathF.CopySign(Math.Max(Math.Abs(aim.X - x), LeastReach), way);
        bool wantsClicks = target is not null || (goal is not null && isNear) || gunner.IsIn(gunner.StruggleMovement);
        _clicks = wantsClicks && (isBeat || (_clicks && !LetsGo(run)));
        return new(Math.Sign(step), reloads, view.ToScreen(aim), _clicks);
    }

    private static void Move(InputState input, Hands hands)
    {
        Set(input, Key.D, hands.Step > 0);
        Set(input, Key.A, hands.Step < 0);
        Set(input, Key.Q, hands.Reloads);
        Point(input, hands.Pointer, hands.Clicks);
    }

    /// <summary>He holds the button for all but the last tick of a click, which suits every kind of gun.</summary>
    private bool LetsGo(Run run) => run.Time.Frame % TicksPerClick == TicksPerClick - 1;

    private static void Point(InputState input, Vector2 at, bool down)
    {
        input.QueuePointerMove(Pointer.MouseId, at);
        if (down && !input.Primary.IsDown)
        {
            input.QueuePointerDown(Pointer.MouseId, at);
        }
        else if (!down && input.Primary.IsDown)
        {
            input.QueuePointerUp(Pointer.MouseId, at);
        }
    }

    /// <summary>What he means to do with the keys and the mouse in one tick.</summary>
    private readonly record struct Hands(int Step, bool Reloads, Vector2 Pointer, bool Clicks);
}
