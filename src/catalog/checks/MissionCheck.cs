/*
 * Checks each mission from the outside in: its title, hero and number of waves, then its victory
 * conditions, then each wave and the waypoints on its route. Each level narrows the findings it
 * hands down, so a problem reads like "wave 2, waypoint 0". Waves are counted from 1 in these
 * messages, waypoints from 0. Names are looked up in the game tables, and the mission's map is
 * left to MapCheck.
 */
namespace Torvalline.Catalog.Checks;

/// <summary>Refuses the missions that a battle could not play to their end.</summary>
internal static class MissionCheck
{
    public static void Run(GameData data, List<DataProblem> problems)
    {
        foreach (var (name, mission) in data.Missions)
        {
            var findings = new Findings(problems, DataFiles.PathOf(Mission.Folder, name), name);
            TextCheck.Check(mission.Title, findings.Within("title"));
            findings.RequireKnown(data.Tables.Heroes, mission.Hero, "hero");
            // The checks below rely on this: CheckConditions reads the last wave, which an empty
            // array does not have.
            if (!findings.Require(mission.Waves.Length is >= 1 and <= Wave.SectorCount, $"needs 1 to {Wave.SectorCount} waves"))
                continue;

            CheckConditions(mission, findings.Within("conditions"));
            for (var index = 0; index < mission.Waves.Length; index++)
                CheckWave(data.Tables, mission, index, findings.Within($"wave {index + 1}"));
        }
    }

    static void CheckConditions(Mission mission, Findings findings)
    {
        findings.Require(mission.Conditions.Any(condition => condition.CanWin), "there is no way to win");
        // The list pattern also fails on an empty array, so a mission without conditions gets both
        // this problem and the one above.
        findings.Require(
            mission.Conditions is [{ Kind: ConditionKind.HeroSurvive }, ..],
            "must begin with HeroSurvive, or the hero's death stalls the battle");

        foreach (var condition in mission.Conditions)
        {
            switch (condition.Kind)
            {
                case ConditionKind.KillBoss:
                    // Conditions are records and compare by value, so a boss listed twice must
                    // spawn at least twice. The spawns of all waves count.
                    findings.Require(
                        mission.Spawns.Count(spawn => spawn.IsEnemy && spawn.Who == condition.Boss)
                            >= mission.Conditions.Count(condition.Equals),
                        $"the boss '{condition.Boss}' never appears");
                    break;
                case ConditionKind.CivilianSurvive:
                    // The amount is measured against the civilians of the whole mission, not of
                    // one wave.
                    findings.Require(
                        condition.Amount <= mission.Spawns.Count(spawn => !spawn.IsEnemy), "there are too few civilians to save");
                    break;
                case ConditionKind.Exterminate:
                    findings.Require(mission.Waves[^1].EnemyCount > 0, "the last wave has nobody to exterminate");
                    break;
                case ConditionKind.TimeAttack:
                    findings.Require(condition.Amount > 0, "the time limit is over before the battle begins");
                    break;
            }
        }
    }

    static void CheckWave(GameTables tables, Mission mission, int index, Findings findings)
    {
        var wave = mission.Waves[index];
        findings.Require(wave.Sector is >= 0 and < Wave.SectorCount, $"there is no sector {wave.Sector}");
        // The first wave has none before it, and testing the index first keeps the lookup from
        // reaching -1.
        findings.Require(index == 0 || wave.Sector != mission.Waves[index - 1].Sector, "is on the same sector as the wave before it");
        findings.Require(wave.Route.Length >= 2, "needs a route of at least two waypoints");

        // Stays true from the first CarEscape to the end of the route.
        var driving = false;
        for (var step = 0; step < wave.Route.Length; step++)
        {
            var waypoint = wave.Route[step];
            var here = findings.Within($"waypoint {step}");
            CheckWaypoint(tables, waypoint, here);
            here.Require(step > 0 || waypoint.Drones.Length == 0, "a drone on waypoint 0 never takes off");
            here.Require(step > 0 || waypoint.Do.Kind == OrderKind.KeepMoving, "an order on waypoint 0 is never carried out");
            // Tested before the flag is set below, so the waypoint that gives the CarEscape order
            // may itself still spawn units.
            here.Require(!driving || (!waypoint.Spawns.Any() && waypoint.Drones.Length == 0), "nothing spawns once the car has left");
            if (waypoint.Do.Kind == OrderKind.CarEscape)
            {
                driving = true;
                here.Require(index == mission.Waves.Length - 1, "the car can only end the last wave");
                // On a route of four waypoints the order may stand on 0 to 2 by this rule, since 3
                // has nothing after it.
                here.Require(step < wave.Route.Length - 1, "the car needs a waypoint to drive to");
            }
        }
    }

    static void CheckWaypoint(GameTables tables, Waypoint waypoint, Findings findings)
    {
        findings.Require(waypoint.Do is not { Kind: OrderKind.Wait or OrderKind.PickUp, Amount: <= 0 }, "a duration of 0 never ends");
        // Tests each character's own point, not just the group's. Members spread out by 1.1 times
        // the root of their index, so the fifth stands 2.2 from the centre and can fall outside
        // although the group's point is inside. Exactly 25 still passes.
        foreach (var point in waypoint.Spawns.Select(spawn => spawn.At).Prepend(waypoint.At))
            findings.Require(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) <= Wave.SectorReach, $"{point} lies outside the sector");

        foreach (var group in waypoint.Enemies)
            findings.RequireKnown(tables.Enemies, group.Who, "enemy");

        foreach (var group in waypoint.Civilians)
            findings.RequireKnown(tables.Civilians, group.Who, "civilian");

        foreach (var flight in waypoint.Drones)
            findings.RequireKnown(tables.Drones, flight.Who, "drone");
    }
}
