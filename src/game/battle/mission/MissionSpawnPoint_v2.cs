namespace Torvalline.Game.Battle;

/// <summary>An actor record together with the rule for when its character enters the battle.</summary>
public abstract class MissionSpawnPoint_v2 : MissionActor_v2
{
    /// <summary>The next character id not yet given out; ids run through the whole file in reading order.</summary>
    public static int uniqueIdPicker;

    public bool enemySpawner = true;
    public int spawnedCount;

    /// <summary>The id that the next character spawned here takes.</summary>
    public int uniqueId;

    /// <summary>The first id that this spawn point owns.</summary>
    public int spawnerId;

    public enum SpawnType
    {
        Time,
        Position,
        Trigger,
        HeroWaypoint,
        Wave,
    }

    public abstract SpawnType SpawnPointType { get; }

    public virtual bool IsActive => spawnedCount <= 0;

    public static MissionSpawnPoint_v2? CreateInstance(SpawnType type) => type switch
    {
        SpawnType.Time => new MissionSpawnPointTime_v2(),
        SpawnType.Position => new MissionSpawnPointPosition_v2(),
        SpawnType.Trigger => new MissionSpawnPointTrigger_v2(),
        SpawnType.HeroWaypoint => new MissionSpawnPointHeroWaypoint_v2(),
        SpawnType.Wave => new MissionSpawnPointWave_v2(),
        _ => null,
    };

    public static MissionSpawnPoint_v2 Load(BinaryReader reader)
    {
        var type = (SpawnType)reader.ReadByte();
        var spawnPoint = CreateInstance(type) ?? throw new InvalidDataException($"Unknown spawn point type {type}.");
        spawnPoint.Read(reader);
        return spawnPoint;
    }

    public override void Read(BinaryReader reader)
    {
        enemySpawner = reader.ReadFlag();
        base.Read(reader);
        uniqueId = spawnerId = uniqueIdPicker++;
    }

    public abstract bool Check();

    public virtual void Prepare()
    {
    }

    public virtual void OnSpawned()
    {
        spawnedCount++;
        uniqueId++;
    }
}
