/*
 * Holds a route and works out which waypoint follows another, by index and direction.
 */
namespace Torvalline.Game.Battle;

/// <summary>A route: its waypoints, and what happens after the last one.</summary>
public class MissionWaypoints_v2
{
    public List<MissionWaypoint_v2> list = [];
    public bool connected;
    public bool hasDestination = true;

    /// <summary>
    /// Needs at least two waypoints.
    /// </summary>
    public Quaternion StartRotation => Mathx.LookRotation(list[1].position - list[0].position);

    public static MissionWaypoints_v2 Load(BinaryReader reader, MissionWave? wave = null) => new()
    {
        list = MissionFile.ReadList(reader, source => MissionWaypoint_v2.Load(source, wave)),
        connected = reader.ReadFlag(),
        hasDestination = reader.ReadFlag(),
    };

    /// <summary>
    /// With four waypoints, going forward from 3 gives 3 if the route has a destination, otherwise
    /// 0 if connected, or 2 if not. Going back from 0 gives 1.
    /// </summary>
    public int GetNextIndex(int index, int dir)
    {
        if (hasDestination && index == list.Count - 1)
            return index;

        var next = index + dir;
        if (dir < 1)
            return next >= 0 ? next : index + 1;

        if (next < list.Count)
            return next;

        return connected ? 0 : index - 1;
    }

    public int GetDir(int current, int next) => next >= current || connected ? 1 : -1;
}
