using System.Runtime.InteropServices;
using System.Text;

namespace NorvGame;

/// <summary>Bytes written or read value by value. The byte order differs by type, as the server has it.</summary>
public sealed class ByteBuffer
{
    private readonly MemoryStream _stream;

    /// <summary>An empty buffer to write to.</summary>
    public ByteBuffer() => _stream = new MemoryStream();

    /// <summary>A buffer to read these bytes from.</summary>
    public ByteBuffer(byte[] data) => _stream = new MemoryStream(data, writable: false);

    public void WriteByte(byte value) => Write(value);

    public void WriteShort(ushort value) => Write(Converter.GetBigEndian(value));

    public void WriteInt(int value) => Write(Converter.GetLittleEndian(value));

    public void WriteLong(long value) => Write(Converter.GetLittleEndian(value));

    public void WriteFloat(float value) => Write(Converter.GetBigEndian(value));

    public void WriteDouble(double value) => Write(Converter.GetBigEndian(value));

    /// <summary>Writes a little-endian 16-bit count, then that many bytes of UTF-8.</summary>
    /// <exception cref="OverflowException">The text is too long for its count.</exception>
    public void WriteString(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        Write(Converter.GetLittleEndian(checked((ushort)bytes.Length)));
        WriteBytes(bytes);
    }

    /// <summary>Writes the bytes as they are, without a count.</summary>
    public void WriteBytes(ReadOnlySpan<byte> bytes) => _stream.Write(bytes);

    public byte ReadByte() => Read<byte>();

    public ushort ReadShort() => Converter.GetBigEndian(Read<ushort>());

    public int ReadInt() => Converter.GetLittleEndian(Read<int>());

    public long ReadLong() => Converter.GetLittleEndian(Read<long>());

    public float ReadFloat() => Converter.GetBigEndian(Read<float>());

    public double ReadDouble() => Converter.GetBigEndian(Read<double>());

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes(Converter.GetLittleEndian(Read<ushort>())));

    /// <summary>Reads a 32-bit count, then that many bytes.</summary>
    public byte[] ReadBytes() => ReadBytes(ReadInt());

    /// <exception cref="EndOfStreamException">There are not that many.</exception>
    public byte[] ReadBytes(int count)
    {
        // The count may come from a peer, so it is checked before any room is made for it.
        if (count < 0 || count > _stream.Length - _stream.Position)
        {
            throw new EndOfStreamException();
        }

        byte[] bytes = new byte[count];
        _stream.ReadExactly(bytes);
        return bytes;
    }

    public byte[] ToBytes() => _stream.ToArray();

    public void Flush() => _stream.Flush();

    public void Close() => _stream.Dispose();

    private void Write<T>(T value) where T : unmanaged =>
        WriteBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    private T Read<T>() where T : unmanaged
    {
        T value = default;
        _stream.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
        return value;
    }
}
