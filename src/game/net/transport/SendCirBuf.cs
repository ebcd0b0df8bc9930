namespace Torvalline.Game.Net;

/// <summary>A ring of frames that wait to be sent.</summary>
public sealed class SendCirBuf(int size)
{
    public readonly byte[] buffer = new byte[size];
    public int sendMark;
    public int writeMark;
    public int dataSize;

    readonly Queue<int> frameLengths = new();
    int sentOfOldestFrame;

    /// <summary>Queues a whole frame or, when it does not fit, nothing.</summary>
    public bool Write(byte[] data, int count)
    {
        if (count > size - dataSize)
            return false;
        writeMark = Ring.Write(buffer, writeMark, data.AsSpan(0, count));
        dataSize += count;
        frameLengths.Enqueue(count);
        return true;
    }

    /// <summary>The unsent bytes from <see cref="sendMark"/> up to the ring's end.</summary>
    public int GetLength() => Math.Min(dataSize, size - sendMark);

    public void OnSendCompleted(int bytes)
    {
        sendMark = (sendMark + bytes) % size;
        dataSize -= bytes;
        sentOfOldestFrame += bytes;
        while (frameLengths.TryPeek(out var length) && length <= sentOfOldestFrame)
            sentOfOldestFrame -= frameLengths.Dequeue();
        if (dataSize <= 0)
            Clear();
    }

    /// <summary>Discards the rest of a frame whose start went out on a link that has since closed.</summary>
    public void DropPartialFrame()
    {
        if (sentOfOldestFrame > 0)
            OnSendCompleted(frameLengths.Peek() - sentOfOldestFrame);
    }

    public void Clear()
    {
        sendMark = writeMark = dataSize = sentOfOldestFrame = 0;
        frameLengths.Clear();
    }
}
