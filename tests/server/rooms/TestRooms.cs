using System.Numerics;
using Torvalline.Catalog.Reading;
using Torvalline.Server.Links;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Tests.Rooms;

/// <summary>Real servers, and players who each have a lobby link and, once seated, a game link.</summary>
sealed class TestRooms(string? mission = null, LinkLimits? limits = null) : IDisposable
{
    readonly List<RoomPlayer> players = [];

    public TestServers Servers { get; } = new(options =>
    {
        options = options with { Limits = limits ?? options.Limits };
        return mission is null ? options : options with
        {
            Data = new GameData(DataFiles.Shipped.With(
                $"missions/{FirstStage.Mission}.yaml", $"title: {{ en: A, kr: A, cn: A }}\nmap: Downtown\nhero: Ranger\n{mission}")),
        };
    });

    public static StagePlan FirstStage => TestServers.Tables.FindStage(1, 1)!.Plan;

    public static ProtocolVector3 OnWire(Vector3 place) => new() { x = place.X, y = place.Y, z = place.Z };

    public RoomPlayer NewPlayer(Action<Player>? seed = null)
    {
        players.Add(new RoomPlayer(Servers, $"Pilot{players.Count}", seed));
        return players[^1];
    }

    /// <summary>Players in one room; the first is its host.</summary>
    public RoomPlayer[] Seat(int count, JoinMode mode = JoinMode.AnyCoopRoom, Action<Player>? seed = null) =>
        [.. Enumerable.Range(0, count).Select(_ => NewPlayer(seed).Join(mode))];

    /// <summary>Players in a match that is waiting for them to load.</summary>
    public RoomPlayer[] Load(int count, JoinMode mode = JoinMode.AnyCoopRoom, Action<Player>? seed = null)
    {
        var party = Seat(count, mode, seed);
        foreach (var guest in party[1..])
        {
            guest.Send(new CSMultiplayReady { ready = 1 });
            party[0].Await<SCMultiplayReady>();
        }
        party[0].Send(new CSMultiplayStart());
        Assert.All(party, player => Assert.Equal(0, player.Await<SCMultiplayStart>().success));
        return party;
    }

    /// <summary>Players in a match whose first wave has just begun.</summary>
    public RoomPlayer[] Play(int count, JoinMode mode = JoinMode.AnyCoopRoom, Action<Player>? seed = null) => StartWave(Load(count, mode, seed));

    public static RoomPlayer[] StartWave(params RoomPlayer[] party)
    {
        Array.ForEach(party, player => player.Send(new CSWaveReady()));
        Array.ForEach(party, player => player.Await<SCWaveStart>());
        return party;
    }

    /// <summary>Lets time pass, in which only the given players of a match are heard from.</summary>
    public void Pass(double seconds, params RoomPlayer[] talking)
    {
        for (; seconds > 0; seconds--)
        {
            Array.ForEach(talking, player => player.Sync());
            Servers.Clock.Advance(TimeSpan.FromSeconds(Math.Min(1, seconds)));
            Servers.Get<RoomDirectory>().Tick();
        }
    }

    /// <summary>
    /// Plays what a game sends at the given times over a link that delivers a bunch every quarter of a second, and that holds all
    /// it is given during a stall until the stall ends, while the party talks.
    /// </summary>
    public void Deliver<T>(IEnumerable<T> sent, Func<T, double> sentAt, Action<T> send, (double From, double To)? stall, params RoomPlayer[] party)
    {
        const double Delivery = 0.25;
        var now = 0.0;
        foreach (var bunch in sent.GroupBy(item => DeliveredAt(sentAt(item))))
        {
            Pass(bunch.Key - now, party);
            now = bunch.Key;
            foreach (var item in bunch)
                send(item);
        }

        double DeliveredAt(double time) => stall is (var from, var to) && time >= from && time < to ? to : Math.Ceiling(time / Delivery) * Delivery;
    }

    public void Deliver(IEnumerable<double> times, Action<double> send, (double From, double To)? stall, params RoomPlayer[] party) =>
        Deliver(times, time => time, send, stall, party);

    /// <summary>Shoots a target down with the first weapon at its full rate, reloading after each magazine, while the party talks.</summary>
    public void ShootDown(RoomPlayer shooter, int target, params RoomPlayer[] party)
    {
        var weapon = TestServers.Tables.Weapons.Find(shooter.Stored.ArmedWeapons[0])!;
        for (var shot = 1; ; shot++)
        {
            shooter.Shoot(target);
            if (shooter.Await<SCMultiplayHeliAttack>().hp == 0)
                return;
            Pass(shot % weapon.Magazine == 0 ? weapon.Reload : weapon.ShotGap, party);
        }
    }

    public void Dispose() => Servers.Dispose();
}
