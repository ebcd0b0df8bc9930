namespace Torvalline.Game.Net;

/// <summary>Copies to and from an array whose end wraps round to its start.</summary>
static class Ring
{
    /// <summary>Returns the offset after the bytes, which is the ring's length when they end exactly there.</summary>
    public static int Write(byte[] ring, int offset, ReadOnlySpan<byte> bytes)
    {
        var beforeWrap = Math.Min(bytes.Length, ring.Length - offset);
        bytes[..beforeWrap].CopyTo(ring.AsSpan(offset));
        bytes[beforeWrap..].CopyTo(ring);
        return beforeWrap == bytes.Length ? offset + beforeWrap : bytes.Length - beforeWrap;
    }

    public static void Read(byte[] ring, int offset, Span<byte> bytes)
    {
        var beforeWrap = Math.Min(bytes.Length, ring.Length - offset);
        ring.AsSpan(offset, beforeWrap).CopyTo(bytes);
        ring.AsSpan(0, bytes.Length - beforeWrap).CopyTo(bytes[beforeWrap..]);
    }
}
