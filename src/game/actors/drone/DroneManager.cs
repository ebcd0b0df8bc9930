/*
 * Keeps the battle's drones in a pool and maps spawn requests, blasts and resynchronisation onto
 * it. Load must come first: it fills the pool and, in defense, the lists of hover boxes that
 * OnDefenseSpawn indexes. In defense a box is claimed on spawn and freed in Return, so drones have
 * to leave through Return rather than through the pool directly. BeforeSyncMultiplay has to run
 * before OnSyncMultiplay or OnSyncDefense relaunches drones, otherwise the old ones would stay up
 * beside the new and keep their boxes.
 */
namespace Torvalline.Game.Actors;

/// <summary>Makes a battle's drones in advance, launches them, and in defense shares out each side's hover boxes.</summary>
public sealed class DroneManager : SimpleMonoSingleton<DroneManager>
{
    /// <summary>Passed for an id, force, hit points or level that the mission and the stage are to supply.</summary>
    public const int Unspecified = -1;

    /// <summary>The most drones that a battle is built to have in the air: both sides' boxes of a defense match.</summary>
    public const int FullSky = BoxesPerForce * CharManager.ForceCount;

    const int BoxesPerForce = 6;

    /// <summary>
    /// Indexed by force, so the entries must cover CharManager.ForceCount. With the half size,
    /// force 0 gets x from -50 to 0 and y from 9 to 11, and force 1 gets x from 0 to 50 and y from
    /// 11 to 13.
    /// </summary>
    static readonly Vector3[] defenseBoxCenters = [new(-25, 10, 0), new(25, 12, 0)];
    static readonly Vector3 defenseBoxHalfSize = new(25, 1, 25);

    public readonly DronePool pool = new();

    readonly List<MissionDrone>[] defenseMissionDrones = [[], []];
    readonly bool[][] defenseDroneUsed = [new bool[BoxesPerForce], new bool[BoxesPerForce]];

    public int SpawnedCount => pool.spawned.Count;

    public void Load()
    {
        var mission = MissionManager_v2.Instance;
        if (NetworkInfo.IsDefenseMode)
        {
            LoadDefense(mission.DefenseInfo!.restData.droneTableId);
            return;
        }

        foreach (var wave in mission.Waves)
        {
            for (var i = 0; i < wave.drones.Count; i++)
            {
                var placement = wave.drones[i];
                placement.uniqueId = MissionSpawnPoint_v2.uniqueIdPicker + i;
                pool.Add(placement.identifier, Drone.Load(placement.identifier, placement, Transform));
            }
        }
    }

    public Drone? Spawn(MissionDrone drone, int id, int forceIndex, int hp, int level)
    {
        var ours = NetworkInfo.IsDefenseMode && Authority.IsMine(forceIndex);
        UISystemMessage.Instance?.Show(CharManager.Instance.DroneAppearText, ours ? Colour.Green : Colour.Red);
        return pool.Spawn(drone, id == Unspecified ? drone.uniqueId : id, forceIndex, hp, level);
    }

    public void Spawn(SCSpawnDrone data)
    {
        // A missing waypoint, a waypoint without drones or an index out of range spawns nothing.
        if (CharManager.FindWaypoint(data.heroWaypointIndex)?.drones?.ElementAtOrDefault(data.spawnPointIndex) is { } placement)
            Spawn(placement, data.id, Unspecified, Unspecified, Unspecified);
    }

    public void Spawn(SCDefenseDroneSpawn data) => OnDefenseSpawn(data.forceIndex, data.id, data.level, Unspecified);

    public void OnDefenseSpawn(byte forceIndex, int id, int level, int hp)
    {
        if (forceIndex >= CharManager.ForceCount)
            return;

        // Takes the lowest free box: with 0 and 2 taken this gives 1, and -1 when all six are
        // taken.
        var box = Array.IndexOf(defenseDroneUsed[forceIndex], false);
        if (box < 0)
        {
            Log.Error("could not spawn drone on defense mode");
        }
        else if (Spawn(defenseMissionDrones[forceIndex][box], id, forceIndex, hp, level) is { } drone)
        {
            // Claimed after the pool has delivered; a box marked for a null drone would stay
            // taken, because Return needs a drone to free it.
            defenseDroneUsed[forceIndex][box] = true;
            drone.defenseLayerIndex = box;
        }
    }

    public void Return(Drone drone)
    {
        pool.Return(drone);
        if (NetworkInfo.IsDefenseMode)
            defenseDroneUsed[drone.ForceIndex][drone.defenseLayerIndex] = false;
    }

    public Drone? Find(int id)
    {
        foreach (var drone in pool.spawned)
        {
            if (drone.UniqueId == id)
                return drone;
        }

        return null;
    }

    /// <summary>A grenade or rocket goes off at a point in character-holder space.</summary>
    public void OnRangeHit(IAttackable attacker, HeliWeaponRecord record, Vector3 point, byte index, byte weapon)
    {
        var sqrRange = record.attackRange * record.attackRange;

        // A copy, because a drone that is destroyed leaves the list at once.
        foreach (var drone in pool.spawned.ToArray())
        {
            // A distance equal to the range still hits: range 5 gives 25, and a drone 3 and 4
            // units off on two axes gives 25 too.
            if (drone.CurrentHP <= 0 || Vector3.DistanceSquared(drone.Transform.LocalPosition, point) > sqrRange)
                continue;

            if (NetworkInfo.IsMultiplay)
            {
                ActorMessages.GrenadeHit(index, weapon, drone.UniqueId, point);
            }
            else
            {
                drone.OnHit(attacker);
            }
        }
    }

    public void OnNetworkMemberLeaved(NetworkInfo.Member member)
    {
        foreach (var drone in pool.spawned)
            drone.OnNetworkMemberLeaved(member);
    }

    public void BeforeSyncMultiplay()
    {
        // Runs backwards because Return removes the drone from this list; a forward index would
        // skip the one after it.
        for (var i = pool.spawned.Count - 1; i >= 0; i--)
            Return(pool.spawned[i]);
    }

    public void OnSyncMultiplay(MultiplayCharacter c) =>
        pool.Spawn(c.tableId, c.id, ProtocolHelper.ProtocolToVector3(c.position), c.hp, Unspecified, Unspecified);

    public void OnSyncDefense(DefenseCharacter c) => OnDefenseSpawn(c.forceIndex, c.info.id, c.level, c.info.hp);

    void LoadDefense(int tableId)
    {
        for (var force = 0; force < CharManager.ForceCount; force++)
        {
            for (var box = 0; box < BoxesPerForce; box++)
            {
                defenseMissionDrones[force].Add(
                    new() { identifier = tableId, center = defenseBoxCenters[force], halfSize = defenseBoxHalfSize });
                // Loaded without a box, since either force may draw it from the pool; StartAI
                // gives it one of the boxes added above.
                pool.Add(tableId, Drone.Load(tableId, null, Transform));
            }
        }
    }
}
