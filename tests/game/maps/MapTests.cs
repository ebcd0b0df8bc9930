/*
 * Checks the shipped missions and defense maps against their real scenes, using Survey to ask what
 * can be walked, crossed and seen. Faults goes through one wave and yields a sentence for each
 * problem, and the mission test gathers them all before it fails. Survey loads its scene when it
 * is made, so questions must be asked before the next one is built.
 */
using Torvalline.Catalog;
using Torvalline.Catalog.Missions;

namespace Torvalline.Game.Tests.Maps;

public sealed class MapTests
{
    // A spawn is moved to the nearest walkable point, so a crowd may spill a little way onto a bench.
    const float SpawnSlack = 1.5f;
    const float WaypointSlack = 0.3f;
    const float LeastVisibleShare = 0.8f;
    const float AcrossTheMap = 100;

    [GameFact]
    public void EveryMissionCanBeWalkedAndWatched()
    {
        using var host = new TestHost();
        List<string> faults = [];
        // Grouped by map so that a scene is loaded once for all the missions set in it.
        foreach (var missions in GameData.Shipped.Missions.GroupBy(pair => pair.Value.Map))
        {
            var survey = new Survey(host, missions.Key);
            foreach (var (name, mission) in missions)
            {
                // Faults runs lazily, and AddRange draws it out here while the map's scene is
                // still the loaded one.
                foreach (var (index, wave) in mission.Waves.Index())
                    faults.AddRange(Faults(survey, wave, mission.Waves.ElementAtOrDefault(index + 1)).Select(f => $"{name}, wave {index + 1}: {f}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [GameFact]
    public void EveryDefenseLaneIsOpenFromEachSpawnPointToBothHeroes()
    {
        using var host = new TestHost();
        foreach (var (name, defense) in GameData.Shipped.Defense)
        {
            var survey = new Survey(host, name);
            foreach (var spawn in new[] { defense.Red, defense.Blue }.SelectMany(side => side.Spawns.Append(side.BombSpawn)))
            {
                Assert.True(survey.IsClear(spawn.AtHeight(), defense.Red.Hero.AtHeight()), $"{name} {spawn}");
                Assert.True(survey.IsClear(spawn.AtHeight(), defense.Blue.Hero.AtHeight()), $"{name} {spawn}");
            }
        }
    }

    [GameFact]
    public void TheTutorialsTargetStandsInTheOpen()
    {
        const float MapYaw = 140;
        using var host = new TestHost();
        var mission = GameData.Shipped.Missions["FirstLight"];
        var (survey, sector, target) = (new Survey(host, mission.Map), mission.Waves[0].Sector, new Vector3(38, 0, -9));

        // No slack here: the target itself must be a walkable point.
        Assert.Equal(0, survey.OffGround(sector, target));
        Assert.True(Survey.Sees(sector, survey.Eye(sector, Mathx.Euler(0, -MapYaw, 0).Rotate(-Vector3.UnitZ)), target));
    }

    static IEnumerable<string> Faults(Survey survey, Wave wave, Wave? next)
    {
        var places = wave.Route.Select(waypoint => (What: "the waypoint", waypoint.At, Slack: WaypointSlack))
            .Concat(wave.Route.SelectMany(waypoint => waypoint.Spawns).Select(spawn => (What: $"a {spawn.Who}", spawn.At, Slack: SpawnSlack)));
        foreach (var (what, at, _) in places.Where(place => survey.OffGround(wave.Sector, wave.OnMap(place.At)) > place.Slack))
            yield return $"{what} at {at} cannot be reached";

        Vector3[] route = [.. wave.Route.Select(waypoint => wave.OnMap(waypoint.At))];
        int boarding = Array.FindIndex(wave.Route, waypoint => waypoint.Do.Kind == OrderKind.CarEscape);
        // The boarding point belongs to both parts: with boarding at 2 in a route of four, points
        // 0 to 2 are walked and 2 to 3 driven.
        var onFoot = boarding < 0 ? route : route[..(boarding + 1)];
        // The helicopter hovers on the side of the sector where the first waypoint lies.
        var eye = survey.Eye(wave.Sector, wave.Route[0].At.AtHeight());
        // Needs at least two points on foot, since Average throws on an empty sequence.
        float visible = onFoot.Zip(onFoot.Skip(1)).SelectMany(leg => survey.Walk(wave.Sector, leg.First, leg.Second))
            .Average(point => Survey.Sees(wave.Sector, eye, point) ? 1f : 0);
        if (visible < LeastVisibleShare)
            yield return $"only {visible:P0} of the route can be seen from the air";

        if (next is not null && !survey.IsClear(route[^1], next.OnMap(next.Route[0].At)))
            yield return "the straight run to the next wave goes through something";

        if (boarding >= 0)
        {
            // The car drives on past its last waypoint in the direction of the last leg: from (0,
            // 0, 0) through (10, 0, 0), it must be clear up to (110, 0, 0).
            Vector3[] drive = [.. route[boarding..], route[^1] + (route[^1] - route[^2]).Normalized() * AcrossTheMap];
            if (!drive.Zip(drive.Skip(1)).All(leg => survey.IsClear(leg.First, leg.Second)))
                yield return "the escape car drives through something";
        }
    }
}
