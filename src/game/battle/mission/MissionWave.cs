/*
 * Reads one wave from the mission file and ties its spawns to the hero's route. Spawn points and
 * drones are kept in the wave's own lists, and those armed by a waypoint are also hung on that
 * waypoint, so that the hero's arrival can find them. Each gets a reference back to this wave,
 * which lets a death be counted against the right one.
 */
namespace Torvalline.Game.Battle;

/// <summary>One stretch of a mission: a terrain sector, the hero's route across it and everyone met on the way.</summary>
public class MissionWave
{
    public int terrain;
    public MissionHero_v2 hero = new();
    public List<MissionSpawnPoint_v2> spEnemies = [];
    public List<MissionSpawnPoint_v2> spCivilians = [];
    public List<MissionDrone> drones = [];

    public int LeftEnemyCount { get; set; }

    public int TotalEnemyCount => spEnemies.Count + drones.Count;

    public static MissionWave Load(BinaryReader reader)
    {
        var wave = new MissionWave();
        wave.Read(reader);
        return wave;
    }

    public static void AddSpawnPoint(MissionWaypoint_v2 waypoint, MissionSpawnPointHeroWaypoint_v2 hwsp) =>
        (waypoint.spawnPoints ??= []).Add(hwsp);

    public void Read(BinaryReader reader)
    {
        terrain = reader.ReadInt32();
        if (terrain is < 0 or >= MapLoader_v3.TERRAIN_COUNT)
            throw new InvalidDataException($"A map has no sector {terrain}.");

        // The hero must be read before the lists below, because their readers look up waypoints on
        // his route.
        hero = MissionHero_v2.Load(reader, this);
        spEnemies = MissionFile.ReadList(reader, ReadSpawnPoint);
        spCivilians = MissionFile.ReadList(reader, ReadSpawnPoint);
        drones = MissionFile.ReadList(reader, ReadDrone);
        // Civilians are left out of the count.
        LeftEnemyCount = TotalEnemyCount;
    }

    /// <summary>
    /// Run when the wave starts, since spawn points with a start delay measure it from this call.
    /// </summary>
    public void Prepare()
    {
        foreach (var spawnPoint in spEnemies.Concat(spCivilians))
            spawnPoint.Prepare();
    }

    MissionSpawnPoint_v2 ReadSpawnPoint(BinaryReader reader)
    {
        var spawnPoint = MissionSpawnPoint_v2.Load(reader);
        spawnPoint.Wave = this;
        if (spawnPoint is MissionSpawnPointHeroWaypoint_v2 armed && HeroWaypoint(armed.heroWaypointIndex) is { } waypoint)
            AddSpawnPoint(waypoint, armed);

        return spawnPoint;
    }

    MissionDrone ReadDrone(BinaryReader reader)
    {
        var drone = MissionDrone.Load(reader);
        drone.Wave = this;
        if (HeroWaypoint(drone.heroWaypointIndex) is { } waypoint)
            (waypoint.drones ??= []).Add(drone);

        return drone;
    }

    /// <summary>
    /// Without a route the result is null and nothing is attached; with one, an index outside it,
    /// such as -1, throws.
    /// </summary>
    MissionWaypoint_v2? HeroWaypoint(int index) => hero.waypoints is not { } route
        ? null
        : route.list.ElementAtOrDefault(index) ?? throw new InvalidDataException($"The hero's route has no waypoint {index}.");
}
