/*
 * Runs the real NetManager against a loopback TcpListener that plays the server, and compares raw
 * frames and delivered messages. Manager and Server are created on first use: touching Server
 * starts the manager, waits for its connection and accepts it. Tests must therefore change the
 * configuration or the AddressBook before they touch either one. Incoming messages reach the
 * handlers, and so _heard, while the game ticks. Game time is moved by the test, but the sockets
 * are real, so waiting for them goes through RealWaits.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Msg;

namespace Crovak.Tests.Game.Framework.Network;

public sealed class NetManagerTests : IDisposable
{
    /// <summary>
    /// A frame is a two-byte length, a two-byte message id and the protobuf body, high byte first.
    /// The length counts id and body but not itself: here 2 + 2 = 4.
    /// </summary>
    private const string AppleLogin = "0004" + "0001" + "1801";
    /// <summary>
    /// The body is field 1 with the one-character text "t", the uuid set in the constructor.
    /// </summary>
    private const string Beat = "0005" + "0000" + "0A0174";
    private const string Success = "0007" + "0003" + "0A030A0141";
    private const string Failure = "0004" + "0004" + "0802";

    private readonly HeadlessDriver _game = new HeadlessDriver().Boot();
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, so the
    /// constructor starts the listener before it copies the endpoint into the configuration.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<IMessage> _heard = [];
    private NetManager? _manager;
    private Socket? _server;

    public NetManagerTests()
    {
        _listener.Start();
        Config.serverAddress = $"{_listener.LocalEndpoint}";
        Config.uuid = "t";
    }

    private static NetworkConfig Config => NorvGameData.Instance.networkConfig;

    private NetManager Manager => _manager ??= StartManager();

    private Socket Server => _server ??= Accept();

    /// <summary>
    /// The game goes first, so the connection has to end through the run and not because the server
    /// closed. Its task must finish without fault or cancellation; a test that never made a manager
    /// passes at once.
    /// </summary>
    public void Dispose()
    {
        // Every test also proves that the end of a run ends all that its connection was doing.
        _game.Dispose();
        RealWaits.Until(() => _manager?.socketClient.Connection.IsCompletedSuccessfully ?? true);
        _server?.Dispose();
        _listener.Dispose();
    }

    [Fact]
    public void FramesGoOutLiterallyAndWhatCannotBeFramedDoesNot()
    {
        _ = Server;

        // The user name alone takes 1 tag byte, 3 length bytes and 65,533 characters, 65,537 in
        // all, more than a two-byte length can express. The next message fails differently: its
        // type has no protocol id.
        Manager.SendMessage(new Login { AppKey = "secret", UserName = new string('x', 65_533) });
        Manager.SendMessage(new Google.Protobuf.WellKnownTypes.Empty());
        Manager.SendMessage(new Login { SocialNetworkType = (int)SocialNetworkType.AppleGameService });

        // The third message is the first thing to arrive, so the two refused ones left no bytes in
        // the stream.
        Assert.Equal(AppleLogin, Receive(AppleLogin.Length / 2));
        Assert.Contains("不存协议类型", _game.Host.Messages);
        Assert.DoesNotContain(_game.Host.Messages, message => message.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void MessagesArriveInOrderHoweverTheStreamIsSplitAndBadOnesAreSkipped()
    {
        // The first frame has id 99, which no message uses, and the second has a login's id with a
        // body that does not parse. Both must be skipped by their length so that the next frame is
        // still found.
        const string UnknownId = "0003" + "0063" + "FF", Garbage = "0004" + "0001" + "FFFF";
        // Length 2 covers the id alone; an empty body is valid and gives a HeartBeat with default
        // fields.
        const string EmptyBeat = "0002" + "0000";
        byte[] stream = Convert.FromHexString(Success + UnknownId + Garbage + EmptyBeat + Failure);
        IMessage[] expected =
        [
            new LoginSuccessfull { PlayerBaseInfo = new() { Uuid = "A" } },
            new HeartBeat(),
            new LoginFaild { Code = LoginFaild.Types.ErrorCode.LoginRepeat },
        ];

        // The stream is 30 bytes long, so the cut falls once before every byte, including inside
        // lengths, ids and bodies.
        for (int split = 0; split < stream.Length; split++)
        {
            // The leading frame shows when the client has read up to the split.
            _heard.Clear();
            Server.Send([.. Convert.FromHexString(Beat), .. stream[..split]]);
            TickUntil(() => _heard.Count > 0);
            Server.Send(stream[split..]);
            // Four messages are awaited: the leading beat and the three expected ones. The beat is
            // skipped in the comparison.
            TickUntil(() => _heard.Count > expected.Length);

            Assert.Equal(expected, _heard.Skip(1));
        }
    }

    [Fact]
    public async Task HeartbeatsFromAnotherThreadNeverBreakIntoAFrame()
    {
        const int Each = 200;
        _ = Server;

        // At one beat per 30 seconds, 6,000 seconds of game time make 200 beats, sent from this
        // thread while the test thread sends 200 logins.
        var beating = Task.Run(
            () => _game.Options.Clock.Advance(TimeSpan.FromSeconds(Each * 30)), TestContext.Current.CancellationToken);
        for (int i = 0; i < Each; i++)
        {
            Manager.SendMessage(new Login { SocialNetworkType = 1 });
        }

        await beating;
        string received = Receive(Each * (Beat.Length + AppleLogin.Length) / 2);
        // Only whole frames in some order match; a beat written into the middle of a login would
        // break the pattern.
        Assert.Matches($"^({Beat}|{AppleLogin})+$", received);
        // Splitting at 200 beats leaves 201 pieces.
        Assert.Equal(Each + 1, received.Split(Beat).Length);
    }

    [Fact]
    public void AFloodIsTakenAFewAtATimeAndNoneIsDropped()
    {
        const int Flood = 5 * NetManager.QueueLimit;
        Server.Send(Convert.FromHexString(string.Concat(Enumerable.Repeat(Failure, Flood))));

        TickUntil(() => _heard.Count > 0);
        // The wait stops at the first tick that delivered anything, so this count is what one tick
        // hands out.
        Assert.InRange(_heard.Count, 1, NetManager.QueueLimit);
        TickUntil(() => _heard.Count == Flood);
    }

    /// <summary>
    /// The first tail promises 7 bytes but brings only 3 before the server closes. The second gives
    /// length 1, too short for an id, and the client ends the connection by itself.
    /// </summary>
    [Theory]
    [InlineData("000700030A", true)]
    [InlineData("000100", false)]
    public void AClosedOrBrokenStreamEndsTheConnectionButKeepsWhatCameBefore(string tail, bool serverCloses)
    {
        Server.Send(Convert.FromHexString(Failure + tail));
        if (serverCloses)
        {
            Server.Shutdown(SocketShutdown.Send);
        }

        RealWaits.Until(() => Manager.socketClient.Connection.IsCompleted);
        Manager.SendMessage(new Login());
        _game.Tick();

        Assert.IsType<LoginFaild>(Assert.Single(_heard));
        // Receiving 0 bytes means the client closed its side, and that the login sent after the
        // end never went out.
        Assert.Equal(0, Server.Receive(new byte[1]));
    }

    [Theory]
    [InlineData(null, "Disconnected (Exception)")]
    [InlineData("no port", "is not host:port")]
    [InlineData(":80", "Can't get IP address")]
    public void AServerThatCannotBeReachedIsOnlyLogged(string? address, string logged)
    {
        // A socket that is bound but not listening refuses, and keeps others from taking its port meanwhile.
        using var refusing = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        refusing.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Config.serverAddress = address ?? $"{refusing.LocalEndPoint}";

        // Manager is first touched here, after the address was set, because the connection starts
        // with it.
        TickUntil(() => Manager.socketClient.Connection.IsCompleted);

        Assert.Contains(_game.Host.Messages, message => message.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameGoesOnDuringASlowNameLookup()
    {
        var lookup = new SlowAddressBook();
        _game.Run.Singles.Set<AddressBook>(lookup);
        // A name in place of the number forces a lookup, which stays open until the test answers
        // it.
        Config.serverAddress = Config.serverAddress.Replace("127.0.0.1", "server.example", StringComparison.Ordinal);
        _ = Manager;

        _game.Wait(5);
        Assert.False(Manager.socketClient.IsConnected);
        lookup.Answer.SetResult([IPAddress.Loopback]);

        Assert.True(Server.Connected);
    }

    [Fact]
    public void ALookupThatNeverAnswersEndsWithTheRun()
    {
        _game.Run.Singles.Set<AddressBook>(new SlowAddressBook());
        Config.serverAddress = "server.example:1";
        // The task is taken before the run is disposed, as the manager goes away with the run.
        var connection = Manager.socketClient.Connection;

        _game.Run.Dispose();

        RealWaits.Until(() => connection.IsCompleted);
    }

    [Fact]
    public async Task TheSystemResolvesANameOrFindsNone()
    {
        var (book, cancel) = (new AddressBook(), TestContext.Current.CancellationToken);

        Assert.Equal(
            IPAddress.Loopback, await book.GetIPAddress("localhost", IPTYPE.PUBLIC_IP, ADDRESSFAM.IPv4, cancel));
        // A host name may not exceed 255 characters, so this lookup fails; Find answers null
        // instead of throwing.
        Assert.Null(await book.Find(new string('x', 300), cancel));
    }

    [Fact]
    public void AFrameSentJustBeforeClosingStillArrives()
    {
        _ = Server;

        Manager.SendMessage(new Login { SocialNetworkType = 1 });
        // Removal closes the connection right after the send, so the frame must be flushed first.
        Manager.OnRemove();

        Assert.Equal(AppleLogin, Receive(AppleLogin.Length / 2));
    }

    /// <summary>
    /// In 59 seconds an interval of 30 gives one beat, as the second is due at 60. Destroy stops
    /// the beat but leaves the connection able to send.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(30, true, "")]
    [InlineData(30, false, Beat)]
    public void TheHeartBeatsOnlyWithAnIntervalAndUntilItIsStopped(int interval, bool stopped, string expected)
    {
        Config.heatBeatInterval = interval;
        _ = Server;
        if (stopped)
        {
            Manager.Destroy();
        }

        _game.Options.Clock.Advance(TimeSpan.FromSeconds(59));
        // The login marks the end: a surplus beat would be read in its place and fail the
        // comparison.
        Manager.SendMessage(new Login { SocialNetworkType = 1 });

        Assert.Equal(expected + AppleLogin, Receive((expected + AppleLogin).Length / 2));
    }

    [Fact]
    public void TheLongestFrameReachesEveryHandlerOfItsTypeInTurn()
    {
        // With 1 tag byte, 3 length bytes and the 2-byte id this makes 65,535, the largest length
        // a frame can state.
        var longest = new HeartBeat { Token = new string('x', 65_529) };
        Manager.AddHandler(typeof(HeartBeat), _ => _heard.Add(new Login()));

        // The leading frame has id 2, for which no handler is registered, and must leave no trace
        // in _heard.
        Server.Send([.. Convert.FromHexString("0002" + "0002" + "FFFF" + "0000"), .. longest.ToByteArray()]);
        TickUntil(() => _heard.Count > 0);

        Assert.Equal([longest, new Login()], _heard);
        Manager.socketClient.PrintBytes();
        // The bytes are logged as hex, two characters for each byte of the read buffer.
        Assert.Contains(_game.Host.Messages, message => message.Length == 2 * SocketClient.MAX_READ);
    }

    [Fact]
    public void TheDevelopersLoginReachesTheServer()
    {
        _ = Server;

        _game.Run.Scenes.Create("driver").Add<Test>().DelaySend();

        // The 18 bytes are a two-byte length, left out of this comparison, then the id and 14
        // bytes of body.
        Assert.EndsWith("0001" + "0A0131" + "120132" + "1801" + "220438383838", Receive(18), StringComparison.Ordinal);
    }

    private NetManager StartManager()
    {
        var manager = _game.Run.Scenes.Create("net").Add<NetManager>();
        foreach (var type in (Type[])[typeof(HeartBeat), typeof(Login), typeof(LoginSuccessfull), typeof(LoginFaild)])
        {
            manager.AddHandler(type, message => _heard.Add((IMessage)message));
        }

        return manager;
    }

    /// <summary>
    /// Waiting for the client first lets a failed connection end in a timeout instead of blocking
    /// in AcceptSocket. The receive timeout does the same for bytes that never come.
    /// </summary>
    private Socket Accept()
    {
        RealWaits.Until(() => Manager.socketClient.IsConnected);
        var server = _listener.AcceptSocket();
        (server.NoDelay, server.ReceiveTimeout) = (true, (int)RealWaits.Patience.TotalMilliseconds);
        return server;
    }

    /// <summary>
    /// Blocks until exactly this many bytes have come. The stream does not own the socket, so
    /// disposing it leaves Server usable for the next call.
    /// </summary>
    private string Receive(int count)
    {
        byte[] bytes = new byte[count];
        using var stream = new NetworkStream(Server);
        stream.ReadExactly(bytes);
        return Convert.ToHexString(bytes);
    }

    private void TickUntil(Func<bool> condition) => RealWaits.Until(condition, () => _game.Tick());

    private sealed class SlowAddressBook : AddressBook
    {
        public TaskCompletionSource<IPAddress[]> Answer { get; } = new();

        /// <summary>
        /// The token is ignored, so when the run ends the client has to give up waiting by itself.
        /// </summary>
        protected override Task<IPAddress[]> Resolve(string name, CancellationToken cancel) => Answer.Task;
    }
}
