namespace Torvalline.Content.Battle;

/// <summary>
/// Parks the escape car at the waypoint where the hero boards it. Many missions share a map, and a car that is present
/// has to leave before the hero counts as arrived, so it is the mission and not the map that decides whether there is one.
/// </summary>
public sealed class EscapeCarPark : Component
{
    /// <summary>How far beyond its waypoint the car waits, so that the hero stops behind it rather than inside it.</summary>
    const float Ahead = 3.6f;

    protected override void OnFrame()
    {
        var mission = MissionManager_v2.Instance;
        if (mission.Waves.Count == 0)
            return;

        Enabled = false;
        var wave = mission.Waves[^1];
        var route = wave.hero.waypoints?.list ?? [];
        int stop = route.FindIndex(waypoint => waypoint is MissionWaypointCarEscape_v2);
        if (stop < 0)
            return;

        int leg = Math.Min(stop, route.Count - 2);
        var heading = (route[leg + 1].position - route[leg].position).Normalized();
        var sector = BakedMapInfo.Instance.terrains[wave.terrain];
        var car = Loader.LoadAndInstantiate(PathManager.Type.ScenarioItem, EscapeCar.Asset, sector, BattleContent.Group);
        car.Transform.LocalPosition = route[stop].position + heading * Ahead;
        car.Transform.LocalRotation = Mathx.LookRotation(heading);
        mission.Vehicle = car.Get<MissionVehicle_v2>();
    }
}
