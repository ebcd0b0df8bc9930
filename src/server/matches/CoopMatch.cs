using System.Numerics;
using Torvalline.Catalog.Missions;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Matches;

/// <summary>A stage's mission, played together: the match spawns what the hero's walk sets off and judges the outcome.</summary>
internal sealed class CoopMatch : Match
{
    /// <summary>How much of a leg the hero may seem to skip: it counts as arrived a body's width short, and it set out as much beyond.</summary>
    const float ArrivalTolerance = 1.5f;

    readonly StagePlan plan;
    readonly Mission mission;
    readonly Actor hero;
    readonly MissionProgress progress;
    readonly List<(double Time, Action Spawn)> due = [];

    /// <summary>Arrivals that came sooner than the hero can have walked there, in the order of the route, each with its frame.</summary>
    readonly Queue<(Seat From, byte[] Frame)> arrivals = [];

    /// <summary>Readies for the next wave that came while the end of this one was still among those arrivals.</summary>
    readonly List<(Pilot Pilot, byte[] Frame)> earlyReadies = [];

    readonly HashSet<Actor> lastWaveEnemies = [];
    double startedAt;
    int waveIndex;
    int reached;

    /// <summary>The earliest that the host's hero can have stood at the waypoint that it has reached.</summary>
    double reachedAt;

    public CoopMatch(Room room, Stage stage) : base(room, weapon => weapon)
    {
        plan = stage.Plan;
        mission = room.Data.Missions[plan.Mission];
        progress = new MissionProgress(mission);
        hero = Enter(id => new Actor(id, Tables.Heroes[mission.Hero], plan.HeroLevel) { Position = Wave.OnMap(Wave.Route[0].At) });
    }

    public override int HpScale => Pilots.Count;

    Wave Wave => mission.Waves[waveIndex];

    bool IsLastWave => waveIndex == mission.Waves.Length - 1;

    protected override void OnWaveStarted()
    {
        if (waveIndex == 0)
            startedAt = Room.Now;
        reachedAt = Room.Now;

        // The host's hero starts on this waypoint, so no arrival there is sure to be reported.
        Arm(0);
        OnTick();
    }

    protected override void OnTick()
    {
        CountArrivals();
        var now = Room.Now;
        foreach (var entry in due.Where(entry => entry.Time <= now))
            entry.Spawn();
        due.RemoveAll(entry => entry.Time <= now);
    }

    protected override void OnRequest(Pilot pilot, ProtoMethods method, byte[] frame)
    {
        if (method != ProtoMethods.HeroWaypoint)
            base.OnRequest(pilot, method, frame);
        else if (IsHost(pilot) && IsWaveRunning)
            OnHeroArrived(pilot, frame);
    }

    protected override void OnSyncRequest(Pilot pilot)
    {
        // The snapshot sets the new sector up at once, without the rise at whose end a game says that it is ready.
        pilot.IsReady |= waveIndex > 0;
        base.OnSyncRequest(pilot);
    }

    // The host's game is ready for the next wave as soon as its hero has reached the end of this one, which may still be waiting.
    protected override void OnWaveReady(Pilot pilot, byte[] frame)
    {
        if (IsWaveRunning && reached + arrivals.Count == Wave.Route.Length - 1 && arrivals.Count > 0)
            earlyReadies.Add((pilot, frame));
        else
            base.OnWaveReady(pilot, frame);
    }

    protected override void OnDeath(Actor actor) => progress.OnDeath(actor, lastWaveEnemies.Contains(actor));

    protected override Packet Snapshot(Pilot pilot) => new SCSyncMultiplay
    {
        characters = [.. LivingActors.Select(actor => actor.Describe())],
        currentWave = (byte)waveIndex,
        currentWaypoint = (byte)reached,
    };

    protected override void Judge()
    {
        var verdict = IsAnyoneFlying ? progress.Judge(Room.Now - startedAt) : Verdict.Lost;
        if (verdict == Verdict.Open)
            return;

        var won = verdict == Verdict.Won;
        if (won)
            Room.Accounts.PayCoop([.. PresentPilots.Select(pilot => pilot.Seat.Account)], plan.Coins);
        IsOver = true;
        foreach (var pilot in PresentPilots)
        {
            pilot.Seat.Send(new SCMultiplayGameResult
            {
                result = won ? (byte)1 : (byte)0,
                score = pilot.Score,
                reward = won ? plan.Coins : 0,
                multiplier = 1,
            });
        }
    }

    // The game reports each arrival once, so one that comes too soon waits for its time rather than being lost, and so do those
    // behind it. The hero walks its route from one waypoint to the next: anything else is old news or out of turn.
    void OnHeroArrived(Pilot host, byte[] frame)
    {
        var index = CSHeroWaypoint.Create(frame).index;
        if (index != reached + arrivals.Count + 1 || index >= Wave.Route.Length)
            return;
        arrivals.Enqueue((host.Seat, frame));
        OnTick();
    }

    void CountArrivals()
    {
        while (IsWaveRunning && arrivals.TryPeek(out var arrival))
        {
            // It walks there no faster than it can, and an arrival that a stalled link has held back was seen up to that much sooner.
            var index = reached + 1;
            var leg = Vector3.Distance(Wave.OnMap(Wave.Route[reached].At), Wave.OnMap(Wave.Route[index].At));
            var arrived = reachedAt + (Math.Max(0, leg - ArrivalTolerance) / hero.Unit.Speed);
            if (arrived > Room.Now)
                return;
            arrivals.Dequeue();
            reachedAt = Math.Max(arrived, Room.Now - Trigger.LateLink);

            Room.Broadcast(arrival.Frame, except: arrival.From);
            hero.Position = Wave.OnMap(Wave.Route[index].At);
            var isEnd = index == Wave.Route.Length - 1;
            if (isEnd && !IsLastWave)
            {
                BeginNextWave();
                return;
            }

            Arm(++reached);

            // Once the hero is in the car, the game reports no further waypoint.
            progress.HasArrived |= IsLastWave && (isEnd || Wave.Route[index].Do.Kind == OrderKind.CarEscape);
        }
    }

    void BeginNextWave()
    {
        // A spawn message counts within the current wave, so what is still due can no longer be named.
        due.Clear();
        arrivals.Clear();
        waveIndex++;
        reached = 0;
        hero.Position = Wave.OnMap(Wave.Route[0].At);
        AwaitWave();
        foreach (var (pilot, frame) in earlyReadies)
            base.OnWaveReady(pilot, frame);
        earlyReadies.Clear();
    }

    void Arm(int waypoint)
    {
        foreach (var (index, spawn) in Wave.Route[waypoint].Spawns.Index())
        {
            // The first waypoint's characters are all there from the start, as in a single-player battle.
            due.Add((Room.Now + (waypoint == 0 ? 0 : spawn.Delay), () => SpawnCharacter(waypoint, index, spawn)));
        }
        foreach (var (index, flight) in Wave.Route[waypoint].Drones.Index())
            due.Add((Room.Now, () => SpawnDrone(waypoint, index, flight)));
    }

    void SpawnCharacter(int waypoint, int index, Spawn spawn)
    {
        var actor = Enter(id => spawn.IsEnemy
            ? new Actor(id, Tables.Enemies[spawn.Who], plan.EnemyLevel, HpScale)
            : new Actor(id, Tables.Civilians[spawn.Who], plan.CivilianLevel));
        actor.Position = Wave.OnMap(spawn.At);
        if (spawn.IsEnemy && IsLastWave)
            lastWaveEnemies.Add(actor);
        Room.Broadcast(new SCMultiplaySpawn { heroWaypointIndex = waypoint, spawnPointIndex = index, id = actor.Id });
    }

    void SpawnDrone(int waypoint, int index, Flight flight)
    {
        var centre = Wave.OnMap(flight.At, flight.Height);
        var drone = Enter(id => new Actor(id, Tables.Drones[flight.Who], plan.EnemyLevel) { Position = centre, HoverBox = (centre, flight.HalfSize) });
        if (IsLastWave)
            lastWaveEnemies.Add(drone);
        Room.Broadcast(new SCSpawnDrone { heroWaypointIndex = waypoint, spawnPointIndex = index, id = drone.Id });
    }
}
