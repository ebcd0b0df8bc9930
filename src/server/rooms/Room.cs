using Torvalline.Server.Matches;

namespace Torvalline.Server.Rooms;

/// <summary>A few players who wait, play a match, and wait again. Every way in takes the room's one lock.</summary>
internal sealed partial class Room(
    int index, bool isDefense, PlayerProfile founder, GameData data, RoomAccounts accounts, TimeProvider time, ILogger log)
{
    /// <summary>A little over three keep-alives.</summary>
    const double MaxSilence = 35;

    readonly Lock gate = new();
    readonly long openedAt = time.GetTimestamp();
    Match? match;

    public int Index => index;

    public bool IsDefense => isDefense;

    public bool IsClosed { get; private set; }

    public GameData Data => data;

    public RoomAccounts Accounts => accounts;

    /// <summary>Seconds since the room was opened.</summary>
    public double Now => time.GetElapsedTime(openedAt).TotalSeconds;

    // Called for every frame of a match, so it passes what it needs on instead of capturing it.
    public void Receive(Seat seat, Link from, byte[] frame) => Guarded((seat, from, frame), static (room, arrival) =>
    {
        var (seat, from, frame) = arrival;
        if (seat.Link != from)
            return;
        seat.LastHeard = room.Now;
        if (room.match is not null)
            room.match.Receive(seat, frame);
        else
            room.ReceiveWhileWaiting(seat, frame);
    });

    public void OnLinkClosed(Seat seat, Link link) => Guarded(() =>
    {
        if (seat.Link == link)
            Remove(seat);
    });

    public void Tick() => Guarded(() =>
    {
        promised.RemoveAll(seat => seat.HeldUntil < Now);
        foreach (var seat in members.Where(seat => Now - seat.LastHeard > MaxSilence).ToArray())
            Drop(seat, RoomReasons.TooSlow);
        match?.Tick();
        CloseIfDeserted();
    });

    public void Broadcast(Packet packet, Seat? except = null) => Broadcast(packet.ToFrame(), except);

    public void Broadcast(byte[] frame, Seat? except)
    {
        foreach (var seat in members)
        {
            if (seat != except)
                seat.Link?.Send(frame);
        }
    }

    /// <summary>Runs one step of the room, such that a fault in it ends this room and no other.</summary>
    void Guarded(Action step) => Guarded(step, static (_, step) => step());

    void Guarded<TState>(TState state, Action<Room, TState> step)
    {
        lock (gate)
        {
            if (IsClosed)
                return;
            try
            {
                step(this, state);
                if (match is { IsOver: true })
                    ReturnFromMatch();
            }
            catch (Exception error) when (error is not InvalidDataException)
            {
                log.LogError(error, "Closing room {Room} after a fault.", index);
                Close();
            }
        }
    }

    void ReturnFromMatch()
    {
        match = null;
        promised.Clear();
        foreach (var seat in members)
            seat.Profile = accounts.Load(seat.Account);
    }

    void CloseIfDeserted()
    {
        // An invitation is worth nothing without its host, but a join grant can still make a new one.
        if (members.Count == 0 && (match is not null || promised.TrueForAll(seat => seat.InvitedBy is not null)))
            Close();
    }

    void Close()
    {
        // Only the co-op room's window listens for the notice of closing.
        Broadcast(match is null && !isDefense ? new SCCloseMultiplayRoom() : new SCDisconnect { message = RoomReasons.RoomClosed });
        foreach (var seat in members)
            seat.Link?.Close();
        members.Clear();
        promised.Clear();
        match = null;
        IsClosed = true;
    }
}
