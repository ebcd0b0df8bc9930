using Torvalline.Catalog;
using Torvalline.Catalog.Tables;

namespace Torvalline.Bench.Window;

/// <summary>The stage whose mission sends the most characters and drones into one wave, which is the most that a stage draws.</summary>
static class BusiestStage
{
    public static Stage Find()
    {
        var missions = GameData.Shipped.Missions;
        return GameData.Shipped.Tables.Stages.MaxBy(stage => missions[stage.Plan.Mission].Waves.Max(wave =>
            wave.Route.Sum(waypoint => waypoint.Spawns.Count() + waypoint.Drones.Length)))!;
    }
}
