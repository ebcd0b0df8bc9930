namespace Torvalline.Game.Battle;

/// <summary>Spawns a set time after the hero reaches a waypoint. The mission run arms it, so it never comes due by itself.</summary>
public class MissionSpawnPointHeroWaypoint_v2 : MissionSpawnPoint_v2
{
    public int heroWaypointIndex;
    public float delay;
    public float destTime;

    public override SpawnType SpawnPointType => SpawnType.HeroWaypoint;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        heroWaypointIndex = reader.ReadInt32();
        delay = reader.ReadSingle();
    }

    public override bool Check() => false;
}

/// <summary>Spawns a number of characters at a steady interval.</summary>
public class MissionSpawnPointTime_v2 : MissionSpawnPoint_v2
{
    public float delay = 10;
    public int totalCount = 1;
    public float spawnDestTime;

    public override SpawnType SpawnPointType => SpawnType.Time;

    public override bool IsActive => spawnedCount < totalCount;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        delay = reader.ReadSingle();
        totalCount = reader.ReadInt32();
        uniqueIdPicker += totalCount - 1;
    }

    public override bool Check()
    {
        if (Mathx.Approximately(spawnDestTime, 0))
            spawnDestTime = Clock.Time + delay;

        return Clock.Time >= spawnDestTime;
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        spawnDestTime = Clock.Time + delay;
    }
}

/// <summary>Spawns at a steady interval, beginning a set time after its wave starts.</summary>
public class MissionSpawnPointWave_v2 : MissionSpawnPointTime_v2
{
    public float startDelay;

    public override SpawnType SpawnPointType => SpawnType.Wave;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        startDelay = reader.ReadSingle();
    }

    public override bool Check() => Clock.Time >= spawnDestTime;

    public override void Prepare() => spawnDestTime = Clock.Time + startDelay;
}

/// <summary>Spawns when the hero comes near a place.</summary>
public class MissionSpawnPointPosition_v2 : MissionSpawnPoint_v2
{
    public Vector3 targetPosition;
    public float radius = 5;
    public float sqrRadius;

    public override SpawnType SpawnPointType => SpawnType.Position;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        targetPosition = Vector3Extensions.Load(reader);
        radius = reader.ReadSingle();
        sqrRadius = radius * radius;
    }

    public override bool Check() => MissionTrigger_v2.IsHeroWithin(targetPosition, sqrRadius);
}

/// <summary>Spawns when its trigger says so, and never by itself.</summary>
public class MissionSpawnPointTrigger_v2 : MissionSpawnPoint_v2
{
    public int triggerIndex;

    public override SpawnType SpawnPointType => SpawnType.Trigger;

    public override void Read(BinaryReader reader)
    {
        base.Read(reader);
        triggerIndex = reader.ReadInt32();
    }

    public override bool Check() => false;
}
