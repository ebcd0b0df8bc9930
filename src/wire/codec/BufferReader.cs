/*
 * Decodes numbers and text from a byte array, as the counterpart of BufferWriter. FieldCursor
 * hands several of these methods to its Step as delegates, which is why they take an array and an
 * offset and return just the value. They keep no state and do not report a new offset, so the
 * caller must advance by the value's size.
 */
using System.Buffers.Binary;
using System.Text;

namespace Torvalline.Wire;

/// <summary>Reads unaligned little-endian values at an offset of a byte array.</summary>
public static class BufferReader
{
    public static byte ToByte(byte[] buffer, int offset) => buffer[offset];

    /// <summary>
    /// The slice runs to the end of the array but only two bytes are used; if fewer remain, this
    /// throws ArgumentOutOfRangeException.
    /// </summary>
    public static short ToShort(byte[] buffer, int offset) => BinaryPrimitives.ReadInt16LittleEndian(buffer.AsSpan(offset));

    public static ushort ToUShort(byte[] buffer, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(offset));

    public static int ToInt(byte[] buffer, int offset) => BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(offset));

    public static uint ToUInt(byte[] buffer, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(offset));

    public static long ToLong(byte[] buffer, int offset) => BinaryPrimitives.ReadInt64LittleEndian(buffer.AsSpan(offset));

    public static float ToFloat(byte[] buffer, int offset) => BinaryPrimitives.ReadSingleLittleEndian(buffer.AsSpan(offset));

    public static double ToDouble(byte[] buffer, int offset) => BinaryPrimitives.ReadDoubleLittleEndian(buffer.AsSpan(offset));

    /// <summary>Reads a UTF-8 field without the zero bytes that pad it.</summary>
    public static string ToString(byte[] buffer, int offset, int count) =>
        Encoding.UTF8.GetString(buffer.AsSpan(offset, count).TrimEnd((byte)0));
}
