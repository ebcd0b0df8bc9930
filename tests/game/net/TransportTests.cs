/*
 * Tests a NetworkConnection end to end against a FakeServer: framing, reconnecting, timeouts, bad
 * input and allocation. Incoming SCDefenseMoney packets add their amounts to a shared list, which
 * is how tests see what arrived and in what order. Connect opens the link, lets the server accept
 * it and runs frames until the link reports itself connected. Tests that need small rings replace
 * the link before they call it.
 */
using System.Net.Sockets;

namespace Torvalline.Game.Tests.Net;

/// <summary>One connection against a real socket on loopback.</summary>
public sealed class TransportTests : IDisposable
{
    const string Loopback = "127.0.0.1";

    readonly TestHost host = new();
    readonly FakeServer server;
    readonly List<int> received = [];
    /// <summary>
    /// The second argument sizes the receive ring and the third the send ring. A default link is
    /// made so that Dispose has one to close in each test.
    /// </summary>
    NetworkConnection link = new(null, 4096, 4096);

    public TransportTests()
    {
        server = new FakeServer(host);
        NetworkManager.Create();
        // The timeout is static and is switched off here so that a slow machine cannot trip it;
        // the timeout test sets its own.
        NetworkConnector.timeout = float.MaxValue;
        ProtocolTranslater.RegisterAction<SCDefenseMoney>(packet => received.Add(packet.money));
    }

    [GameFact]
    public void FramesSurviveWrappingRoundBothRings()
    {
        // A ring of 25 bytes holds two CSBuy frames of 11 and only 3 bytes of a third, so data
        // soon wraps.
        link = new NetworkConnection(null, 25, 25);
        Connect();

        server.Send(Money(Enumerable.Range(0, 40)));
        host.RunUntil(() => received.Count == 40);
        Assert.Equal(Enumerable.Range(0, 40), received);

        // Keeping one frame queued behind the one in flight stops the marks from going back to zero.
        link.Send(new CSBuy { index = 0 });
        for (var index = 1; index < 20; index++)
        {
            link.Send(new CSBuy { index = index });
            // The server reads the frame before the one just sent, which leaves the newest still
            // queued.
            Assert.Equal(index - 1, server.Expect<CSBuy>().index);
            // At most one frame may remain before the next is written, or the ring could lack room
            // for it.
            host.RunUntil(() => link.Sender.Buffer.dataSize <= 11);
        }
    }

    [GameFact]
    public void ABurstIsHandedOnAHundredFramesAtATime()
    {
        Connect();
        server.Send(Money(Enumerable.Range(0, 250)));
        host.RunUntil(() => received.Count > 0);

        // Each step hands on at most 100 frames, so 250 take three steps, the last with 50.
        foreach (var expected in new[] { 100, 200, 250 })
        {
            Assert.Equal(expected, received.Count);
            host.Step();
        }
    }

    [GameFact]
    public void AFrameWrittenToAClosedLinkReconnectsAndFollowsTheAnsweredSignIn()
    {
        link.Connector.SetSignin(new CSSignin { token = "first" });
        Connect();
        server.Expect<CSSignin>();
        // Five bytes of a frame stay in the receive ring when the link breaks. They must be
        // discarded, or the first frame of the next link would be read as their continuation.
        server.Send(Money([1])[..5]);
        server.HangUp();
        host.RunUntil(() => !link.IsConnected);

        link.Connector.SetSignin(new CSSignin { token = "second" });
        link.Send(new CSBuy { index = 7 });
        Assert.Equal("second", server.Accept().Expect<CSSignin>().token);
        link.Send(new CSBuy { index = 8 });
        server.Send(Money([2]));
        host.RunUntil(() => received.Count > 0);
        // An ordinary packet has arrived on the new link, yet the server has nothing unread: both
        // purchases wait until the sign-in counts as answered.
        Assert.Equal((2, 0), (received.Single(), server.Unread));

        // Setting the flag releases the queue, in the order in which the frames were written.
        link.signin = true;
        Assert.Equal((7, 8), (server.Expect<CSBuy>().index, server.Expect<CSBuy>().index));
    }

    [GameFact]
    public void ASignInTooLargeForOneSendGoesOutWhole()
    {
        // The size is meant to exceed what the socket takes in one send, so the rest has to follow
        // in later ones. The fixed seed repeats the same bytes on each run.
        var frame = new byte[8_000_000];
        new Random(1).NextBytes(frame);
        (link.Connector.signinPacket, link.Connector.signinPacketLength) = (frame, frame.Length);

        Connect();

        Assert.True(frame.AsSpan().SequenceEqual(server.Read(frame.Length)));
    }

    [GameFact]
    public void TheRestOfAHalfSentFrameDoesNotOpenTheNextLink()
    {
        link = new NetworkConnection(null, 64, 25);
        Connect();
        link.Send(new CSBuy { index = 1 });
        link.Send(new CSBuy { index = 2 });
        host.RunUntil(() => link.Sender.Buffer.dataSize == 11);

        // This one wraps, so its first three bytes leave in a send of their own.
        link.Send(new CSBuy { index = 3 });
        // The mark reaches 22 when two frames of 11 have left. The third lies in bytes 22 to 24
        // and continues at 0, so the link is cut while that frame is only partly sent.
        host.RunUntil(() => link.Sender.Buffer.sendMark == 22);
        link.Disconnect(reconnect: false);
        link.Send(new CSBuy { index = 4 });

        // Frame 4 must come first. Leftover bytes of frame 3 at the head of the stream would be
        // taken for a length.
        Assert.Equal(4, server.Accept().Expect<CSBuy>().index);
    }

    [GameFact]
    public void AConnectTimesOutInRealTimeWhileTheGameIsFrozen()
    {
        // A listener whose backlog is full leaves further connects unanswered.
        using var full = new FakeServer(host, backlog: 0);
        using var filler = new TcpClient(Loopback, full.Port);
        host.ExpectError("타임아웃");
        (NetworkConnector.timeout, Clock.TimeScale) = (5, 0);

        var connecting = link.Connector.Connect(Loopback, full.Port)!;

        // RunUntil returns the seconds it ran. Game time stands still at a scale of 0, so reaching
        // 5 shows that the timeout does not depend on it.
        Assert.Equal(5, host.RunUntil(() => !connecting.IsRunning), tolerance: 0.1);
        Assert.True(host.Logged("타임아웃"));
        Assert.Null(link.socket);
    }

    /// <summary>
    /// A length of 6 is shorter than the smallest frame of 7 bytes, -1 is negative, and 4097 is one
    /// more than the receive ring holds.
    /// </summary>
    [GameTheory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(4097)]
    public void AnImpossibleLengthClosesTheLink(int length)
    {
        host.ExpectError($"length of {length}");
        Connect();

        server.Send(BitConverter.GetBytes(length));

        host.RunUntil(() => !link.IsConnected && host.Logged($"length of {length}"));
    }

    [GameFact]
    public void BrokenAndUnwantedFramesAndFaultyOrDuplicateHandlersDoNotStopTheStream()
    {
        host.ExpectError("Skipped a frame");
        host.ExpectError("on purpose");
        host.ExpectError("DefenseMoney has a handler already");
        // A second handler for the same packet is refused and the first stays, so -1 must never
        // appear in the list.
        Assert.False(ProtocolTranslater.RegisterAction<SCDefenseMoney>(_ => received.Add(-1)));
        Assert.True(ProtocolTranslater.RegisterAction<SCWaveStart>(_ => throw new InvalidOperationException("on purpose")));
        Assert.True(host.Logged("DefenseMoney has a handler already"));
        Connect();

        // The two handwritten frames carry valid lengths of 8 and 7, so they can be skipped whole.
        // The last amount arrives only if the reader kept its place through them and through the
        // throwing handler.
        server.Send([.. Money([1]), 8, 0, 0, 0, 0, 67, 0, 9, 7, 0, 0, 0, 0, 255, 255, .. new SCWaveStart().ToFrame(), .. Money([2])]);

        host.RunUntil(() => received.Contains(2));
        Assert.Equal([1, 2], received);
    }

    [GameFact]
    public void AFrameThatDoesNotFitIsReported()
    {
        host.ExpectError("queue to Server is full");
        Connect();

        // One byte more than the send ring can ever hold, so it fails even though the ring is
        // empty.
        link.Sender.Write(new byte[4097], 4097, NetworkConnection.NoResponse);

        Assert.True(host.Logged("queue to Server is full"));
    }

    [GameFact]
    public void ABinaryPacketIsSentAndDispatchedWithoutAllocating()
    {
        var (packet, frame, sum) = (ProtocolPacket.GetCS<CSMultiplayHeliPos>(), new CSMultiplayHeliPos { index = 1 }.ToFrame(), 0);
        ProtocolTranslater.RegisterAction<CSMultiplayHeliPos>(pose => sum += pose.index);
        Connect();
        // The first pass is not checked, since compiling methods and filling caches on first use
        // may allocate. Each pass dispatches one pose with index 1, hence the sum of 2.
        Measure();

        Assert.Equal(0, Measure());
        Assert.Equal(2, sum);

        long Measure()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            link.Send(packet);
            ProtocolTranslater.Translate(frame, frame.Length);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Draining the ring comes after the reading is taken, because running the host may
            // itself allocate.
            host.RunUntil(() => link.Sender.Buffer.dataSize == 0);
            return allocated;
        }
    }

    public void Dispose()
    {
        link.OnDestroy();
        server.Dispose();
        host.Dispose();
    }

    static byte[] Money(IEnumerable<int> amounts) => [.. amounts.SelectMany(amount => new SCDefenseMoney { money = amount }.ToFrame())];

    void Connect()
    {
        link.Connector.Connect(Loopback, server.Port);
        // The accept must happen before the wait below, so that later reads and writes on the
        // server use this connection.
        server.Accept();
        host.RunUntil(() => link.IsConnected);
    }
}
