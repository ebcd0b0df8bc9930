namespace Torvalline.Server.Rooms;

// Who sits where: promises of a seat, arrivals and departures.
internal sealed partial class Room
{
    const double GrantSeconds = 10;

    /// <summary>How long the invitation card shows.</summary>
    const double CardSeconds = 10;

    /// <summary>The card's time, and time to connect.</summary>
    const double InvitationSeconds = CardSeconds + 3;

    /// <summary>The players whose links are up, in the order of their arrival. The one who has been here longest is the host.</summary>
    readonly List<Seat> members = [];

    /// <summary>The seats that are kept for someone: by a join grant, an invitation, or a co-op match that they dropped out of.</summary>
    readonly List<Seat> promised = [];

    /// <summary>The accounts that the host sent away. A join does not bring them back; only the host's invitation does.</summary>
    readonly HashSet<string> kicked = [];

    public IReadOnlyList<Seat> Members => members;

    public Seat? Host => members.FirstOrDefault();

    int SeatCount => isDefense ? 2 : 4;

    bool IsOpen => !IsClosed && match is null;

    /// <summary>Promises the lowest free seat, if there is one.</summary>
    public Seat? Reserve(string account, PlayerProfile profile)
    {
        lock (gate)
        {
            var free = Enumerable.Range(0, SeatCount).FirstOrDefault(seat => SeatAt(seat) is null, -1);
            return IsOpen && free >= 0 && !kicked.Contains(account) ? Promise(free, account, profile, GrantSeconds) : null;
        }
    }

    /// <summary>The account's seat, if it hosts this room and may invite others into it.</summary>
    public Seat? InvitingHost(string account)
    {
        lock (gate)
            return IsOpen && !isDefense && Host?.Account == account ? Host : null;
    }

    /// <summary>Promises one seat to an invited player, in place of any earlier invitation to that seat or that player.</summary>
    public Seat? Offer(int seatIndex, string account, PlayerProfile profile, string invitedBy)
    {
        lock (gate)
        {
            if (!IsOpen || seatIndex < 0 || seatIndex >= SeatCount || SeatAt(seatIndex) is { InvitedBy: null })
                return null;
            promised.RemoveAll(seat => seat.Index == seatIndex || seat.Account == account);
            var offered = Promise(seatIndex, account, profile, InvitationSeconds);
            offered.InvitedBy = invitedBy;
            return offered;
        }
    }

    /// <summary>Whether this host's invitation is still on the account's screen. Once its card has gone, the host's has too.</summary>
    public bool IsShowingInvitation(string account, string invitedBy)
    {
        lock (gate)
            return promised.Exists(seat =>
                seat.Account == account && seat.InvitedBy == invitedBy && seat.HeldUntil - Now > InvitationSeconds - CardSeconds);
    }

    /// <summary>Frees the seat that this account was invited to, and returns who had invited it.</summary>
    public string? Decline(string account, int seatIndex)
    {
        lock (gate)
            return SeatAt(seatIndex) is { InvitedBy: { } host } seat && seat.Account == account && promised.Remove(seat) ? host : null;
    }

    public bool IsPresent(string account)
    {
        lock (gate)
            return members.Exists(seat => seat.Account == account);
    }

    public void Evict(string account) => Guarded(() =>
    {
        if (members.Find(seat => seat.Account == account) is { } member)
            Drop(member, RoomReasons.SeatGone);
        promised.RemoveAll(seat => seat.Account == account);
    });

    public Seat? Admit(string signinId, Link link)
    {
        Seat? admitted = null;
        Guarded(() =>
        {
            if (members.Concat(promised).FirstOrDefault(seat => seat.Admits(signinId)) is not { } seat)
                return;
            Welcome(seat, link);
            admitted = seat;
        });
        return admitted;
    }

    /// <summary>Tells a player why, and closes their link.</summary>
    public void Drop(Seat seat, string reason)
    {
        seat.Send(new SCDisconnect { message = reason });
        Remove(seat);
    }

    Seat? SeatAt(int seatIndex) => members.Concat(promised).FirstOrDefault(seat => seat.Index == seatIndex);

    Seat Promise(int seatIndex, string account, PlayerProfile profile, double seconds)
    {
        var seat = new Seat(this, (byte)seatIndex, account, profile) { HeldUntil = Now + seconds };
        promised.Add(seat);
        return seat;
    }

    void Welcome(Seat seat, Link link)
    {
        if (match is null)
            seat.Profile = accounts.Load(seat.Account);

        // A player can be back before their old link is known to be dead; then the others need not hear of it.
        seat.Link?.Close();
        (seat.Link, seat.HeldUntil, seat.InvitedBy, seat.LastHeard) = (link, null, null, Now);
        if (promised.Remove(seat))
        {
            Broadcast(new SCMultiplayJoinOther { player = seat.Describe() });
            members.Add(seat);
        }

        seat.Send(new SCMultiplaySignin
        {
            players = [.. members.Select(member => member.Describe())],
            hostIndex = Host!.Index,
            myIndex = seat.Index,
            stage = stage,
            syncNeeded = match is null ? (byte)0 : (byte)1,
        });
    }

    void Remove(Seat seat)
    {
        var wasHost = seat == Host;
        if (!members.Remove(seat))
            return;
        seat.Link?.Close();
        (seat.Link, seat.IsReady) = (null, false);
        if (match is not null && !isDefense)
            promised.Add(seat);

        match?.OnLeft(seat);
        Broadcast(new SCMultiplayLeaveOther { index = seat.Index });
        if (wasHost && Host is { } host)
            Broadcast(new SCMultiplayHostChange { hostIndex = host.Index });
        CloseIfDeserted();
    }
}
