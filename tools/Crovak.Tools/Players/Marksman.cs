using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tools.Players;

/// <summary>Plays the shooter with the keyboard and the mouse, at the pace of a person.</summary>
/// <remarks>He shoots at the nearest opponent in view, follows the signpost, and clicks his way out of a grab.</remarks>
/// <param name="seed">For the trembling of his hand.</param>
public sealed class Marksman(int seed = 0)
{
    private const float ChestHeight = 1.15f;

    /// <summary>The mouse does not fire at what is closer than a step, so he points through it.</summary>
    private const float LeastReach = 1.3f;

    /// <summary>He starts to shoot when an opponent is this far inside the view.</summary>
    private const float EdgeOfNotice = 0.5f;

    private readonly RandomSource _hand = new(seed);
    private Vector2 _tremble;

    /// <summary>The ticks from one click to the next.</summary>
    public int TicksPerClick { get; init; } = 16;

    /// <summary>How far he may point beside an opponent's chest.</summary>
    public float AimError { get; init; } = 0.4f;

    /// <summary>Plays until a condition holds, and answers whether it did before he died or the time was up.</summary>
    public bool PlayUntil(HeadlessDriver game, Func<bool> done, double seconds = 300)
    {
        double end = game.Run.Time.RealNow + seconds;
        var gunner = game.WaitForGunner();
        while (!done() && !gunner.IsDead && game.Run.Time.RealNow < end)
        {
            Act(game);
        }

        game.Run.Input.ReleaseAll();
        return done();
    }

    /// <summary>Moves his hands, and ticks once.</summary>
    public void Act(HeadlessDriver game)
    {
        game.Run.MakeCurrent();
        if (CrovakGameData.Instance.MainPlayer is { } gunner)
        {
            Decide(game.Run, gunner);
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

    private static Character? NearestOpponent(Vector2 from)
    {
        Character? nearest = null;
        float least = float.MaxValue;
        foreach (var opponent in CharacterLoader.Instance.OpponentTeamList)
        {
            float distance = Math.Abs(opponent.Owner.Position.X - from.X);
            (nearest, least) = distance < least ? (opponent, distance) : (nearest, least);
        }

        return nearest;
    }

    private void Decide(Run run, Player gunner)
    {
        var (input, view, here) = (run.Input, run.Viewport, gunner.Owner.Position);
        var seen = NearestOpponent(here)?.Owner.Position;
        float? goal = run.Singles.Get<ShooterSetup>().Goal ?? seen?.X;
        if (seen is { } place && Math.Abs(place.X - view.Center.X) > (view.HalfHeight * view.Aspect) - EdgeOfNotice)
        {
            seen = null;
        }

        Set(input, Key.D, seen is null && goal > here.X);
        Set(input, Key.A, seen is null && goal < here.X - Doorway.perceptionDistance);

        int gun = gunner.ShootController.CurrentWeaponIndex;
        bool isBeat = run.Time.Frame % TicksPerClick == 0;
        Set(input, Key.Q, isBeat && seen is null && gunner.Arsenal.CurrentAmmo[gun] < gunner.Arsenal.AmmoMax[gun]);

        if (isBeat)
        {
            _tremble = _hand.InUnitCircle() * AimError;
        }

        var aim = (seen ?? here) + new Vector2(0, ChestHeight) + _tremble;
        float side = seen is { } target ? target.X - here.X : 1;
        aim.X = here.X + MathF.CopySign(Math.Max(Math.Abs(aim.X - here.X), LeastReach), side);
        bool isAtExit = seen is null && goal is { } x && Math.Abs(x - here.X) < Doorway.perceptionDistance;
        bool wantsClicks = seen is not null || isAtExit || gunner.IsIn(gunner.StruggleMovement);
        Point(input, view.ToScreen(aim), wantsClicks && (isBeat || (input.Primary.IsDown && !LetsGo(run))));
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
}
