using Torvalline.Catalog;
using Torvalline.Catalog.Missions;
using Torvalline.Catalog.Packing;
using Torvalline.Catalog.Reading;

namespace Torvalline.Bench.Frame;

/// <summary>A mission written for a measurement, fought on a real map and played in place of the selected stage's.</summary>
static class Drill
{
    public static TestGame Script(this TestGame game, string map, string waves)
    {
        const string Path = "missions/Drill.yaml";
        string yaml = $"title: {{ en: Drill, kr: Drill, cn: Drill }}\nmap: {map}\nhero: Ranger\n{waves}";
        return game.Script(MissionPacker.Pack(GameData.Shipped.Tables, DataFiles.Shipped.With(Path, yaml).Read<Mission>(Path)));
    }
}
