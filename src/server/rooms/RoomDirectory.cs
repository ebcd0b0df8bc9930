using Torvalline.Server.Lobby;

namespace Torvalline.Server.Rooms;

/// <summary>All the rooms: it finds players a seat, carries invitations, and admits links by their ticket.</summary>
/// <remarks>Its lock is taken before any room's, and never while a room's is held.</remarks>
public sealed class RoomDirectory(ServerOptions options, RoomAccounts accounts, LobbyDirectory lobby, ILogger<RoomDirectory> log)
{
    readonly Lock gate = new();
    readonly SortedDictionary<int, Room> rooms = [];
    readonly InvitationAllowance allowance = new(options.Clock);
    int lastIndex;

    public SCMultiplayJoin Join(string account, CSMultiplayJoin request)
    {
        var mode = (JoinMode)request.mode;
        if (!Enum.IsDefined(mode))
            return new() { success = (int)JoinResult.UnknownMode };

        var profile = accounts.Load(account);
        lock (gate)
        {
            EvictEverywhere(account, except: null);
            var isDefense = mode == JoinMode.Defense;
            var seat = rooms.Values
                .Where(room => mode != JoinMode.NewCoopRoom && room.IsDefense == isDefense)
                .Select(room => room.Reserve(account, profile))
                .FirstOrDefault(reserved => reserved is not null);

            // A co-op join that finds no seat founds a room, and its founder is told so, as if it had asked for one.
            var granted = mode;
            if (seat is null)
            {
                seat = Open(isDefense, profile).Reserve(account, profile)!;
                granted = isDefense ? mode : JoinMode.NewCoopRoom;
            }
            return new() { port = options.Ports.Game, id = seat.SigninId, lobbyPort = options.Ports.Lobby, mode = (byte)granted };
        }
    }

    public SCMultiplayRequestInvitation Invite(string account, CSMultiplayRequestInvitation request)
    {
        lock (gate)
            return new() { success = (byte)TryInvite(account, request), seatIndex = request.seatIndex };
    }

    public void Deny(string account, CSDenyMultiplayInvitation request)
    {
        if (Find(request.roomIndex)?.Decline(account, request.seatIndex) is { } host)
            lobby.Find(host)?.Send(new SCDenyMultiplayInvitation { seatIndex = request.seatIndex });
    }

    /// <summary>Seats the link's player, unless the ticket admits to no seat.</summary>
    internal Seat? SignIn(string signinId, Link link)
    {
        lock (gate)
        {
            var seat = Find(SigninId.RoomIndexOf(signinId))?.Admit(signinId, link);
            if (seat is not null)
                EvictEverywhere(seat.Account, except: seat.Room);
            return seat;
        }
    }

    /// <summary>Moves every room on in time, and forgets those that have closed.</summary>
    public void Tick()
    {
        Room[] open;
        lock (gate)
        {
            foreach (var closed in rooms.Values.Where(room => room.IsClosed).ToArray())
                rooms.Remove(closed.Index);
            allowance.Forget();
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
        return rooms[index] = new Room(index, isDefense, founder, options.Data, accounts, options.Clock, log);
    }

    void EvictEverywhere(string account, Room? except)
    {
        foreach (var room in rooms.Values.Where(room => room != except))
            room.Evict(account);
    }

    InviteResult TryInvite(string account, CSMultiplayRequestInvitation request)
    {
        if (Find(request.roomIndex) is not { } room || room.InvitingHost(account) is not { } host)
            return InviteResult.NotHost;
        if (accounts.FindByNickname(request.nickname) is not { } guest || lobby.Find(guest) is not { } guestLink)
            return InviteResult.NotOnline;
        if (rooms.Values.Any(other => other.IsPresent(guest)))
            return InviteResult.InARoom;

        // Each card that is sent shows on the guest's screen, and one host could otherwise cover it with them.
        if (room.IsShowingInvitation(guest, invitedBy: account))
            return InviteResult.AlreadyInvited;
        if (!allowance.TryTake(account))
            return InviteResult.TooManyInvitations;
        if (room.Offer(request.seatIndex, guest, accounts.Load(guest), invitedBy: account) is not { } seat)
            return InviteResult.SeatTaken;

        guestLink.Send(new SCMultiplayInvitation
        {
            port = options.Ports.Game,
            hostNickname = host.Profile.Nickname,
            id = seat.SigninId,
            seatIndex = seat.Index,
            lobbyPort = options.Ports.Lobby,
            hostPort = options.Ports.Game,
            hostIndex = host.Index,
        });
        return InviteResult.Sent;
    }
}
