/*
 * Checks how the framework asks a time server for the time during boot and what it makes of the
 * answer. The constructor starts the listener, points the shipped settings at it and begins a
 * boot; the tests then take the waiting request with Accept and reply, refuse or stay silent. Two
 * clocks are in play: the HTTP call runs in real time, bounded by Patience, while game time
 * advances as the test drives it. After a reply, a test therefore spins until WWWTimeIsDown before
 * it lets the game notice the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Crovak.Tests.Game.Framework.Web;

/// <summary>Boots with server time against a real listener on loopback.</summary>
public sealed class ServerTimeTests : IDisposable
{
    /// <summary>
    /// Noon UTC in seconds, the time stamp that is expected when a readable reply does not carry a
    /// true status.
    /// </summary>
    private const int LocalNoon = 1_894_017_600;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly HttpListener _service = new();
    private readonly TestContent _content;
    private readonly HeadlessDriver _game;
    private readonly NorvGameFramework _framework;
    private LoadEvenetType? _result;

    public ServerTimeTests()
    {
        string address = $"http://127.0.0.1:{FreePort()}";
        _service.Prefixes.Add(address + "/");
        // The listener must be up before the boot sends its request.
        _service.Start();
        _content = new TestContent(
            ("Prefab/Framework.json", """{ "NorvGameFramework": { "useServerTime": true } }"""),
            ("GameData/NorvGameData.json", TestContent.Shipped("GameData/NorvGameData.json")
                .Replace("https://time.crovak.example", address)));
        _game = _content.Start();
        _framework = NorvGameFramework.Create();
        _framework.loadEvent += result => _result = result;
        _game.WaitUntil(() => _game.Run.Singles.Find<TimeManager>() is not null);
    }

    public void Dispose()
    {
        _service.Close();
        _content.Dispose();
    }

    /// <summary>
    /// The server's time counts when status is true. A readable reply without that still ends in
    /// SUCCESS, on local time; an unreadable body or a 500 gives SERVER_ERROR and leaves TimeStamp
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":true,"time":5000}""", LoadEvenetType.SUCCESS, 5000)]
    [InlineData(200, """{"status":false,"time":5000}""", LoadEvenetType.SUCCESS, LocalNoon)]
    [InlineData(200, """{"time":5000}""", LoadEvenetType.SUCCESS, LocalNoon)]
    [InlineData(200, "<html>", LoadEvenetType.SERVER_ERROR, 0)]
    [InlineData(200, "", LoadEvenetType.SERVER_ERROR, 0)]
    [InlineData(500, """{"status":true,"time":5000}""", LoadEvenetType.SERVER_ERROR, 0)]
    public async Task TheReplyToASignedRequestCounts(int status, string reply, LoadEvenetType result, int timeStamp)
    {
        var exchange = await Accept();
        var request = exchange.Request;
        using var body = new StreamReader(request.InputStream);
        Assert.Equal(("POST", "/timestamp.php"), (request.HttpMethod, request.RawUrl));
        Assert.Equal("application/json;charset=utf-8", request.ContentType);
        Assert.Equal("""{"userid":"0"}""", await body.ReadToEndAsync(TestContext.Current.CancellationToken));
        Assert.Equal("0b76a5bd72d2514bf757126825c6f60b", request.Headers["sign"]);

        exchange.Response.StatusCode = status;
        exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        Assert.True(SpinWait.SpinUntil(_framework.WWWTimeIsDown, Patience));
        _game.WaitUntil(() => _result is not null);

        Assert.Equal((result, timeStamp), (_result, TimeManager.Instance.TimeStamp));
        Assert.DoesNotContain(NorvGameData.Instance.deploymentConfig.signingKey, string.Concat(_game.Host.Messages));
    }

    [Fact]
    public async Task SilenceEndsTheBootAfterTwentySecondsAndBreaksTheCallOff()
    {
        await Accept();

        // The request is taken but not answered. After 19.9 seconds of game time there is no
        // result, and by 20.1 there is a timeout; the call itself must then end too.
        _game.Wait(19.9);
        Assert.Null(_result);
        _game.Wait(0.2);

        Assert.Equal(LoadEvenetType.NETWORK_TIMEOUT, _result);
        Assert.True(SpinWait.SpinUntil(_framework.WWWTimeIsDown, Patience));
    }

    [Fact]
    public async Task EvenARefusalFillsTheStartScreensBar()
    {
        // Takes the request of the constructor's boot, so that the next Accept gets the one from
        // the start scene.
        await Accept();
        _game.Run.Scenes.Load(SceneNames.Start); // which boots afresh, and so asks again
        _game.Wait(1);
        var exchange = await Accept();
        var bar = _game.Get<UiImage>("ProgressBG/Progress");
        Assert.True(bar.Fill < 1);

        exchange.Response.StatusCode = 500;
        exchange.Response.Close();
        Assert.True(SpinWait.SpinUntil(NorvGameFramework.Instance.WWWTimeIsDown, Patience));
        _game.Wait(3);

        Assert.Equal((1, true), (bar.Fill, _game.IsShown("loading")));
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port; leaving the method disposes the probe and
        // releases the port for HttpListener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private Task<HttpListenerContext> Accept() =>
        _service.GetContextAsync().WaitAsync(Patience, TestContext.Current.CancellationToken);
}
