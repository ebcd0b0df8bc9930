using System.Diagnostics;

namespace Torvalline.Bench.Server;

/// <summary>
/// One player of the crowd. It numbers the frames that it sends and notes when each one left, so that whoever receives one can
/// tell how long it took. One thread sends for everyone, and each member's link has a loop of its own that reads.
/// </summary>
sealed class Member(Measuring measuring) : IDisposable
{
    const int Stamps = 1 << 16;

    readonly long[] sentAt = new long[Stamps];
    readonly byte[] outgoing = new byte[256];
    readonly CSMultiplayHeliPos pose = new(), poseIn = new();
    readonly CSMultiplayStateMove move = new(), moveIn = new();
    readonly CSMultiplayHeliAttack hit = new();
    int stamp;
    Task reading = Task.CompletedTask;

    /// <summary>Kept open, as the game keeps it, though nothing is asked of it once the member is seated.</summary>
    public FrameSocket? Lobby { get; set; }

    /// <summary>The game server's link, or the echo's.</summary>
    public FrameSocket? Link { get; private set; }

    public int Seat { get; set; }

    public int HostSeat { get; set; }

    public bool IsHost => Seat == HostSeat;

    /// <summary>The members of the room by their seats, this one among them.</summary>
    public Member[] Mates { get; set; } = [];

    /// <summary>How long each numbered frame took to arrive here, in milliseconds, while the clock runs.</summary>
    public List<double> Latencies { get; } = [];

    public int Sent { get; private set; }

    public int Received { get; private set; }

    public void Connect(int port)
    {
        Link?.Dispose();
        reading.Wait();
        Link = new FrameSocket(port);
    }

    public void StartReading()
    {
        var link = Link!;
        reading = Task.Run(() => link.Read(OnFrame));
    }

    /// <summary>The helicopter's pose, which every game sends and the server relays to the others.</summary>
    public void SendPose()
    {
        (pose.index, pose.position.x) = (Seat, Stamp());
        Send(pose);
    }

    /// <summary>An actor's move, which only the host sends, since its game runs the actors.</summary>
    public void SendActorState()
    {
        const int Hero = 1;
        (move.id, move.position.x, move.run) = (Hero, Stamp(), 1);
        Send(move);
    }

    /// <summary>A hit on nobody in particular: the match weighs it and relays nothing, but it takes the room's time as a real one does.</summary>
    public void SendHit()
    {
        hit.index = (byte)Seat;
        Send(hit);
    }

    public void Dispose()
    {
        Link?.Dispose();
        Lobby?.Dispose();
        reading.Wait();
    }

    float Stamp()
    {
        stamp = (stamp + 1) % Stamps;
        sentAt[stamp] = Stopwatch.GetTimestamp();
        return stamp;
    }

    void Send(Packet packet)
    {
        Link!.Send(outgoing, packet.Serialize(outgoing));
        Sent++;
    }

    void OnFrame(byte[] frame, int length)
    {
        Member sender;
        float number;
        switch (FrameHeader.ReadMethod(frame))
        {
            case ProtoMethods.MultiplayHeliPos:
                poseIn.Deserialize(frame, length);
                (sender, number) = (Mates[poseIn.index], poseIn.position.x);
                break;
            case ProtoMethods.MultiplayStateMove:
                moveIn.Deserialize(frame, length);
                (sender, number) = (Mates[HostSeat], moveIn.position.x);
                break;
            default:
                return;
        }

        Received++;
        if (measuring.IsOn)
            Latencies.Add(Stopwatch.GetElapsedTime(sender.sentAt[(int)number]).TotalMilliseconds);
    }
}
