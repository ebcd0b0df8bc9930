/*
 * Launches drones taken from the pool by table identifier and withdraws returned ones; when Take
 * yields null, nothing starts and the caller gets null.
 */
namespace Torvalline.Game.Actors;

/// <summary>The drones of a battle.</summary>
public sealed class DronePool : ActorPool<Drone>
{
    public Drone? Spawn(MissionDrone drone, int uniqueId, int forceIndex, int hp, int level)
    {
        var taken = Take(drone.identifier);
        taken?.StartAI(uniqueId, Vector3.Zero, hp, forceIndex, drone, level);
        return taken;
    }

    /// <summary>Spawns a drone that keeps the hover box it already had.</summary>
    public Drone? Spawn(int index, int id, Vector3 position, int hp, int forceIndex, int level)
    {
        var taken = Take(index);
        taken?.StartAI(id, position, hp, forceIndex, null, level);
        return taken;
    }

    public void Return(Drone d)
    {
        // A second return of the same drone fails at Remove, so it is not listed as idle twice.
        if (pool.TryGetValue(d.Record.Identifier, out var idle) && spawned.Remove(d))
        {
            idle.Add(d);
            d.Withdraw();
        }
    }
}
