using System.Net;
using System.Net.Sockets;

namespace Torvalline.Bench.Server;

/// <summary>A client's connection that speaks frames: blocking while a player is seated, and read by a loop once the battle runs.</summary>
sealed class FrameSocket : IDisposable
{
    const int BufferBytes = 64 * 1024;

    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly byte[] received = new byte[BufferBytes];
    int start, end;

    public FrameSocket(int port) => socket.Connect(IPAddress.Loopback, port);

    /// <summary>Writes a whole frame. Frames are small, so the system takes each at once.</summary>
    public void Send(byte[] frame, int length) => socket.Send(frame.AsSpan(0, length));

    public void Send(Packet packet) => socket.Send(packet.ToFrame());

    /// <summary>The next frame of this packet id, skipping any others, which the match sends unasked.</summary>
    public T Await<T>() where T : Packet<T>, new()
    {
        var method = new T().Method;
        while (true)
        {
            int length = WaitForFrame();
            var frame = received.AsSpan(start, length).ToArray();
            start += length;
            if (FrameHeader.ReadMethod(frame) == method)
                return Packet<T>.Create(frame);
        }
    }

    public T Ask<T>(Packet request) where T : Packet<T>, new()
    {
        Send(request);
        return Await<T>();
    }

    /// <summary>Hands every frame that arrives to the reader, at the start of a buffer of its own, until the link closes.</summary>
    public async Task Read(Action<byte[], int> reader)
    {
        var frame = new byte[BufferBytes];
        try
        {
            while (true)
            {
                while (CompleteFrame() is int length and > 0)
                {
                    Buffer.BlockCopy(received, start, frame, 0, length);
                    start += length;
                    reader(frame, length);
                }
                Compact();
                int count = await socket.ReceiveAsync(received.AsMemory(end), SocketFlags.None);
                if (count == 0)
                    return;
                end += count;
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    public void Dispose() => socket.Dispose();

    int WaitForFrame()
    {
        int length;
        while ((length = CompleteFrame()) == 0)
        {
            Compact();
            int count = socket.Receive(received.AsSpan(end));
            if (count == 0)
                throw new IOException("The server closed a link while the crowd was being seated.");
            end += count;
        }
        return length;
    }

    /// <summary>The length of the whole frame at the start of what has been received, or 0 if it has not all come yet.</summary>
    int CompleteFrame()
    {
        if (end - start < FrameHeader.Size)
            return 0;
        int length = FrameHeader.ReadLength(received.AsSpan(start));
        return end - start >= length ? length : 0;
    }

    void Compact()
    {
        Buffer.BlockCopy(received, start, received, 0, end - start);
        (start, end) = (0, end - start);
    }
}
