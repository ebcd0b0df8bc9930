/*
 * Stores numbers and text in the caller's array and returns the offset just past them, so that
 * calls can be chained as FrameHeader.Write does. Integers go straight to WriteInteger, while
 * float and double reach it as their raw bits. The value's static type picks the overload and so
 * the width on the wire: a cast at the call site changes the layout.
 */
using System.Numerics;
using System.Text;

namespace Torvalline.Wire;

/// <summary>Writes unaligned little-endian values into a byte array; each call returns the offset after the value.</summary>
public static class BufferWriter
{
    public static int Write(byte[] buffer, byte value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, short value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, ushort value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, int value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, uint value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, long value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, ulong value, int offset) => WriteInteger(buffer, value, offset);

    public static int Write(byte[] buffer, float value, int offset) => Write(buffer, BitConverter.SingleToInt32Bits(value), offset);

    public static int Write(byte[] buffer, double value, int offset) => Write(buffer, BitConverter.DoubleToInt64Bits(value), offset);

    /// <summary>Writes UTF-8 text into a field of <paramref name="count"/> bytes, padded with zeros.</summary>
    public static int Write(byte[] buffer, string value, int offset, int count)
    {
        var field = buffer.AsSpan(offset, count);
        // GetBytes returns the number of bytes written and throws if the text does not fit. "abc"
        // in a field of 8 fills 3 bytes and clears the other 5, so no stale bytes remain.
        field[Encoding.UTF8.GetBytes(value, field)..].Clear();
        return offset + count;
    }

    static int WriteInteger<T>(byte[] buffer, T value, int offset) where T : IBinaryInteger<T>
    {
        // False means that too few bytes remain for T; an offset beyond the array's end already
        // throws in AsSpan.
        if (!value.TryWriteLittleEndian(buffer.AsSpan(offset), out var written))
            throw new ArgumentOutOfRangeException(nameof(offset), "The value runs past the end of the buffer.");
        return offset + written;
    }
}
