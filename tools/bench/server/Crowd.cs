using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server.Accounts;
using Torvalline.Server.Rooms;
using Servers = Torvalline.Server.Servers;

namespace Torvalline.Bench.Server;

/// <summary>Players seated four to a co-op room, as the lobby seats them, and every room's match in its first wave.</summary>
sealed class Crowd : IDisposable
{
    public const int Seats = 4;

    Crowd(Member[][] rooms) => Rooms = rooms;

    public Member[][] Rooms { get; }

    public IEnumerable<Member> Members => Rooms.SelectMany(room => room);

    /// <summary>
    /// Seats one room after another, since the lobby fills the oldest room that has a free seat. A room in battle drops a player
    /// who stays silent, so each room is handed on to be played as soon as its wave has begun.
    /// </summary>
    /// <exception cref="InvalidOperationException">The lobby did not seat a room's four players together.</exception>
    public static Crowd Seat(Servers servers, int roomCount, Measuring measuring, Action<Member[]> play)
    {
        var rooms = new Member[roomCount][];
        for (int index = 0; index < roomCount; index++)
        {
            var room = Enumerable.Range(0, Seats).Select(_ => Join(servers, measuring)).OrderBy(member => member.Seat).ToArray();
            if (room.Select(member => member.Seat).Distinct().Count() != Seats)
                throw new InvalidOperationException("The lobby seated four players who joined one after another in different rooms.");
            Array.ForEach(room, member => member.Mates = room);
            Start(room);
            play(room);
            rooms[index] = room;
        }
        return new Crowd(rooms);
    }

    public void Dispose()
    {
        foreach (var member in Members)
            member.Dispose();
    }

    static Member Join(Servers servers, Measuring measuring)
    {
        var guest = servers.Services.GetRequiredService<AccountService>().CreateGuest();
        servers.Players.Update(guest.UserId, player => player.Nickname = $"Pilot{guest.UserId[..8]}");
        var member = new Member(measuring) { Lobby = new FrameSocket(servers.Ports.Lobby) };
        string token = servers.Services.GetRequiredService<IdentityTokens>().Issue(guest.UserId);
        member.Lobby.Ask<SCSignin>(new CSSignin { token = token, version = 1 });
        string ticket = member.Lobby.Ask<SCMultiplayJoin>(new CSMultiplayJoin { mode = (byte)JoinMode.AnyCoopRoom }).id;

        member.Connect(servers.Ports.Game);
        var seated = member.Link!.Ask<SCMultiplaySignin>(new CSMultiplaySignin { id = ticket });
        (member.Seat, member.HostSeat) = (seated.myIndex, seated.hostIndex);
        return member;
    }

    /// <summary>The guests get ready, the host starts, and everyone is ready for the first wave.</summary>
    static void Start(Member[] room)
    {
        var host = room.Single(member => member.Seat == member.HostSeat);
        foreach (var guest in room.Where(member => member != host))
        {
            guest.Link!.Send(new CSMultiplayReady { ready = 1 });
            host.Link!.Await<SCMultiplayReady>();
        }
        host.Link!.Send(new CSMultiplayStart());
        foreach (var member in room)
        {
            if (member.Link!.Await<SCMultiplayStart>().success != (byte)MatchStartResult.Started)
                throw new InvalidOperationException("A room's match did not start.");
        }
        Array.ForEach(room, member => member.Link!.Send(new CSWaveReady()));
        Array.ForEach(room, member => member.Link!.Await<SCWaveStart>());
    }
}
