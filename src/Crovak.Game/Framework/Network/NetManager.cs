using System.Threading.Channels;
using Google.Protobuf;
using Msg;

namespace NorvGame;

/// <summary>The connection to the game server. It connects on waking; handlers run on the main thread.</summary>
public sealed class NetManager : Component
{
    /// <summary>With this many messages waiting for the main thread, reading waits too.</summary>
    public const int QueueLimit = 256;

    /// <summary>What the 16-bit length of a frame leaves for its message.</summary>
    private const int MaxMessageBytes = ushort.MaxValue - sizeof(ushort);

    private readonly Dictionary<Type, ServerToClientHandler?> serverHandlerDictionary = [];
    private readonly Channel<IMessage> serverMessageQueue = Channel.CreateBounded<IMessage>(QueueLimit);
    private ITimer? heartBeatTimer;

    public static NetManager Instance => Run.Current.Singles.Get<NetManager>();

    public SocketClient socketClient => field ??= new SocketClient(this, Run.Singles.GetOrCreate<AddressBook>());

    /// <summary>Starts afresh: without handlers, and with a new connection.</summary>
    public void Init()
    {
        serverHandlerDictionary.Clear();
        socketClient.SendConnect();
    }

    /// <summary>Adds a handler after those that the type already has.</summary>
    public void AddHandler(Type type, ServerToClientHandler handler) =>
        serverHandlerDictionary[type] = serverHandlerDictionary.GetValueOrDefault(type) + handler;

    /// <summary>Frames and sends a message, from any thread. Its content is never logged: it may hold a key.</summary>
    public void SendMessage(IMessage message)
    {
        if (!ProtoDic.ContainProtoType(message.GetType()))
        {
            Debugx.Log("不存协议类型");
            return;
        }

        byte[] bytes = message.ToByteArray();
        if (bytes.Length > MaxMessageBytes)
        {
            Debugx.Log($"A {message.Descriptor.Name} is too long for a frame, and was not sent");
            return;
        }

        var frame = new ByteBuffer();
        frame.WriteShort((ushort)(bytes.Length + sizeof(ushort)));
        frame.WriteShort((ushort)ProtoDic.GetProtoIdByProtoType(message.GetType()));
        frame.WriteBytes(bytes);
        SendMessage(frame);
    }

    public void SendMessage(ByteBuffer buffer) => socketClient.SendMessage(buffer);

    public void OnConnect() => StartHeartbeat();

    /// <summary>Stops the heartbeat.</summary>
    public void OnDisConnect() => Interlocked.Exchange(ref heartBeatTimer, null)?.Dispose();

    /// <summary>Stops the heartbeat. The component itself stays; <see cref="Component.Destroy"/> removes it.</summary>
    public new void Destroy() => OnDisConnect();

    /// <summary>Stops the heartbeat, and closes the connection.</summary>
    public void OnRemove()
    {
        OnDisConnect();
        socketClient.OnRemove();
    }

    /// <summary>Queues a received message, waiting for room. An unknown or unreadable one is dropped.</summary>
    public ValueTask DispatchProto(int id, ReadOnlySpan<byte> bytes, CancellationToken cancel)
    {
        try
        {
            return ProtoDic.ContainProtoId(id)
                && ProtoDic.GetMessageParser(ProtoDic.GetProtoTypeByProtoId(id)) is { } parser
                ? serverMessageQueue.Writer.WriteAsync(parser.ParseFrom(bytes), cancel)
                : ValueTask.CompletedTask;
        }
        catch (InvalidProtocolBufferException)
        {
            return ValueTask.CompletedTask;
        }
    }

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        Init();
    }

    protected override void OnStep()
    {
        // Only what is there now, so that a server that never stops talking cannot hold up the frame.
        var queue = serverMessageQueue.Reader;
        for (int waiting = queue.Count; waiting > 0 && queue.TryRead(out var message); waiting--)
        {
            serverHandlerDictionary.GetValueOrDefault(message.GetType())?.Invoke(message);
        }
    }

    protected override void OnDestroyed() => OnRemove();

    private void StartHeartbeat()
    {
        var config = NorvGameData.Instance.networkConfig;
        if (config.heatBeatInterval > 0)
        {
            var period = TimeSpan.FromSeconds(config.heatBeatInterval);
            var timer = Run.WallClock.CreateTimer(
                _ => SendMessage(new HeartBeat { Token = config.uuid }), null, period, period);
            Interlocked.Exchange(ref heartBeatTimer, timer)?.Dispose();
        }
    }
}
