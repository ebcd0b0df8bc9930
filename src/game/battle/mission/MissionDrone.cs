namespace Torvalline.Game.Battle;

/// <summary>A drone's placement: when it is launched and the box in which it hovers.</summary>
public class MissionDrone
{
    public int identifier;
    public int heroWaypointIndex;
    public Vector3 center;
    public Vector3 halfSize;
    public int uniqueId;

    /// <summary>The wave that counts this drone among its enemies; none in defense.</summary>
    public MissionWave? Wave { get; set; }

    public static MissionDrone Load(BinaryReader reader)
    {
        var drone = new MissionDrone();
        drone.Read(reader);
        return drone;
    }

    public void Read(BinaryReader reader)
    {
        identifier = reader.ReadInt32();
        heroWaypointIndex = reader.ReadInt32();
        center = Vector3Extensions.Load(reader);
        halfSize = Vector3Extensions.Load(reader);
    }
}
