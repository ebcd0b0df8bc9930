using System.Net;
using System.Net.Sockets;

namespace Torvalline.Server.Tests;

/// <summary>A client that speaks frames over a real socket and waits for each answer.</summary>
public sealed class TestLink : IDisposable
{
    const int PatienceMilliseconds = 30_000;

    readonly TcpClient client = new() { NoDelay = true, ReceiveTimeout = PatienceMilliseconds };
    readonly NetworkStream stream;

    public TestLink(int port)
    {
        client.Connect(IPAddress.Loopback, port);
        stream = client.GetStream();
    }

    /// <summary>The lobby server's reply to the sign-in.</summary>
    public SCSignin Account { get; private set; } = new();

    public TestLink SignIn(string token)
    {
        Account = Ask<SCSignin>(new CSSignin { token = token, version = 1 });
        return this;
    }

    public void Send(Packet packet) => Send(packet.ToFrame());

    public void Send(byte[] bytes) => stream.Write(bytes);

    public T Ask<T>(Packet request) where T : Packet<T>, new()
    {
        Send(request);
        return Expect<T>();
    }

    public T Expect<T>() where T : Packet<T>, new()
    {
        var frame = Receive();
        Assert.NotNull(frame);
        Assert.Equal(new T().Method, FrameHeader.ReadMethod(frame));
        return Packet<T>.Create(frame, frame.Length);
    }

    public void ExpectClose() => Assert.Null(Receive());

    /// <summary>The next frame, or null when the server has closed the link.</summary>
    public byte[]? Receive()
    {
        try
        {
            return ReadFrame(stream);
        }
        catch (IOException error)
            when (error.InnerException is not SocketException { SocketErrorCode: SocketError.TimedOut or SocketError.WouldBlock })
        {
            return null;
        }
    }

    /// <summary>Reads one whole frame, header and all, or throws when the stream ends first.</summary>
    public static byte[] ReadFrame(Stream from)
    {
        var frame = new byte[FrameHeader.Size];
        from.ReadExactly(frame);
        Array.Resize(ref frame, FrameHeader.ReadLength(frame));
        from.ReadExactly(frame.AsSpan(FrameHeader.Size));
        return frame;
    }

    public void Dispose() => client.Dispose();
}
