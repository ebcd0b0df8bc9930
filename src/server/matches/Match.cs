using Torvalline.Server.Rooms;

namespace Torvalline.Server.Matches;

/// <summary>
/// What co-op and defense share. The host's game moves the actors and every game reports its hits;
/// the match starts the waves, keeps the hit points and believes each player only about what is theirs to say.
/// </summary>
internal abstract partial class Match
{
    /// <summary>How long the others wait for a player who is not ready for a wave.</summary>
    const double ReadyPatience = 30;

    /// <summary>How long a match waits when nobody at all gets ready.</summary>
    const double LoadingPatience = 120;

    /// <summary>A game in battle sends its helicopter's pose three times a second.</summary>
    const double MaxSilenceInBattle = 10;

    readonly Dictionary<int, Actor> actors = [];
    double readyDeadline;
    double waveStartedAt;
    int lastId;

    protected Match(Room room, Func<Weapon, Weapon> fightsAs)
    {
        Room = room;
        Pilots = [.. room.Members.OrderBy(seat => seat.Index).Select(seat =>
        {
            // The game fills every magazine, the first one too, from the row that it fights with.
            var armed = seat.Profile.ArmedWeapons.Select(id => Tables.Weapons.Find(id) is { } weapon ? fightsAs(weapon) : null).ToArray();
            return new Pilot(
                seat,
                Tables.Helicopters.Find(seat.Profile.Helicopter.item)!.Hp,
                armed,
                [.. armed.Select(weapon => weapon is null ? null : new Trigger(weapon))]);
        })];
        AwaitWave();
    }

    /// <summary>The factor on the enemies' hit points.</summary>
    public virtual int HpScale => 1;

    public bool IsOver { get; protected set; }

    protected Room Room { get; }

    protected GameTables Tables => Room.Data.Tables;

    protected IReadOnlyList<Pilot> Pilots { get; }

    protected IEnumerable<Pilot> PresentPilots => Pilots.Where(pilot => pilot.Seat.IsPresent);

    protected IEnumerable<Actor> LivingActors => actors.Values.Where(actor => actor.IsAlive);

    protected bool IsWaveRunning { get; private set; }

    public void Receive(Seat seat, byte[] frame)
    {
        var pilot = PilotAt(seat.Index)!;
        var method = FrameHeader.ReadMethod(frame);
        if (method == ProtoMethods.WaveReady)
            OnWaveReady(pilot, frame);
        else if (method == ProtoMethods.SyncMultiplay)
            OnSyncRequest(pilot);
        else if (Relayed(pilot, method, frame) is { } relayed)
            Room.Broadcast(relayed, except: seat);
        else
            OnRequest(pilot, method, frame);
        Advance();
    }

    public void Tick()
    {
        foreach (var laggard in PresentPilots.Where(IsHoldingUp).ToArray())
            Room.Drop(laggard.Seat, RoomReasons.TooSlow);
        if (IsWaveRunning && !IsOver)
            OnTick();
        Advance();
    }

    public virtual void OnLeft(Seat seat)
    {
    }

    protected abstract void OnWaveStarted();

    protected abstract void OnTick();

    protected abstract void OnDeath(Actor actor);

    /// <summary>Ends the match if it has been decided.</summary>
    protected abstract void Judge();

    /// <summary>The whole state, for a player who has missed part of it.</summary>
    protected abstract Packet Snapshot(Pilot pilot);

    protected virtual void OnSyncRequest(Pilot pilot)
    {
        pilot.Seat.Send(Snapshot(pilot));
        if (IsWaveRunning && pilot.IsReady && !pilot.IsStarted)
            Start(pilot);
    }

    /// <summary>Ids run from 1 in the order of entry, so the heroes, who enter first, get the ones that the game gives them.</summary>
    protected Actor Enter(Func<int, Actor> make)
    {
        var actor = make(++lastId);
        actor.Enter(Room.Now);
        actors.Add(actor.Id, actor);
        return actor;
    }

    // These are asked for every frame, so they count through the pilots rather than allocate a query or an enumerator.
    protected Pilot? PilotAt(int seatIndex)
    {
        for (int i = 0; i < Pilots.Count; i++)
        {
            if (Pilots[i].Seat.Index == seatIndex)
                return Pilots[i];
        }
        return null;
    }

    protected bool IsAnyoneFlying => IsAny(static pilot => pilot.IsFlying);

    bool IsAnyonePresent => IsAny(static pilot => pilot.Seat.IsPresent);

    bool IsAny(Func<Pilot, bool> test)
    {
        for (int i = 0; i < Pilots.Count; i++)
        {
            if (test(Pilots[i]))
                return true;
        }
        return false;
    }

    protected bool IsHost(Pilot pilot) => pilot.Seat == Room.Host;

    protected void AwaitWave()
    {
        IsWaveRunning = false;
        readyDeadline = Room.Now + LoadingPatience;
        foreach (var pilot in Pilots)
            (pilot.IsReady, pilot.IsStarted) = (false, false);
    }

    static void Start(Pilot pilot)
    {
        pilot.IsStarted = true;
        pilot.Seat.Send(new SCWaveStart());
    }

    bool IsHoldingUp(Pilot pilot) => IsWaveRunning
        ? pilot.IsStarted && Room.Now - Math.Max(pilot.Seat.LastHeard, waveStartedAt) > MaxSilenceInBattle
        : !pilot.IsReady && Room.Now > readyDeadline;

    protected virtual void OnWaveReady(Pilot pilot, byte[] frame)
    {
        if (pilot.IsReady)
            return;
        pilot.IsReady = true;
        readyDeadline = Math.Min(readyDeadline, Room.Now + ReadyPatience);
        Room.Broadcast(frame, except: pilot.Seat);

        // The wave began while this player was away.
        if (IsWaveRunning)
            OnSyncRequest(pilot);
    }

    void Advance()
    {
        if (IsOver || !IsAnyonePresent)
            return;
        if (!IsWaveRunning && PresentPilots.All(pilot => pilot.IsReady))
        {
            (IsWaveRunning, waveStartedAt) = (true, Room.Now);
            foreach (var pilot in PresentPilots)
                Start(pilot);
            OnWaveStarted();
        }
        if (IsWaveRunning)
            Judge();
    }
}
