/*
 * Checks how a character's blood is shown, on one straw spawned in a StrawField per test. The
 * thrown numbers are read from the HUDTextManager singleton and the bar from the straw's own
 * canvas or a BloodPanel. Time moves only through the field's game, so every delay is tested by a
 * wait just short of it and another just past it.
 */
using Crovak.Tests.Game.Combat;

namespace Crovak.Tests.Game.Kit.Readouts;

public sealed class ReadoutTests : IDisposable
{
    private readonly StrawField _field = new();

    private static List<HUDTextPlus> Numbers => HUDTextManager.GetInstance().HUDTextPlusList;

    public void Dispose() => _field.Dispose();

    [Fact]
    public void AChangeOfBloodMovesTheBarAndThrowsANumberThatFollowsForThreeSeconds()
    {
        var straw = _field.Spawn(2);
        var colors = CrovakGameData.Instance.BloodTextConfig.color;

        // The second round takes its texts from the pool, faded and risen as the first one left them.
        for (int round = 0; round < 2; round++)
        {
            straw.SetBlood(50, showText: false);
            // From 50, the first 38 throws "-12", the second 38 changes nothing and throws no
            // number, and 43 throws "+5". The bar then stands at 43 / 50 = 0.86.
            Array.ForEach([38f, 38, 43], blood => straw.SetBlood(blood, showText: true));
            Assert.Equal(
                [("-12", colors[0]), ("+5", colors[1])], Numbers.Select(one => (one.text.Text, one.text.Color)));
            Assert.All(Numbers, one => Assert.Equal(straw.Owner.Position.Y, one.text.Owner.Position.Y, 0.01));
            Assert.Equal(0.86f, straw.Owner.Get<UiImage>("Canvas/HPBarDown/HPBarUp").Fill);

            straw.Owner.Position += Vector2.UnitX;
            _field.Game.Wait(2.9);
            Assert.Equal(2, Numbers.Count(one => Vector2.Distance(one.Owner.Position, straw.Owner.Position) < 0.01));
            _field.Game.Wait(0.2);
            Assert.Empty(Numbers);
        }
    }

    /// <summary>
    /// The change is cut towards zero: 37.5 - 50 = -12.5 shows "-12", +1.5 shows "+1", and +0.5
    /// shows no number although the bar still moves.
    /// </summary>
    [Theory]
    [InlineData(37.5f, "-12")]
    [InlineData(50.5f, "")]
    [InlineData(51.5f, "+1")]
    public void APanelShowsAChangeAfterItsDelay(float blood, string number)
    {
        var straw = _field.Spawn(2);
        var panel = straw.Owner.Add<BloodPanel>();
        var bar = panel.bloodBar = _field.Game.Run.Scenes.Create("bar").Add<UiImage>();
        panel.Init(straw, 50, 50);

        panel.ChangeBlood(blood, 100, show: true, delay: 0.5f);
        _field.Game.Wait(0.4);
        Assert.Equal(1, bar.Fill);
        _field.Game.Wait(0.2);

        Assert.Equal((blood / 100, number), (bar.Fill, string.Concat(Numbers.Select(one => one.text.Text))));
        // With show off the delay is not waited for, so the bar is checked without a tick.
        panel.ChangeBlood(10, 100, show: false, delay: 0.5f);
        Assert.Equal(0.1f, bar.Fill);
    }
}
