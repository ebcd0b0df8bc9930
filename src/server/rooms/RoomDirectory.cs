using Microsoft.Extensions.Logging;
using Torvalline.Catalog;
using Torvalline.Wire;

namespace Torvalline.Server.Rooms;

/// <summary>All the rooms: it finds players a seat, carries invitations, and admits links by their ticket.</summary>
/// <remarks>Its lock is taken before any room's, and never while a room's is held.</remarks>
public sealed class RoomDirectory(
    GameData data, IPlayerStore store, ILobbyPresence lobby, RoomPorts ports, TimeProvider time, ILogger<RoomDirectory> log)
{
    /// <summary>How often <see cref="Tick"/> is meant to be called.</summary>
    public static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(50);

    readonly Lock gate = new();
    readonly SortedDictionary<int, Room> rooms = [];
    int lastIndex;

    public SCMultiplayJoin Join(long account, CSMultiplayJoin request)
    {
        var mode = (JoinMode)request.mode;
        if (!Enum.IsDefined(mode))
            return new() { success = (int)JoinResult.UnknownMode };

        var profile = store.Load(account);
        lock (gate)
        {
            EvictEverywhere(account, except: null);
            var isDefense = mode == JoinMode.Defense;
            var seat = rooms.Values
                .Where(room => mode != JoinMode.NewCoopRoom && room.IsDefense == isDefense)
                .Select(room => room.Reserve(account, profile))
                .FirstOrDefault(reserved => reserved is not null);
            seat ??= Open(isDefense, profile).Reserve(account, profile)!;
            return new() { port = ports.Game, id = seat.SigninId, lobbyPort = ports.Lobby, mode = request.mode };
        }
    }

    public SCMultiplayRequestInvitation Invite(long account, CSMultiplayRequestInvitation request)
    {
        lock (gate)
            return new() { success = (byte)TryInvite(account, request), seatIndex = request.seatIndex };
    }

    public void Deny(long account, CSDenyMultiplayInvitation request)
    {
        if (Find(request.roomIndex)?.Decline(account, request.seatIndex) is { } host)
            lobby.Push(host, new SCDenyMultiplayInvitation { seatIndex = request.seatIndex });
    }

    /// <summary>Seats the link's player; or tells them why not, closes the link and returns null.</summary>
    public Seat? SignIn(string signinId, IPeer peer)
    {
        lock (gate)
        {
            if (Find(SigninId.RoomIndexOf(signinId))?.Admit(signinId, peer) is { } seat)
            {
                EvictEverywhere(seat.Account, except: seat.Room);
                return seat;
            }
        }

        peer.Send(new SCDisconnect { message = RoomReasons.SeatGone }.ToFrame());
        peer.Close();
        return null;
    }

    /// <summary>Moves every room on in time, and forgets those that have closed.</summary>
    public void Tick()
    {
        Room[] open;
        lock (gate)
        {
            foreach (var closed in rooms.Values.Where(room => room.IsClosed).ToArray())
                rooms.Remove(closed.Index);
            open = [.. rooms.Values];
        }

        foreach (var room in open)
            room.Tick();
    }

    Room? Find(int? index)
    {
        lock (gate)
            return index is null ? null : rooms.GetValueOrDefault(index.Value);
    }

    Room Open(bool isDefense, PlayerProfile founder)
    {
        var index = ++lastIndex;
        return rooms[index] = new Room(index, isDefense, founder, data, store, time, log);
    }

    void EvictEverywhere(long account, Room? except)
    {
        foreach (var room in rooms.Values.Where(room => room != except))
            room.Evict(account);
    }

    InviteResult TryInvite(long account, CSMultiplayRequestInvitation request)
    {
        if (Find(request.roomIndex) is not { } room || room.InvitingHost(account) is not { } host)
            return InviteResult.NotHost;
        if (lobby.FindOnline(request.nickname) is not { } guest)
            return InviteResult.NotOnline;
        if (rooms.Values.Any(other => other.IsPresent(guest)))
            return InviteResult.InARoom;
        if (room.Offer(request.seatIndex, guest, store.Load(guest), invitedBy: account) is not { } seat)
            return InviteResult.SeatTaken;

        lobby.Push(guest, new SCMultiplayInvitation
        {
            port = ports.Game,
            hostNickname = host.Profile.Nickname,
            id = seat.SigninId,
            seatIndex = seat.Index,
            lobbyPort = ports.Lobby,
            hostPort = ports.Game,
            hostIndex = host.Index,
        });
        return InviteResult.Sent;
    }
}
