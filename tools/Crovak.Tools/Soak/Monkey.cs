using Crovak.Combat;
using Crovak.Desktop.Windowing;
using Crovak.Tools.Players;
using NorvGame;

namespace Crovak.Tools.Soak;

/// <summary>Plays whatever is shown at random, mostly on what can really be pressed.</summary>
/// <remarks>Chance alone would never win a stage, so in a fight it often lets a scripted player take over.</remarks>
internal sealed class Monkey
{
    private const int LongestMood = 400;
    private const int LongestSkilledMood = 9000;
    private const int LongestTap = 6;
    private const int LongestHold = 240;
    private const int LongestDrag = 40;
    private const int MostFingers = 3;

    /// <summary>The mean ticks from one whim to the next in each mood: frantic, hasty, calm and dozing.</summary>
    private static readonly int[] Paces = [3, 10, 30, 30, 200];

    /// <summary>The same while a scripted player is at work, who may be left in peace.</summary>
    private static readonly int[] MeddlingPaces = [100, 1000, int.MaxValue];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] BoundKeys = [Key.Escape, Key.A, Key.D, Key.D, Key.Q, Key.W, Key.S, Key.Space];

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1280, 720), (1920, 1080), (800, 600), (3440, 1440), (600, 1000), (160, 90), (2, 2), (900, 1)];

    private readonly HeadlessDriver _game;
    private readonly RandomSource _dice;
    private readonly Action<string> _note;
    private readonly Hands _hands;
    private readonly Action[] _whims;
    private int _pace;
    private int _moodTicks;
    private FightSceneManager? _fight;
    private Action<HeadlessDriver>? _standIn;

    public Monkey(HeadlessDriver game, RandomSource dice, Action<string> note)
    {
        (_game, _dice, _note, _hands) = (game, dice, note, new Hands(game.Run.Input));
        (int Weight, Action Act)[] whims =
        [
            (45, Tap), (10, Hold), (12, Drag), (8, TapWithSeveralFingers), (14, PressBoundKey), (5, PressAnyKey),
            (3, Hover), (1, Resize), (1, Minimise), (1, LoseFocus),
        ];
        _whims = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight))];
    }

    private Run Run => _game.Run;

    /// <summary>The fight that is being played and has no result yet.</summary>
    private FightSceneManager? Fight => TimeManager.FrameTime > 0 && _game.IsIn(Run.Scenes.ActiveName)
        && Run.Singles.Find<FightSceneManager>() is { CurrentBG: not null, succesOrFail: false, GameEnd: false } fight
            ? fight
            : null;

    /// <summary>Does something or nothing, and ticks once.</summary>
    public void Act()
    {
        Run.MakeCurrent();
        if (--_moodTicks <= 0 || _fight != Fight)
        {
            ChangeMood();
        }

        if (_dice.OneIn(_pace))
        {
            _dice.Pick(_whims)();
        }

        _hands.Move();
        (_standIn ?? Watch)(_game);
    }

    private static void Watch(HeadlessDriver game) => game.Tick();

    private void ChangeMood()
    {
        if (_standIn is not null)
        {
            Run.Input.ReleaseAll();
        }

        (_pace, _moodTicks, _fight, _standIn) = (_dice.Pick(Paces), _dice.Below(1, LongestMood), Fight, null);
        if (_fight is not null && !_dice.OneIn(4))
        {
            (_pace, _moodTicks) = (_dice.Pick(MeddlingPaces), _dice.Below(1, LongestSkilledMood));
            _standIn = Run.Singles.Find<ShooterSetup>() is not null ? new Marksman(_moodTicks).Act
                : _dice.OneIn(3) ? new HoldingPlayer().Act
                : new CarefulPlayer().Act;
            _note($"plays stage {CrovakGameData.Instance.currentStageId} in earnest");
        }
    }

    /// <summary>Mostly the point of a control, and otherwise any.</summary>
    private Vector2 Aim(string deed)
    {
        if (!_dice.OneIn(5) && Control.AllIn(Run).ToList() is [_, ..] controls)
        {
            var control = _dice.Pick(controls);
            _note($"{deed} {control.Target}");
            return control.Point;
        }

        var point = _dice.PointIn(Run.ScreenSize);
        _note($"{deed} {Run.Ui.PressTargetAt(point)?.ToString() ?? "nothing"}");
        return point;
    }

    private void PressInPlace(string deed, int ticks)
    {
        var point = Aim(deed);
        _hands.Press(point, point, ticks, withFinger: _dice.OneIn(4));
    }

    private void Tap() => PressInPlace("taps", _dice.Below(0, LongestTap));

    private void Hold() => PressInPlace("holds", _dice.Below(LongestTap, LongestHold));

    /// <summary>They come off in one tick, so that two buttons are clicked before either has an effect.</summary>
    private void TapWithSeveralFingers()
    {
        int ticks = _dice.Below(1, LongestTap);
        for (int fingers = _dice.Below(2, MostFingers + 1); fingers > 0; fingers--)
        {
            PressInPlace("taps, among others,", ticks);
        }
    }

    /// <summary>It may end outside the window.</summary>
    private void Drag()
    {
        var from = Aim("drags");
        var by = _dice.InUnitCircle() * Run.ScreenSize * _dice.Fraction();
        _hands.Press(from, from + by, _dice.Below(1, LongestDrag), withFinger: _dice.OneIn(4));
    }

    private void Hover() => Run.Input.QueuePointerMove(Pointer.MouseId, _dice.PointIn(Run.ScreenSize));

    private void PressBoundKey() => Press(_dice.Pick(BoundKeys));

    private void PressAnyKey() => Press(_dice.Pick(AllKeys));

    private void Press(Key key)
    {
        _note($"presses {key}");
        _hands.Press(key, _dice.Below(0, _dice.OneIn(2) ? LongestTap : LongestHold));
    }

    private void Resize()
    {
        var (width, height) = _dice.Pick(Windows);
        _note($"resizes the window to {width}x{height}");
        Run.ScreenSize = new Letterbox(width, height).ScreenSize;
    }

    private void Minimise()
    {
        _note("minimises and restores the window");
        Run.SetSuspended(true);
        Run.SetSuspended(false);
    }

    private void LoseFocus()
    {
        _note("takes the focus away");
        Run.Input.ReleaseAll();
    }
}
