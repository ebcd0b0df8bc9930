namespace Torvalline.Game.Net;

/// <summary>A ring that takes received bytes in and gives whole frames out.</summary>
public sealed class RecvCirBuf(int size)
{
    public readonly byte[] buffer = new byte[size];
    public int dataStart;
    public int dataEnd;
    public int dataSize;

    /// <summary>The length of the oldest frame, once its length field has been read.</summary>
    public int reservedDataSize;

    readonly byte[] sizeBuffer = new byte[sizeof(int)];

    /// <summary>How many bytes fit at <see cref="GetOffset"/> without passing the ring's end or unread data.</summary>
    public int LeftSpace => Math.Min(size - dataEnd % size, size - dataSize);

    /// <summary>Where the next received bytes go, or -1 when the ring is full.</summary>
    public int GetOffset() => dataSize == size ? -1 : dataEnd %= size;

    /// <summary>Counts bytes that were received in place, at <see cref="GetOffset"/>.</summary>
    public void OnReceiveCompleted(int count)
    {
        dataEnd += count;
        dataSize += count;
    }

    /// <summary>Copies in bytes that were received elsewhere: all of them or, when they do not fit, none.</summary>
    public bool OnReceiveCompleted(byte[] recvBuf, int count)
    {
        if (count > size - dataSize)
            return false;
        dataEnd = Ring.Write(buffer, dataEnd, recvBuf.AsSpan(0, count));
        dataSize += count;
        return true;
    }

    /// <summary>The length of the oldest frame, or 0 while its length field is incomplete.</summary>
    /// <exception cref="InvalidDataException">No frame can have that length, so the stream cannot be cut any further.</exception>
    public int ReadSize()
    {
        if (reservedDataSize > 0 || dataSize < sizeBuffer.Length)
            return reservedDataSize;

        Ring.Read(buffer, dataStart, sizeBuffer);
        var length = FrameHeader.ReadLength(sizeBuffer);
        if (length < FrameHeader.Size || length > size)
            throw new InvalidDataException($"a frame claims a length of {length} bytes.");
        return reservedDataSize = length;
    }

    /// <summary>Moves the oldest frame to the start of <paramref name="userBuf"/> and returns its length; 0 when none is whole.</summary>
    public int ReadCompleteData(byte[] userBuf)
    {
        var length = ReadSize();
        if (length == 0 || length > dataSize)
            return 0;

        Ring.Read(buffer, dataStart, userBuf.AsSpan(0, length));
        dataStart = (dataStart + length) % size;
        dataSize -= length;
        reservedDataSize = 0;
        if (dataSize == 0)
            Clear();
        return length;
    }

    public void Clear() => dataStart = dataEnd = dataSize = reservedDataSize = 0;
}
