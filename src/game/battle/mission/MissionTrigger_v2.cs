/*
 * Tests whether the hero is inside a circle by comparing squared distances, which saves a square
 * root; Load squares the radius once for Check, and spawn points placed by position share the same
 * test.
 */
namespace Torvalline.Game.Battle;

/// <summary>A circle on the map that the hero sets off by walking into it.</summary>
public class MissionTrigger_v2
{
    public Vector3 position;
    public float radius = 1;
    public float sqrRadius;
    public List<MissionSpawnPointTrigger_v2> spawnPoints = [];

    public static MissionTrigger_v2 Load(BinaryReader reader)
    {
        var trigger = new MissionTrigger_v2 { position = Vector3Extensions.Load(reader), radius = reader.ReadSingle() };
        trigger.sqrRadius = trigger.radius * trigger.radius;
        return trigger;
    }

    public bool Check() => IsHeroWithin(position, sqrRadius);

    /// <summary>
    /// Height counts towards the distance, and the hero must already exist.
    /// </summary>
    internal static bool IsHeroWithin(Vector3 centre, float sqrRadius) =>
        Vector3.DistanceSquared(CharManager.Instance.Hero!.AgentTransform.Position, centre) <= sqrRadius;
}
