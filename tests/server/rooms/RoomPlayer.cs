using Torvalline.Server.Rooms;

namespace Torvalline.Server.Tests.Rooms;

/// <summary>A player who speaks frames to the lobby server and to the game server.</summary>
sealed class RoomPlayer(TestServers servers, string nickname, Action<Player>? seed)
{
    /// <summary>Frames that came while something else was awaited.</summary>
    readonly List<byte[]> inbox = [];

    public TestLink Lobby { get; } = servers.SignIn(player =>
    {
        player.Nickname = nickname;
        seed?.Invoke(player);
    });

    public TestLink Game { get; private set; } = null!;

    public string Nickname => nickname;

    public string Ticket { get; private set; } = "";

    public SCMultiplaySignin Room { get; private set; } = null!;

    public int RoomIndex => SigninId.RoomIndexOf(Ticket)!.Value;

    public Player Stored => servers.PlayerOf(Lobby);

    public RoomPlayer Join(JoinMode mode) => Enter(Lobby.Ask<SCMultiplayJoin>(new CSMultiplayJoin { mode = (byte)mode }).id);

    public RoomPlayer Enter(string ticket)
    {
        (Ticket, Game) = (ticket, servers.Connect(servers.Servers.Ports.Game));
        inbox.Clear();
        Room = Game.Ask<SCMultiplaySignin>(new CSMultiplaySignin { id = ticket });
        return this;
    }

    public void AssertRefused(string ticket)
    {
        var link = servers.Connect(servers.Servers.Ports.Game);
        Assert.Equal(RoomReasons.SeatGone, link.Ask<SCDisconnect>(new CSMultiplaySignin { id = ticket }).message);
        link.ExpectClose();
    }

    public InviteResult Invite(string guest, int seat) => (InviteResult)Lobby.Ask<SCMultiplayRequestInvitation>(
        new CSMultiplayRequestInvitation { nickname = guest, roomIndex = RoomIndex, seatIndex = seat }).success;

    public void Send(params Packet[] packets) => Array.ForEach(packets, Game.Send);

    public void Shoot(int target, byte headshot = 0) =>
        Send(new CSMultiplayHeliAttack { index = Room.myIndex, target = target, headshot = headshot });

    /// <summary>Takes the oldest frame of one id, waiting for it if need be.</summary>
    public T Await<T>() where T : Packet<T>, new() => Packet<T>.Create(Await(new T().Method));

    /// <summary>Takes every frame of one id that the match has sent so far.</summary>
    public List<T> Received<T>() where T : Packet<T>, new()
    {
        Sync();
        var frames = inbox.FindAll(frame => FrameHeader.ReadMethod(frame) == new T().Method);
        inbox.RemoveAll(frames.Contains);
        return frames.ConvertAll(Packet<T>.Create);
    }

    /// <summary>Takes the frames of these ids that came while something else was awaited, in order, without asking for more.</summary>
    public List<byte[]> Kept(params ProtoMethods[] methods)
    {
        var frames = inbox.FindAll(frame => methods.Contains(FrameHeader.ReadMethod(frame)));
        inbox.RemoveAll(frames.Contains);
        return frames;
    }

    /// <summary>Asks for the match's state. Once that has come, so has the answer to everything sent before.</summary>
    public byte[] Sync()
    {
        Send(new CSSyncMultiplay());
        return Await(ProtoMethods.SyncMultiplay, ProtoMethods.SyncDefense);
    }

    byte[] Await(params ProtoMethods[] methods)
    {
        int index;
        while ((index = inbox.FindIndex(frame => methods.Contains(FrameHeader.ReadMethod(frame)))) < 0)
            inbox.Add(Game.Receive() ?? throw new IOException($"The link closed before {methods[0]} came."));
        var found = inbox[index];
        inbox.RemoveAt(index);
        return found;
    }
}
