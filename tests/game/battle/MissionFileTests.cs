/*
 * Packs wave data into memory and has MissionFile read it back, to check numbering, counts and the
 * errors for damaged data; one more test asks a route for its next waypoint. The helpers Route and
 * Spawn write the parts that the cases share, and a test adds the rest in the order in which the
 * reader takes it.
 */
using Torvalline.Catalog.Packing;

namespace Torvalline.Game.Tests.Battle;

public class MissionFileTests
{
    const byte Timed = 0, Near = 1, Triggered = 2, AtWaypoint = 3, Waved = 4;

    [GameFact]
    public void SpawnPointsOfEveryKindAreNumberedThroughTheFile()
    {
        using var host = new TestHost();
        var waves = Read(to =>
        {
            Route(to.Int(2).Int(0)).Int(2);
            Spawn(to, Timed).Float(10).Int(3);
            Spawn(to, Near).Vector(Vector3.One).Float(4);
            Spawn(to.Int(1), AtWaypoint).Int(1).Float(2);
            to.Int(1).Int(7).Int(1).Vector(Vector3.Zero).Vector(Vector3.One);

            Route(to.Int(3)).Int(3);
            Spawn(to, Waved).Float(10).Int(2).Float(5);
            Spawn(to, Triggered).Int(9);
            Spawn(to, AtWaypoint).Int(0).Float(0).Int(0).Int(0);
        });

        // A point that spawns repeatedly takes one number per round: the timed one with 3 uses 1
        // to 3, the waved one with 2 uses 6 and 7. Numbering runs on through civilians, here 5,
        // and into the next wave.
        Assert.Equal([1, 4, 5, 6, 8, 9], waves.SelectMany(wave => wave.spEnemies.Concat(wave.spCivilians)).Select(point => point.uniqueId));
        // The first wave has two enemy points and a drone, the second three enemy points; the
        // civilian is not counted.
        Assert.Equal([3, 3], waves.Select(wave => wave.LeftEnemyCount));
        var route = waves[0].hero.waypoints!.list;
        Assert.Null(route[0].spawnPoints);
        Assert.Same(waves[0].spCivilians[0], Assert.Single(route[1].spawnPoints!));
        Assert.Equal(7, Assert.Single(route[1].drones!).identifier);
    }

    /// <summary>
    /// Each row damages one value. The route has waypoints 0 and 1, so 2 and -1 miss it on either
    /// side.
    /// </summary>
    [GameTheory]
    [InlineData("sector", 4, 0, AtWaypoint, 0)]
    [InlineData("waypoint type", 0, 7, AtWaypoint, 0)]
    [InlineData("spawn point type", 0, 0, 5, 0)]
    [InlineData("no waypoint 2", 0, 0, AtWaypoint, 2)]
    [InlineData("no waypoint -1", 0, 0, AtWaypoint, -1)]
    public void ADamagedWaveSaysWhatIsWrong(string complaint, int sector, byte waypointType, byte spawnType, int waypoint)
    {
        using var host = new TestHost();
        var error = Assert.Throws<InvalidDataException>(() =>
            Read(to => Spawn(Route(to.Int(1).Int(sector), waypointType).Int(1), spawnType).Int(waypoint).Float(0).Int(0).Int(0)));
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// With waypoints 0 to 3, an open route turns back at either end (3 to 2, 0 to 1), a connected
    /// one goes from 3 to 0, and a connected one with a destination stays at 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 1, 2)]
    [InlineData(true, false, 3, 1, 0)]
    [InlineData(true, true, 3, 1, 3)]
    [InlineData(false, false, 0, -1, 1)]
    [InlineData(false, true, 2, -1, 1)]
    public void ARouteEndsLoopsOrTurnsBack(bool connected, bool hasDestination, int index, int dir, int next)
    {
        var route = new MissionWaypoints_v2 { list = [new(), new(), new(), new()], connected = connected, hasDestination = hasDestination };
        Assert.Equal(next, route.GetNextIndex(index, dir));
    }

    static List<MissionWave> Read(Action<PackWriter> write) => MissionFile.ReadWaves(new BinaryReader(new MemoryStream(PackWriter.Pack(write))));

    static PackWriter Route(PackWriter to, byte waypointType = 0) => to.Vector(Vector3.Zero).Float(0).Byte(1)
        .Int(2).Vector(Vector3.Zero).Byte(0).Vector(Vector3.UnitZ).Byte(waypointType).Flag(false).Flag(true).Int(1);

    /// <summary>
    /// Writes only the fields common to all kinds of spawn point; the caller must append those of
    /// its kind, such as a float and a count for a timed one.
    /// </summary>
    static PackWriter Spawn(PackWriter to, byte type) => to.Byte(type).Flag(true).Vector(Vector3.Zero).Float(0).Byte(0).Int(1);
}
