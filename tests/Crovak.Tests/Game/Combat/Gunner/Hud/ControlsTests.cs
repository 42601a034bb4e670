using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Gunner.Hud;

/// <summary>The on-screen controls, under the mouse and under fingers.</summary>
public sealed class ControlsTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });
    private readonly Player _gunner;

    public ControlsTests() => _gunner = _game.WaitForLoneGunner();

    private string Counter => _game.TextOf("bullet/num");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheButtonsSwitchAndReloadWithoutFiringAndTheStickFiresByTheGunsKind()
    {
        HoldStick();
        Assert.Equal("11/12", Counter);
        _game.Click("bullet");
        _game.Wait(1.3);
        Assert.Equal("12/12", Counter);

        _game.Click("gunchange");
        _game.Wait(0.5);
        Assert.Equal("30/30", Counter);
        HoldStick();
        int left = _gunner.Arsenal.CurrentAmmoRemain;
        _game.Wait(1);
        Assert.InRange(left, 1, 25);
        Assert.Equal(
            (left, Vector2.Zero), (_gunner.Arsenal.CurrentAmmoRemain, _game.Get<UiRect>("knob").AnchoredPosition));
    }

    [Fact]
    public void ASecondFingerWalksWhileTheFirstFiresButOneThatSlipsOffTheStickDoesNot()
    {
        var input = _game.Run.Input;
        input.QueuePointerDown(1, _game.PointOf("joystick"));
        _game.Tick(2);
        input.QueuePointerMove(1, _game.PointOf("right"));
        _game.Tick(2);
        Assert.Equal((0, -1), (_gunner.Input.HorizontalAxis, _gunner.FacingDirection));

        input.QueuePointerDown(2, _game.PointOf("left"));
        _game.Tick();
        Assert.Equal((-1, ButtonState.HELD), (_gunner.Input.HorizontalAxis, _gunner.Input.ActionButton));

        input.QueuePointerUp(2, _game.PointOf("left"));
        _game.Tick();
        Assert.Equal(0, _gunner.Input.HorizontalAxis);
    }

    [Theory]
    [InlineData("left left", 0.2, 1)]
    [InlineData("left left", 0.4, 0)]
    [InlineData("left right left", 0, 0)]
    public void AQuickSecondTapOnOneButtonAsksForARoll(string taps, double gap, int rolls)
    {
        int asked = 0;
        _gunner.Input.OnRollButton += (_, _) => asked++;

        foreach (string button in taps.Split(' '))
        {
            _game.Click(button);
            _game.Wait(gap);
        }

        Assert.Equal(rolls, asked);
    }

    [Fact]
    public void TheSticksDirectionStopsAtItsRimAndEndsWithThePress()
    {
        var stick = _game.Get<SingleJoystick>("joystick");
        var from = _game.PointOf("joystick");
        _game.Hold(from);

        _game.MoveTo(from + new Vector2(-400, 300));
        AssertNear(new Vector2(-0.8f, 0.6f), stick.GetInputDirection(), 0.01f);

        _game.Release();
        Assert.Equal(Vector2.Zero, stick.GetInputDirection());
    }

    [Fact]
    public void ALooseStickGoesAlongWithTheFingerButStaysOnTheScreen()
    {
        var stick = _game.Get<SingleJoystick>("joystick");
        stick.joystickStaysInFixedPosition = false;
        var from = _game.PointOf("joystick");

        _game.Drag("joystick", new(300, 300), ticks: 30);

        Assert.Equal(_game.Run.ScreenSize.X, stick.Owner.Get<UiRect>().ScreenBounds.Max.X, 0.1f);
        Assert.True(_game.PointOf("joystick").Y > from.Y + 150);
    }

    [Fact]
    public void AStickWithoutPicturesSaysSo()
    {
        _game.Run.Scenes.Create("bare").Add<SingleJoystick>();
        _game.Tick();

        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.Contains("There is no joystick image attached to this script.", error),
            error => Assert.Contains("There is no joystick handle image attached to this script.", error));
    }

    private void HoldStick()
    {
        _game.Hold(_game.PointOf("joystick") + new Vector2(50, 10));
        _game.Wait(1);
        _game.Release();
        _game.Wait(0.2);
    }
}
