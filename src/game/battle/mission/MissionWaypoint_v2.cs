namespace Torvalline.Game.Battle;

/// <summary>A point on a route. This plain kind is simply walked through.</summary>
public class MissionWaypoint_v2
{
    public Vector3 position;

    /// <summary>The spawn points that the hero's arrival arms; none until the first is added.</summary>
    public List<MissionSpawnPointHeroWaypoint_v2>? spawnPoints;

    /// <summary>The drones that the hero's arrival launches; none until the first is added.</summary>
    public List<MissionDrone>? drones;

    public enum Type
    {
        KeepMoving,
        Wait,
        Hunt,
        NoEnemy,
        Escape,
        PickUp,
        CarEscape,
    }

    public MissionWave? Wave { get; private set; }

    public virtual Type MyType => Type.KeepMoving;

    public static MissionWaypoint_v2? CreateInstance(Type type) => type switch
    {
        Type.KeepMoving => new MissionWaypoint_v2(),
        Type.Wait => new MissionWaypointWait_v2(),
        Type.Hunt => new MissionWaypointHunt_v2(),
        Type.NoEnemy => new MissionWaypointNoEnemy_v2(),
        Type.Escape => new MissionWaypointEscape_v2(),
        Type.PickUp => new MissionWaypointPickUp_v2(),
        Type.CarEscape => new MissionWaypointCarEscape_v2(),
        _ => null,
    };

    public static MissionWaypoint_v2 Load(BinaryReader reader, MissionWave? wave = null)
    {
        var position = Vector3Extensions.Load(reader);
        var type = (Type)reader.ReadByte();
        var waypoint = CreateInstance(type) ?? throw new InvalidDataException($"Unknown waypoint type {type}.");
        waypoint.Wave = wave;
        waypoint.Read(reader, position);
        return waypoint;
    }

    public virtual void Read(BinaryReader reader, Vector3 position) => this.position = MissionFile.SnapToGround(position);
}

/// <summary>The walker pauses here.</summary>
public class MissionWaypointWait_v2 : MissionWaypoint_v2
{
    public float duration = 3;

    public override Type MyType => Type.Wait;

    public override void Read(BinaryReader reader, Vector3 position)
    {
        base.Read(reader, position);
        duration = reader.ReadSingle();
    }
}

/// <summary>The hero goes after a number of enemies.</summary>
public class MissionWaypointHunt_v2 : MissionWaypoint_v2
{
    public int huntCount = 5;

    public override Type MyType => Type.Hunt;

    public override void Read(BinaryReader reader, Vector3 position)
    {
        base.Read(reader, position);
        huntCount = reader.ReadInt32();
    }
}

/// <summary>The hero stays until the area is clear.</summary>
public class MissionWaypointNoEnemy_v2 : MissionWaypoint_v2
{
    public float noEnemyRadius = 5;

    public override Type MyType => Type.NoEnemy;

    public override void Read(BinaryReader reader, Vector3 position)
    {
        base.Read(reader, position);
        noEnemyRadius = reader.ReadSingle();
    }
}

/// <summary>The hero runs the next leg without stopping to fight.</summary>
public class MissionWaypointEscape_v2 : MissionWaypoint_v2
{
    public override Type MyType => Type.Escape;
}

/// <summary>The hero boards the escape car, which drives the rest of the route.</summary>
public class MissionWaypointCarEscape_v2 : MissionWaypoint_v2
{
    public float waitTime = 5;

    public override Type MyType => Type.CarEscape;

    public override void Read(BinaryReader reader, Vector3 position)
    {
        base.Read(reader, position);
        waitTime = reader.ReadSingle();
    }
}
