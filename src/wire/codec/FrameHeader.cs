using System.Buffers.Binary;

namespace Torvalline.Wire;

/// <summary>How a frame's body is written. Readers go by the packet id and never look at it.</summary>
public enum BodyEncoding : byte
{
    Binary = 0,
    Json = 1,
}

/// <summary>The seven bytes that open every frame: its total length, its body's encoding and its packet id.</summary>
public static class FrameHeader
{
    public const int Size = 7;
    const int MethodOffset = 5;

    public static int ReadLength(ReadOnlySpan<byte> frame) => BinaryPrimitives.ReadInt32LittleEndian(frame);

    public static ProtoMethods ReadMethod(ReadOnlySpan<byte> frame) =>
        (ProtoMethods)BinaryPrimitives.ReadUInt16LittleEndian(frame[MethodOffset..]);

    public static void Write(byte[] buffer, int length, BodyEncoding encoding, ProtoMethods method)
    {
        var offset = BufferWriter.Write(buffer, length, 0);
        offset = BufferWriter.Write(buffer, (byte)encoding, offset);
        BufferWriter.Write(buffer, (ushort)method, offset);
    }
}
