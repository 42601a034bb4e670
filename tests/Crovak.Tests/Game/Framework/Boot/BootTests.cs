/*
 * Checks what booting the framework sets up, what it reads from saved settings and how it reports
 * broken content. A test prepares the clock or the settings first and boots afterwards, because
 * the values are taken during the boot. Restart followed by Boot stands for the player's next
 * session, with the settings kept.
 */
namespace Crovak.Tests.Game.Framework.Boot;

public sealed class BootTests : IDisposable
{
    private readonly HeadlessDriver _game = new();

    private static NorvGameFramework Framework => NorvGameFramework.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondFrameworkReplacesTheFirstWithAllItsServices()
    {
        _game.Boot();
        var (first, tables) = (Framework, GameData.Instance);

        _game.Boot();

        Assert.False(first.IsAlive || tables.IsAlive);
        // The services share the framework's owner, so a leftover from the first boot would show
        // up as a second AudioManager.
        Assert.Same(Framework.Owner, Assert.Single(_game.Run.Scenes.FindAll<AudioManager>()).Owner);
        Assert.False(Framework.WWWTimeIsDown());
        Assert.Equal(16f / 9, Utility.DeviceAspect);
    }

    /// <summary>
    /// Half seconds go to the even neighbour: 500 ms gives 0 and 1500 ms gives 2, while 501 ms is
    /// past the half and gives 1.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(501, 1)]
    [InlineData(1500, 2)]
    public void TheLocalClockIsReadInItsOwnZoneAndRoundedToEven(int milliseconds, int seconds)
    {
        const int NoonAtGreenwich = 1_894_017_600;
        var offset = TimeSpan.FromHours(8);
        _game.Options.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", offset, "east", "east"));
        _game.Options.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));

        _game.Boot();

        // The stamp is Unix seconds shifted by the zone, here 8 hours or 28,800 seconds.
        Assert.Equal(NoonAtGreenwich + offset.TotalSeconds + seconds, TimeManager.Instance.TimeStamp);
    }

    /// <summary>
    /// The next boot keeps the popup allowed when there are at least 4 periods and it was allowed
    /// before; otherwise it turns it off.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    public void OnlyARegularWhoHasNotRefusedIsAskedForARating(int periods, bool allowed, bool asked)
    {
        _game.Boot();
        Assert.Equal(1, _game.Run.Settings.GetInt("allow_rate_us"));
        Framework.AllowRateusPopup = allowed;
        _game.Run.Settings.SetInt("DailyGift_continue_periods", periods);

        _game.Restart();
        _game.Boot();

        Assert.Equal(asked, Framework.AllowRateusPopup);
    }

    [Fact]
    public void NotificationsAreOnUntilTheyAreSwitchedOff()
    {
        _game.Boot();
        Framework.InitNotificationStatus();
        Assert.True(Framework.NotificationSwitch);

        Framework.NotificationSwitch = false;
        Framework.InitNotificationStatus();

        // The fallback of -1 tells a stored 0 from a missing setting.
        Assert.Equal((false, 0), (Framework.NotificationSwitch, _game.Run.Settings.GetInt("notification", -1)));
    }

    [Fact]
    public async Task ThreadsThatAskAtOnceGetTheSameSingleInstance()
    {
        // Sluggish is private to this class, so no other test can have created its instance. Its
        // slow constructor gives the eight tasks time to collide.
        var askers = Enumerable.Range(0, 8).Select(_ => Task.Run(() => Singleton<Sluggish>.Instance));

        Assert.Single((await Task.WhenAll(askers)).Distinct());
    }

    [Theory]
    [InlineData(SceneNames.Start)]
    [InlineData("HomeScene_Test")]
    [InlineData("FightScene_Shooter")]
    [InlineData("FightScene_Test")]
    public void ABrokenFrameworkIsNamedWithItsLineOnlyOnceWhateverIsPressed(string scene)
    {
        using var content =
            new TestContent(("Prefab/Framework.json", "{\n  \"NorvGameFramework\": { \"useServerTime\" }\n}"));
        var game = content.Start(scene);
        for (int tap = 0; tap < 20; tap++)
        {
            game.Wait(0.5);
            // The taps walk over a grid of five columns and four rows, from one screen edge to the
            // other in width and up to three quarters in height.
            game.Tap(game.Run.ScreenSize * new Vector2(tap % 5, tap / 5) / 4);
        }

        // The error begins with a prefix of its own; the split removes it so that the path and
        // line can be compared.
        Assert.StartsWith("Prefab/Framework.json:2: ", Assert.Single(game.TakeErrors()).Split(": ", 2)[1]);
    }

    [Fact]
    public void AnUnknownSpriteCollectionIsReportedByName()
    {
        using var game = new HeadlessDriver();
        var sprites = game.LoadSettings().spriteCollectionConfig;

        Assert.True(sprites.GetSpriteDictionary("btnSpriteArray")?.ContainsKey("btn_red"));
        Assert.Null(sprites.GetSpriteDictionary("lost"));
        Assert.Equal(["不包含指定名字的ui sprite 字典：lost"], game.TakeErrors());
    }

    private sealed class Sluggish
    {
        public Sluggish() => Thread.Sleep(20);
    }
}
