/*
 * Walks the defense maps and checks that each one's units exist in the tables, that both sides can
 * spawn, and that the spawn order fits its zombie list.
 */
namespace Torvalline.Catalog.Checks;

/// <summary>A defense map names units that exist and has somewhere to send them from.</summary>
internal static class DefenseCheck
{
    public static void Run(GameData data, List<DataProblem> problems)
    {
        foreach (var (name, map) in data.Defense)
        {
            var findings = new Findings(problems, DataFiles.PathOf(DefenseMap.Folder, name), name);
            foreach (var zombie in map.Zombies)
                findings.RequireKnown(data.Tables.Enemies, zombie, "enemy");

            findings.RequireKnown(data.Tables.Drones, map.Drone, "drone");
            // A missing name gives a null kind, so it fails just as a unit of another kind does.
            findings.Require(data.Tables.Enemies.Find(map.Bomber)?.Kind == EnemyKind.Bomber, $"there is no bomb zombie '{map.Bomber}'");
            findings.Require(map.Red.Spawns.Length > 0 && map.Blue.Spawns.Length > 0, "each side needs a spawn point");
            // All is true for an empty array, hence the separate length test. With three zombies,
            // 0 to 2 pass and 3 fails.
            findings.Require(
                map.SpawnOrder.Length > 0 && map.SpawnOrder.All(index => index >= 0 && index < map.Zombies.Length),
                "the spawn order must count within the list of zombies");
        }
    }
}
