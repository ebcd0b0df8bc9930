namespace Torvalline.Catalog.Packing;

/// <summary>Packs a mission, giving every character of a group a spawn point of its own.</summary>
public sealed class MissionPacker(GameTables tables, Mission mission, PackWriter to)
{
    // The game reads four more kinds of spawn point but never spawns from them, so the data has no way to ask for one.
    const byte HeroWaypointSpawn = 3;
    const string PickUpAnimation = "LookAround";
    const string PickUpEffect = "PickUp";

    enum Behaviour : byte
    {
        FreeWill,
        FollowWaypoint,
        Charge,
    }

    int HeroId => tables.Heroes[mission.Hero].Id;

    public static IEnumerable<PackedFile> Pack(GameData data) =>
        data.Missions.Select(pair =>
            new PackedFile($"Data/Mission/{pair.Key}", to => new MissionPacker(data.Tables, pair.Value, to).Write()));

    public static byte[] Pack(GameTables tables, Mission mission) => PackWriter.Pack(to => new MissionPacker(tables, mission, to).Write());

    void Write()
    {
        var first = mission.Waves[0];
        to.Text(mission.Map);
        WriteStart(first.OnMap(first.Route[0].At), Behaviour.FreeWill).Int(HeroId);
        to.List(mission.Waves, WriteWave).List(mission.Conditions, WriteCondition);
    }

    // Everyone starts facing along a route, at the hero or on a wander, so the stored yaw is never looked at for long.
    PackWriter WriteStart(Vector3 position, Behaviour behaviour) => to.Vector(position).Float(0).Byte((byte)behaviour);

    void WriteWave(Wave wave)
    {
        var spawns = wave.Route.SelectMany((waypoint, index) => waypoint.Spawns.Select(spawn => (Spawn: spawn, Index: index))).ToArray();
        var flights = wave.Route.SelectMany((waypoint, index) => waypoint.Drones.Select(flight => (Flight: flight, Index: index)));

        to.Int(wave.Sector);
        WriteStart(wave.OnMap(wave.Route[0].At), Behaviour.FollowWaypoint)
            .List(wave.Route, waypoint => WriteWaypoint(wave, waypoint))
            .Flag(false) // The route is not a loop,
            .Flag(true) // and its last waypoint is its destination.
            .Int(HeroId)
            .List(spawns.Where(entry => entry.Spawn.IsEnemy), entry => WriteSpawn(wave, entry.Spawn, entry.Index))
            .List(spawns.Where(entry => !entry.Spawn.IsEnemy), entry => WriteSpawn(wave, entry.Spawn, entry.Index))
            .List(flights, entry => WriteFlight(wave, entry.Flight, entry.Index));
    }

    void WriteWaypoint(Wave wave, Waypoint waypoint)
    {
        var order = waypoint.Do;
        to.Vector(wave.OnMap(waypoint.At)).Byte((byte)order.Kind);
        _ = order.Kind switch
        {
            OrderKind.Wait or OrderKind.NoEnemy or OrderKind.CarEscape => to.Float(order.Amount),
            OrderKind.Hunt => to.Int((int)order.Amount),
            OrderKind.PickUp => to.Float(order.Amount).Text(PickUpAnimation).Asset(order.Item).Asset(PickUpEffect),
            _ => to,
        };
    }

    void WriteSpawn(Wave wave, Spawn spawn, int waypoint)
    {
        to.Byte(HeroWaypointSpawn).Flag(spawn.IsEnemy);
        WriteStart(wave.OnMap(spawn.At), spawn.Roams ? Behaviour.FreeWill : Behaviour.Charge)
            .Int(spawn.IsEnemy ? tables.Enemies[spawn.Who].Id : tables.Civilians[spawn.Who].Id)
            .Int(waypoint)
            .Float(spawn.Delay);
    }

    void WriteFlight(Wave wave, Flight flight, int waypoint) => to
        .Int(tables.Drones[flight.Who].Id)
        .Int(waypoint)
        .Vector(wave.OnMap(flight.At, flight.Height))
        .Vector(flight.HalfSize);

    void WriteCondition(Condition condition)
    {
        to.Int((int)condition.Kind);
        _ = condition.Kind switch
        {
            ConditionKind.CivilianSurvive or ConditionKind.DefendWave => to.Int((int)condition.Amount),
            ConditionKind.KillBoss => to.Int(tables.Enemies[condition.Boss].Id),
            ConditionKind.TimeAttack => to.Float(condition.Amount),
            _ => to,
        };
    }
}
