/*
 * Checks the fight test scene: its switchable views, the debug overlay, the keys that control time
 * and the dummy on its cross. The constructor starts the scene and waits for the gunner and then
 * for the interface text, since neither is there at once. Tests that need the overlay open it by
 * pressing the switch button until the last view is reached. They then act through clicks, drags,
 * taps and keys, and read labels or game state.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Cheats;

public sealed class TestSceneTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.FightTest });
    private readonly Player _gunner;

    public TestSceneTests()
    {
        _gunner = _game.WaitForLoneGunner();
        _game.WaitUntil(() => _game.IsShown("UIRoot/Text"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheButtonCyclesThroughTheViewsToTheOverlayAndOnToTheHud()
    {
        Assert.False(_game.IsShown("gun1"));
        OpenOverlay();
        Assert.False(_game.IsShown("FightView"));

        _game.Tap(_gunner.PointAt(0));
        // One shot leaves 11 of 12 rounds. The label of the gun that is not in hand is drawn
        // fainter, at 0.6.
        Assert.Matches(@"^11/12   0\.[12]$", _game.TextOf("gun1"));
        Assert.StartsWith("30/30   ", _game.TextOf("gun2"));
        Assert.Equal((1, 0.6f), (_game.Get<UiText>("gun1").Color.A, _game.Get<UiText>("gun2").Color.A));

        _game.Drag("timeScaleSlider", new(-100, 0));
        Assert.Equal("TimeMachine: x0.5", _game.TextOf("timeScaleText"));
        Assert.Equal(0.5f, _game.Run.Time.Scale, 0.01f);

        _game.Click("Switch");
        // One more switch after the overlay leads round to the fight view, and the gun labels have
        // to go with the overlay.
        Assert.Equal((true, false, false), (_game.IsShown("FightView"), _game.IsShown("gun1"), _game.IsShown("Guns")));
        Assert.True(_game.CanClick("left") && _game.IsShown("box_diamond"));
    }

    [Fact]
    public void TheOverlayShowsNothingForAGunThatHeNoLongerCarries()
    {
        OpenOverlay();
        Assert.NotEmpty(_game.TextOf("gun2"));

        GameData.Instance.Player.WeaponId = ["1001"];
        // The arsenal is built again from the shortened list, and the tick lets the overlay notice
        // that the second gun is gone.
        _gunner.Arsenal.Init(_gunner);
        _game.Tick();

        Assert.Empty(_game.Get<UiText>("gun2").Text);
    }

    [Fact]
    public void APickedGunIsInHandUnsavedAndKicksOnceAShot()
    {
        OpenOverlay();
        _game.Click("Panel/1004");
        _game.Click("Panel/1003");

        // The latest pick stands first and only two guns are kept, so both of the guns he started
        // with are gone.
        Assert.Equal(["1003", "1004"], GameData.Instance.Player.WeaponId);
        Assert.Equal(GameData.Instance.weaponDataDictionary["1003"].attackValue, _gunner.AttackValue);
        var listeners = _gunner.Arsenal.GetPrivateField<Delegate>(nameof(_gunner.Arsenal.AttackEvent));
        // Two picks must not subscribe the shoot controller twice, or one shot would be answered
        // twice.
        Assert.Single(listeners?.GetInvocationList() ?? [], listener => listener.Target == _gunner.ShootController);
        _game.Wait(1);
        _game.Tap(_gunner.PointAt(0));
        Assert.StartsWith("4/5", _game.TextOf("gun1"));

        _game.Restart();
        _game.WaitForLoneGunner();
        // A restart brings back the first two guns, which shows that the picks were not saved.
        Assert.Equal(["1001", "1002"], GameData.Instance.Player.WeaponId);
    }

    [Theory]
    [InlineData(60, 1, 1, false)]
    [InlineData(59, 0.82f, 0.5f, false)]
    [InlineData(29, 1, 0, false)]
    [InlineData(9, 1, 0, true)]
    public void TheFrameRateCountsPicturesAndNotTheTicksThatCatchUp(int fps, float red, float green, bool isLarge)
    {
        OpenOverlay();
        var label = _game.Get<UiText>("Fps");
        var (usual, picture) = (label.Size, new DrawList());
        for (int second = 0; second < 2; second++)
        {
            for (int frame = 0; frame < fps; frame++)
            {
                // Two ticks go with each picture, so a counter of ticks would show twice the
                // expected rate.
                _game.Tick(2);
                _game.Run.Draw(picture);
            }

            // The driver's clock moves by a whole second only after the pictures are drawn, and
            // the next tick lets the label take its count. The second round measures a full second
            // untouched by the opening of the overlay.
            _game.Options.Clock.Advance(TimeSpan.FromSeconds(1));
            _game.Tick();
        }

        Assert.Equal(FormattableString.Invariant($"{fps} fps"), label.Text);
        Assert.Equal(red, label.Color.R, 0.01f);
        Assert.Equal(green, label.Color.G, 0.01f);
        Assert.Equal(isLarge, label.Size > usual);
    }

    [Fact]
    public void TheKeysChangeStopAndRestartTime()
    {
        (Key Key, float Scale)[] steps =
            [(Key.Up, 1.2f), (Key.Space, 0), (Key.Up, 0.2f), (Key.Down, 0), (Key.Down, 0), (Key.Space, 1), (Key.P, 1)];
        // Each key builds on the scale left by the one before: Up adds 0.2, Down stops at 0 and
        // does not go negative, Space switches between stopped and 1, and P alone changes nothing.
        foreach (var (key, scale) in steps)
        {
            _game.Press(key);
            Assert.Equal(scale, _game.Run.Time.Scale);
        }

        _game.SetKey(Key.RightControl, true);
        _game.Press(Key.P);
        Assert.Equal(0, _game.Run.Time.Scale);
    }

    [Fact]
    public void TheDummyHangsOnTheCrossTakesEveryHitAndNeverJoinsTheEnemies()
    {
        _game.Press(Key.Q);
        _game.Wait(2);
        var dummy = Assert.Single(CharacterLoader.Instance.OpponentTeamList);
        var chest = dummy.Owner.Child("Skeleton/yao/shenti2/shneti1");
        var pin = chest.Get<Hinge>().Anchor;
        // Keeps the place of the hinge in the world before the shooting, to compare with the same
        // point on the chest afterwards.
        var hung = chest.ToWorld(pin);
        Assert.InRange(hung.X, 6.5f, 12.5f);
        Assert.Equal(BodyKind.Dynamic, chest.Get<Body>().Kind);

        int hits = 0;
        dummy.DamagedEvent += (_, _, _) => hits++;
        _gunner.Owner.Position = new(hung.X - 3, -1.96f);
        _game.Wait(1);
        for (int shot = 0; shot < 10; shot++)
        {
            // The aim is worked out anew for each shot because the chest swings on its hinge.
            _game.Tap(_game.Run.Viewport.ToScreen(chest.Position + new Vector2(0, 0.3f)));
            _game.Wait(0.6);
        }

        // As after the loss of a leg, which would set any other enemy crawling.
        dummy.NextMovement = dummy.GroundMovement;
        _game.Wait(1);

        Assert.InRange(hits, 5, 10);
        // The hits are reported through the event, yet they cost no blood.
        Assert.Equal((false, dummy.MaxBlood), (dummy.IsDead, dummy.Blood));
        Assert.InRange(Vector2.Distance(hung, chest.ToWorld(pin)), 0, 0.1f);

        FightSceneManager.Instance.Reset("802");
        _game.Tick();
        Assert.False(dummy.IsAlive);
    }

    private void OpenOverlay()
    {
        // Starts from the first view, so one click fewer than there are views leads to the last.
        // The closing tick gives the overlay time to fill its labels.
        for (int view = 1; view < _game.Find("UIRoot").Children.Count; view++)
        {
            _game.Click("Switch");
        }

        _game.Tick();
    }
}
