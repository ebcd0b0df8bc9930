using System.Net;
using System.Net.Sockets;

namespace Torvalline.Game.Tests.Net;

/// <summary>A listening socket on loopback that a test speaks through, stepping the game whenever it has to wait.</summary>
sealed class FakeServer : IDisposable
{
    readonly TestHost host;
    readonly TcpListener listener;
    Socket? peer;

    public FakeServer(TestHost host, int port = 0, int backlog = 8)
    {
        this.host = host;
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start(backlog);
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public int Unread => peer!.Available;

    /// <summary>Whether the game has opened a link that nobody has accepted yet.</summary>
    public bool Knocked => listener.Pending();

    /// <summary>Turns to the next link, leaving the last one for the game to close.</summary>
    public FakeServer Accept()
    {
        host.RunUntil(listener.Pending);
        peer?.Dispose();
        peer = listener.AcceptSocket();
        peer.NoDelay = true;
        return this;
    }

    public void Send(Packet packet) => Send(packet.ToFrame());

    public void Send(byte[] bytes) => peer!.Send(bytes);

    public byte[] Read(int count)
    {
        var bytes = new byte[count];
        for (var read = 0; read < count; read += peer!.Receive(bytes.AsSpan(read)))
            host.RunUntil(() => Unread > 0);
        return bytes;
    }

    public T Expect<T>() where T : Packet<T>, new()
    {
        var header = Read(FrameHeader.Size);
        Assert.Equal(ProtocolPacket.IdOf<T>(), FrameHeader.ReadMethod(header));
        return Packet<T>.Create([.. header, .. Read(FrameHeader.ReadLength(header) - header.Length)]);
    }

    public void HangUp() => peer?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
