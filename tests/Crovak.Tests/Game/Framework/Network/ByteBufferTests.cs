/*
 * Pins the exact bytes ByteBuffer writes for each value type, reads them back, and checks that a
 * byte count larger than the data throws.
 */
namespace Crovak.Tests.Game.Framework.Network;

public sealed class ByteBufferTests
{
    [Fact]
    public void EachTypeHasItsOwnByteOrderBothWays()
    {
        var written = new ByteBuffer();
        written.WriteByte(9);
        written.WriteShort(1);
        written.WriteInt(2);
        written.WriteLong(3);
        written.WriteFloat(1);
        written.WriteDouble(2);
        written.WriteString("é");
        // Short, float and double go out high byte first, int and long low byte first. The string
        // starts with its UTF-8 byte count, low byte first: "é" is C3A9, so 0200.
        Assert.Equal(
            "09" + "0001" + "02000000" + "0300000000000000" + "3F800000" + "4000000000000000" + "0200C3A9",
            Convert.ToHexString(written.ToBytes()));

        var read = new ByteBuffer(written.ToBytes());

        Assert.Equal(
            ((byte)9, (ushort)1, 2, 3L, 1f, 2d, "é"),
            (read.ReadByte(), read.ReadShort(), read.ReadInt(), read.ReadLong(),
                read.ReadFloat(), read.ReadDouble(), read.ReadString()));
    }

    /// <summary>
    /// The first four bytes are the count 2147483647, low byte first, with a single byte behind it.
    /// </summary>
    [Fact]
    public void ACountBeyondTheBufferIsRefused() =>
        Assert.Throws<EndOfStreamException>(() => new ByteBuffer([0xFF, 0xFF, 0xFF, 0x7F, 1]).ReadBytes());
}
