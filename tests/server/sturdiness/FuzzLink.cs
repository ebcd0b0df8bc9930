using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Torvalline.Server.Tests.Sturdiness;

/// <summary>
/// Hands a port one bent frame at a time, each to a live link, and opens a new connection whenever the server closes one.
/// A link before sign-in hears one frame and then the end of the stream. A signed-in link hears each frame followed by a
/// harmless probe, whose answer shows that the frame has been dealt with and that the link still listens.
/// </summary>
sealed class FuzzLink(int port, Func<Packet?> signIn, Packet? probe) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly byte[]? probeFrame = probe?.ToFrame();
    TcpClient? client;
    NetworkStream? stream;
    Task reading = Task.CompletedTask;
    int probeAnswers;

    public int Connections { get; private set; }

    /// <summary>Every frame the servers sent back.</summary>
    public ConcurrentQueue<byte[]> Replies { get; } = [];

    public void Send(byte[] frame)
    {
        if (stream is null || reading.IsCompleted)
            Open();
        var answered = probeAnswers;

        // A frame that claims more bytes than it has would swallow the probe, so the stream ends after it instead.
        var probing = probeFrame is not null && FrameHeader.ReadLength(frame) == frame.Length;
        try
        {
            stream!.Write(frame);
            if (!probing)
                client!.Client.Shutdown(SocketShutdown.Send);
            else
                stream.Write(probeFrame!);
        }
        catch (IOException)
        {
        }

        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted || (probing && probeAnswers > answered), Patience));
    }

    public void Dispose() => Close();

    void Open()
    {
        Close();
        client = new TcpClient { NoDelay = true };
        client.Connect(IPAddress.Loopback, port);
        stream = client.GetStream();
        Connections++;
        var current = stream;
        reading = Task.Run(() => Drain(current));
        if (signIn() is { } first)
        {
            var before = Replies.Count;
            stream.Write(first.ToFrame());

            // What follows must be heard by a signed-in link rather than be taken for a sign-in.
            Assert.True(SpinWait.SpinUntil(() => Replies.Count > before || reading.IsCompleted, Patience));
        }
    }

    void Close()
    {
        client?.Dispose();
        reading.Wait();
        (client, stream) = (null, null);
    }

    void Drain(NetworkStream from)
    {
        try
        {
            while (true)
            {
                var frame = TestLink.ReadFrame(from);
                Replies.Enqueue(frame);
                if (probe is not null && FrameHeader.ReadMethod(frame) == probe.Method)
                    Interlocked.Increment(ref probeAnswers);
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or EndOfStreamException)
        {
        }
    }
}
