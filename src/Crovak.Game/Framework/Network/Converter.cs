using System.Runtime.InteropServices;

namespace NorvGame;

/// <summary>Converts numbers between this machine's byte order and a wanted one, by their stored bytes.</summary>
public static class Converter
{
    public static T GetBigEndian<T>(T value) where T : unmanaged, INumber<T> =>
        BitConverter.IsLittleEndian ? swapByteOrder(value) : value;

    public static T GetLittleEndian<T>(T value) where T : unmanaged, INumber<T> =>
        BitConverter.IsLittleEndian ? value : swapByteOrder(value);

    /// <summary>The number whose stored bytes are those of this one, in reverse.</summary>
    public static T swapByteOrder<T>(T value) where T : unmanaged, INumber<T>
    {
        MemoryMarshal.AsBytes(new Span<T>(ref value)).Reverse();
        return value;
    }
}
