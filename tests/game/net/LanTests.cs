/*
 * Runs the LAN scanner, the TCP host and the UDP endpoint over real loopback sockets. The test
 * host steps the game loop, so each test starts its listener, lets the system choose the port,
 * reads it from LocalEndPoint, and then runs frames until the expected count appears. Connections
 * and datagrams are handled while those frames run, so an assertion placed before RunUntil would
 * see old state.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvalline.Game.Tests.Net;

/// <summary>The LAN kit, kept wholly inside 127.0.0.0/8.</summary>
public sealed class LanTests : IDisposable
{
    readonly TestHost host = new();

    public LanTests() => NetworkManager.Create();

    [GameFact]
    public void TheScannerTriesEveryAddressOfItsSubnetAndFindsTheHost()
    {
        var acceptor = new NetworkAcceptor<NetworkClient>(0, IPAddress.Parse("127.0.0.5"));
        acceptor.Start();
        var scanner = new SceneObject("Scanner").Add(new NetworkScanner
        {
            OwnAddress = () => "127.0.0.2",
            Interfaces = () =>
            [
                (IPAddress.Parse("127.0.1.1"), IPAddress.Parse("255.255.255.252")),
                (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("255.255.255.248")),
            ],
        });
        List<string> found = [];

        // Each attempt gets a second of game time, which must not pass faster than a busy machine can answer a
        // connection: the game's clock runs here at a fifth of real time, a millisecond of it for every five.
        host.FramesPerSecond = 1000;
        var scan = scanner.Scan(acceptor.LocalEndPoint!.Port, found.Add);
        host.RunUntil(() =>
        {
            Thread.Sleep(5);
            return !scan.IsRunning;
        }, seconds: 10);

        Assert.Equal(["127.0.0.5"], found);
        Assert.Equal((7u, 7u), (scanner.MaxTest, scanner.CurrentTest));
        acceptor.OnDestroy();
    }

    [GameFact]
    public void AHostBroadcastsToItsOtherPeersAndForgetsThoseWhoLeave()
    {
        var acceptor = new NetworkAcceptor<NetworkClient>(0, IPAddress.Loopback);
        acceptor.Start();
        using TcpClient first = new("127.0.0.1", acceptor.LocalEndPoint!.Port), second = new("127.0.0.1", acceptor.LocalEndPoint.Port);
        host.RunUntil(() => acceptor.Clients.Count == 2);

        // Keys.Min() picks the client accepted first, so the frame must reach second and leave
        // first with nothing to read.
        acceptor.Broadcast(new SCWaveStart().Serialize(ProtocolTranslater.commonBuffer), exceptId: acceptor.Clients.Keys.Min());
        host.RunUntil(() => second.Available == FrameHeader.Size);
        Assert.Equal(0, first.Available);

        first.Close();
        host.RunUntil(() => acceptor.Clients.Count == 1);
        acceptor.OnDestroy();
    }

    [GameFact]
    public void OneSendersBrokenDatagramsLeaveAnothersFramesAlone()
    {
        List<(int Port, int Money)> frames = [];
        var endpoint = new UdpConnection(
            (bytes, length, from) => frames.Add((from.Port, SCDefenseMoney.Create(bytes, length).money)), 0, true, 64, IPAddress.Loopback);
        using UdpClient sound = new(new IPEndPoint(IPAddress.Loopback, 0)), broken = new(new IPEndPoint(IPAddress.Loopback, 0));
        var frame = new SCDefenseMoney { money = 5 }.ToFrame();

        // The first frame is cut after 6 bytes, and the other sender's junk arrives before the
        // rest. Bytes must therefore be gathered per sender. The last datagram holds the remainder
        // plus a whole second frame, which makes two.
        sound.Send(frame.AsSpan(0, 6), endpoint.LocalEndPoint);
        broken.Send([255, 255, 255, 255], endpoint.LocalEndPoint);
        broken.Send(frame.AsSpan(0, 9), endpoint.LocalEndPoint);
        sound.Send([.. frame[6..], .. frame], endpoint.LocalEndPoint);

        host.RunUntil(() => frames.Count == 2);
        Assert.All(frames, received => Assert.Equal((((IPEndPoint)sound.Client.LocalEndPoint!).Port, 5), received));
        // The search starts at a port the endpoint still holds, so it has to move on to another
        // one.
        Assert.NotEqual(endpoint.LocalEndPoint.Port, UdpConnection.GetAvailablePort(endpoint.LocalEndPoint.Port));
        endpoint.OnDestroy();
    }

    public void Dispose() => host.Dispose();
}
