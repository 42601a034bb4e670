using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace NorvGame;

/// <summary>The TCP client under <see cref="NetManager"/>. No operation of it waits for the network.</summary>
/// <remarks>A frame is a 16-bit length, then that many bytes: a 16-bit id and the message. All is big-endian.</remarks>
public sealed class SocketClient(NetManager manager, AddressBook addresses)
{
    public const int MAX_READ = 8192;

    private const int TimeoutMilliseconds = 1000;

    private readonly byte[] byteBuffer = new byte[MAX_READ];

    /// <summary>Received bytes that do not make a whole frame yet.</summary>
    private readonly List<byte> _unframed = [];

    private CancellationTokenSource? _closing;

    /// <summary>While connected, the frames yet to be written. One task writes them, so none interleave.</summary>
    private volatile Channel<byte[]>? _outgoing;

    public bool IsConnected => _outgoing is not null;

    /// <summary>The whole life of the last connection; once it has ended, nothing of the client is running.</summary>
    public Task Connection { get; private set; } = Task.CompletedTask;

    /// <summary>Makes ready to receive from the start of a frame.</summary>
    public void OnRegister() => _unframed.Clear();

    /// <summary>Starts connecting to the settings asset's server, in place of any earlier connection.</summary>
    public void SendConnect()
    {
        Close();
        string serverAddress = NorvGameData.Instance.networkConfig.serverAddress;
        if (serverAddress.Split(':') is not [var host, var digits, ..]
            || !ushort.TryParse(digits, CultureInfo.InvariantCulture, out ushort port))
        {
            Debugx.Log($"The server address \"{serverAddress}\" is not host:port");
            return;
        }

        var (earlier, cancel) = (Connection, (_closing = new CancellationTokenSource()).Token);
        Connection = Task.Run(async () =>
        {
            await earlier;
            await Converse(host, port, cancel);
        });
    }

    /// <summary>Sends a buffer's bytes as they are, and closes it.</summary>
    public void SendMessage(ByteBuffer buffer)
    {
        SessionSend(buffer.ToBytes());
        buffer.Close();
    }

    /// <inheritdoc cref="WriteMessage"/>
    public void SessionSend(byte[] bytes) => WriteMessage(bytes);

    /// <summary>Sends bytes in one piece, from any thread. Without a connection they are dropped.</summary>
    public void WriteMessage(byte[] bytes) => _outgoing?.Writer.TryWrite(bytes);

    /// <summary>Ends the connection, or the attempt at one.</summary>
    public void Close() => _closing?.Cancel();

    /// <inheritdoc cref="Close"/>
    public void OnRemove() => Close();

    /// <summary>Writes the read buffer to the debug log.</summary>
    public void PrintBytes() => Debugx.Log(Convert.ToHexString(byteBuffer));

    private static async Task OnWrite(NetworkStream outStream, ChannelReader<byte[]> frames, CancellationToken cancel)
    {
        try
        {
            await foreach (byte[] frame in frames.ReadAllAsync(CancellationToken.None))
            {
                await outStream.WriteAsync(frame, cancel);
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            Debugx.Log("OnWrite--->>>" + failure.Message);
        }
        catch (OperationCanceledException)
        {
            // Closed on purpose.
        }
    }

    private async Task Converse(string host, int port, CancellationToken cancel)
    {
        try
        {
            if (await addresses.Find(host, cancel) is not { } address)
            {
                Debugx.Log("Can't get IP address");
                return;
            }

            Debugx.Log($"Connecting to{address}, protocot{address.AddressFamily}");
            await OnConnect(new IPEndPoint(address, port), cancel);
            OnDisconnected(DisType.Disconnect, "closed by the server");
        }
        catch (Exception failure) when (failure is SocketException or IOException or OperationCanceledException)
        {
            OnDisconnected(DisType.Exception, failure.Message);
        }
    }

    /// <summary>Connects, and then reads and writes until the connection ends.</summary>
    private async Task OnConnect(IPEndPoint server, CancellationToken cancel)
    {
        using var client = new TcpClient(server.AddressFamily)
        {
            SendTimeout = TimeoutMilliseconds,
            ReceiveTimeout = TimeoutMilliseconds,
            NoDelay = true,
        };
        await client.ConnectAsync(server, cancel);
        var outStream = client.GetStream();

        // A write starts inside the call that sends, so that closing straight afterwards does not lose the frame.
        var outgoing = Channel.CreateUnbounded<byte[]>(new() { AllowSynchronousContinuations = true });
        var writing = OnWrite(outStream, outgoing.Reader, cancel);
        try
        {
            OnRegister();
            manager.OnConnect();
            _outgoing = outgoing;
            await OnRead(outStream, cancel);
        }
        finally
        {
            _outgoing = null;
            outgoing.Writer.Complete();
            client.Close();
            await writing;
        }
    }

    private async Task OnRead(NetworkStream stream, CancellationToken cancel)
    {
        while (await stream.ReadAsync(byteBuffer, cancel) is > 0 and var count)
        {
            await OnReceive(count, cancel);
        }
    }

    /// <summary>Adds what was read to what was left over, and hands on every whole frame.</summary>
    private async Task OnReceive(int count, CancellationToken cancel)
    {
        _unframed.AddRange(byteBuffer.AsSpan(0, count));
        int taken = 0;
        while (_unframed.Count - taken > sizeof(ushort))
        {
            int length = (_unframed[taken] << 8) | _unframed[taken + 1];
            int start = taken + sizeof(ushort);
            if (_unframed.Count - start < length)
            {
                break;
            }

            await OnReceivedMessage([.. _unframed.Slice(start, length)], cancel);
            taken = start + length;
        }

        _unframed.RemoveRange(0, taken);
    }

    private ValueTask OnReceivedMessage(byte[] body, CancellationToken cancel) =>
        BinaryPrimitives.TryReadUInt16BigEndian(body, out ushort id)
            ? manager.DispatchProto(id, body.AsSpan(sizeof(ushort)), cancel)
            : throw new IOException("a frame is too short for its id");

    private void OnDisconnected(DisType reason, string message)
    {
        Debugx.Log($"Disconnected ({reason}): {message}");
        manager.OnDisConnect();
    }
}
