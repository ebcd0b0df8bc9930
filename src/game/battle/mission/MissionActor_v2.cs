namespace Torvalline.Game.Battle;

/// <summary>Where a character starts, which way it faces and how it behaves. A spawned character keeps its record.</summary>
public class MissionActor_v2
{
    public Vector3 position;
    public float rotation;
    public Type type;
    public int character;
    public MissionWaypoints_v2? waypoints;

    public enum Type
    {
        FreeWill,
        FollowWaypoint,
        Charge,
    }

    /// <summary>The wave that this record belongs to; none for the file's header hero.</summary>
    public MissionWave? Wave { get; set; }

    public Vector3 StartPosition => waypoints is null ? position : waypoints.list[0].position;

    public Quaternion StartRotation
    {
        get
        {
            if (waypoints is not null)
                return waypoints.StartRotation;

            if (type == Type.Charge && CharManager.Instance?.Hero is { } hero && hero.Actor != this)
                return Mathx.LookRotation(hero.AgentTransform.Position - StartPosition);

            return Mathx.Euler(0, rotation, 0);
        }
    }

    public virtual void Read(BinaryReader reader)
    {
        position = MissionFile.SnapToGround(Vector3Extensions.Load(reader));
        rotation = reader.ReadSingle();
        type = (Type)reader.ReadByte();
        waypoints = type == Type.FollowWaypoint ? MissionWaypoints_v2.Load(reader, Wave) : null;
        character = reader.ReadInt32();
    }
}
