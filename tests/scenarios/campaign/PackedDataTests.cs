/*
 * Checks the packed tables and mission files, as the game's readers return them, against the
 * catalog in GameData.Shipped. One test pairs table rows in order, field by field; the other takes
 * each mission file through a single reader. Each read there starts where the last one stopped, so
 * the reads must keep to the file's layout: map, hero, waves, conditions.
 */
using Torvalline.Catalog;

namespace Torvalline.Scenarios.Tests;

/// <summary>The game's readers get out of the packed files what the servers see in the catalog.</summary>
public sealed class PackedDataTests
{
    static GameData Data => GameData.Shipped;

    [GameFact]
    public void The_tables_come_back_as_they_were_written()
    {
        using var game = TestGame.AtEntrance();
        var tables = Tables.Instance;

        // The names cross over here: reloadTime holds the gap between shots and reloadMagazineTime
        // the reload. Comparing text lets the number types of the two sides differ.
        Assert.Equal(
            Data.Tables.Weapons.Select(row => $"{row.Id} {row.Attack} {row.Blast} {row.ShotGap} {row.Magazine} {row.Reload}"),
            tables.HeliWeapon.Records.Select(row =>
                $"{row.Identifier} {row.attack} {row.attackRange} {row.reloadTime} {row.maxBulletCount} {row.reloadMagazineTime}"));
        Assert.Equal(
            Data.Tables.Enemies.Select(row => (row.Id, row.Hp, row.Defense, row.Attack, row.Range, row.Delay, row.Headshot)),
            tables.Enemy.Records.Select(row =>
                (row.Identifier, row.hp, row.defense, row.attack, row.attackRange, row.attackDelay, row.headshotWeight)));
        // A drone's attackDelay is the gap between bursts; the gap between its shots is
        // shotWaitTime.
        Assert.Equal(
            Data.Tables.Drones.Select(row => (row.Id, row.Hp, row.Attack, row.Defense, row.Shots, row.ShotGap, row.BurstGap)),
            tables.Drone.Records.Select(row =>
                (row.Identifier, row.hp, row.attack, row.defense, row.shotCount, row.shotWaitTime, row.attackDelay)));
        Assert.Equal(
            Data.Tables.Stages.Select(row => (row.Name, row.Plan.Coins, row.Plan.HCoins, row.Plan.HeroLevel, row.Plan.EnemyLevel)),
            tables.Stage.Records.Select(row => (row.Name, row.goldReward, row.gemReward, row.heroLevel, row.enemyLevel)));
        // Taking off the level brings all levels of a weapon to one base: 1009 at level 9 gives
        // 1000, and adding 999 gives 1999, the entry whose asset they must share.
        Assert.All(tables.HeliWeapon.Records.Where(row => !row.Name.EndsWith("Defense")), row =>
            Assert.Equal(row.asset, tables.HeliWeapon[row.Identifier - row.level + 999]?.asset));
    }

    [GameFact]
    public void Every_mission_lists_its_spawn_points_in_the_order_by_which_the_game_server_names_them()
    {
        using var game = TestGame.AtEntrance();

        foreach (var (name, mission) in Data.Missions)
        {
            using var reader = MissionFile.Open(name)!;
            Assert.Equal(mission.Map, reader.ReadString());
            Assert.Equal(Data.Tables.Heroes[mission.Hero].Id, MissionHero_v2.Load(reader).character);
            var waypoints = MissionFile.ReadWaves(reader).SelectMany(wave => wave.hero.waypoints!.list);

            // Both sides stay nested by waypoint, so a spawn listed under the wrong waypoint fails
            // even if the overall order is right. A null spawnPoints counts as an empty list.
            Assert.Equal(
                mission.Waves.SelectMany(wave =>
                    wave.Route.Select(waypoint => waypoint.Spawns.Select(spawn => (wave.OnMap(spawn.At), spawn.Delay)))),
                waypoints.Select(waypoint => (waypoint.spawnPoints ?? []).Select(spawn => (spawn.position, spawn.delay))));
            // The conditions follow their own count, and ToArray loads each of them once, in file
            // order, before the comparison starts.
            Assert.Equal(
                mission.Conditions.Select(condition => (int)condition.Kind),
                Enumerable.Range(0, reader.ReadInt32()).Select(_ => (int)VictoryCondition_v2.Load(reader).Type).ToArray());
            // Bytes left over would mean that the reader and the writer disagree on the layout.
            Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
        }
    }
}
