/*
 * Plays scripted missions in a running battle and checks spawning, wave changes, casualties and
 * endings. All tests but the last hand a mission script to TestGame.InBattle; the last gives raw
 * bytes to a lobby game and starts the stage by its buttons. A test then alternates between acting
 * on the mission, by reporting an arrival or killing someone, and letting game time pass with Run
 * or RunUntil. The order matters, because a wave change takes time: CurrentWaveIndex moves first,
 * and IsPlaying turns true again later.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class MissionRunTests
{
    /// <summary>The first wave ends at waypoint 1, which is also where the second one has its only enemy.</summary>
    static string TwoWaves(string cast = "civilians: []") => $$"""
        conditions: [Exterminate]
        waves:
          - sector: 2
            route:
              - { at: [-12, 0], do: Wait 2, {{cast}} }
              - { at: [-20, 0] }
          - sector: 3
            route:
              - { at: [18, 0] }
              - { at: [12, 0], do: Wait 900, enemies: [{ who: Brute, at: [-18, 0] }] }
              - { at: [0, 0] }
        """;

    /// <summary>
    /// The wait of 900 holds the hero at waypoint 0, so the arrivals at waypoint 1 are only those
    /// that the test reports.
    /// </summary>
    [GameFact]
    public void AnArrivalArmsItsSpawnPointsOnce()
    {
        using var game = TestGame.InBattle("""
            conditions: [HeroSurvive]
            waves:
              - sector: 0
                route:
                  - { at: [-18, 0], do: Wait 900 }
                  - { at: [0, 0], enemies: [{ who: Walker, at: [20, 0], count: 2, every: 5 }], drones: [{ who: Wasp, at: [0, 0] }] }
            """);
        var waypoint = Mission.CurrentWave.hero.waypoints!.list[1];
        Mission.OnHeroArrivedToWaypoint(waypoint);
        Mission.OnHeroArrivedToWaypoint(waypoint);

        // The walkers come five seconds apart. After 4.8 seconds one walker and one drone are out,
        // and after 5.2 the second walker has followed and the points are spent. A second arming
        // would show as extra units at the first check.
        game.Run(4.8f);
        Assert.Equal((1, 1), (Enemies.Count, DroneManager.Instance.SpawnedCount));
        game.Run(0.4f);
        Assert.Equal((2, true), (Enemies.Count, Mission.IsNoActiveSpawnPoints));
    }

    [GameFact]
    public void AWaveChangeBringsTheNextSectorToTheCentreAndForgetsTheLastArrival()
    {
        using var game = TestGame.InBattle(TwoWaves());
        game.RunUntil(() => Mission.CurrentWaveIndex == 1);
        Assert.False(Mission.IsPlaying);

        // Play resuming is not enough to wait for: sector 2 belongs to the first wave, and its
        // terrain must be inactive too before positions are measured.
        game.RunUntil(() => Mission.IsPlaying && !BakedMapInfo.Instance.terrains[2].SceneObject.Active);
        // SectorCentre is given in the space of Characters, so it is brought into world space
        // before it is compared with the anchor.
        var centre = Playground.Instance.Characters.TransformPoint(BakedMapInfo.SectorCentre(3));
        Assert.True(Vector3.Distance(centre, GameARFoundation.Instance.Anchor) < 0.01f);

        // If index 1 were still remembered from the first wave, this arrival would pass for a
        // repeat and the Brute would not appear.
        Mission.OnHeroArrivedToWaypoint(Mission.CurrentWave.hero.waypoints!.list[1]);
        game.Run(0.1f);
        Assert.Single(Enemies);
    }

    [GameFact]
    public void AnArrivalReportedTwiceChangesTheWaveOnce()
    {
        using var game = TestGame.InBattle(TwoWaves());
        game.RunUntil(() => Mission.IsPlaying);
        // No frame runs between the two calls, so the second meets a change already under way and
        // must not push the index further.
        Mission.ChangeWave();
        Mission.ChangeWave();

        game.RunUntil(() => Mission.IsPlaying);
        Assert.Equal(1, Mission.CurrentWaveIndex);
        // Wave 1 is the last of the two, so this call has nowhere to go and must leave the battle
        // playing.
        Mission.ChangeWave();
        Assert.True(Mission.IsPlaying);
    }

    /// <summary>
    /// The Colossus is placed by wave 0 and is still alive when wave 1 begins. Its death must lower
    /// the count of wave 0 from 1 to 0, while wave 1 keeps its 1 for a Brute that has not spawned
    /// yet.
    /// </summary>
    [GameFact]
    public void ASurvivorsDeathCountsAgainstItsOwnWave()
    {
        using var game = TestGame.InBattle(TwoWaves("enemies: [{ who: Colossus, at: [22, 22] }]"));
        game.RunUntil(() => Mission is { CurrentWaveIndex: 1, IsPlaying: true }, seconds: 30);

        Kill(Enemies[0]);
        game.Step();
        Assert.Equal([0, 1], Mission.Waves.Select(wave => wave.LeftEnemyCount));
        Assert.Equal(("1", true), (Hud.enemyCountValue.Text, Mission.IsPlaying));
    }

    [GameFact]
    public void TheWaveChangeLeavesTheDeadAndTakesTheKnockedDown()
    {
        using var game = TestGame.InBattle(TwoWaves("civilians: [{ who: Farmer, at: [-11, 2], count: 2 }]"));

        // Only followers go along, and a civilian that happens to face away never sees the hero on its own.
        CharStateWaitNoEnemy_v2.CallAllCivilians();
        game.RunUntil(() => Mission.CurrentWaveIndex == 1);
        Assert.All(Civilians, civilian => Assert.True(civilian.AI.IsFollower));
        var (dead, thrown) = (Civilians[0], Civilians[1]);
        // The index has changed but play has not resumed, so the death and the grenade hit both
        // fall in the middle of the transition.
        game.Run(0.8f);
        var grave = dead.AgentTransform.Position;
        Kill(dead);
        thrown.OnGrenadeHit(HeliWeaponSystem.Instance, thrown.AgentTransform.Position + Vector3.UnitZ, 0, 0);

        game.RunUntil(() => Mission.IsPlaying);
        // The body may shift by less than one unit; a larger distance would mean that it was
        // carried along with the living.
        Assert.True(Vector3.Distance(grave, dead.AgentTransform.Position) < 1);
        Assert.True(thrown.AgentTransform.Position.X < 0, "The survivor stayed on the sunken sector.");
    }

    [GameFact]
    public void TheEscapeCarRunsOverEveryoneInItsWayAndWinsByLeaving()
    {
        using var game = TestGame.InBattle("""
            conditions: [HeroSurvive, HeroArrive]
            waves:
              - sector: 0
                route:
                  - at: [-20, 0]
                    enemies: [{ who: GunTruck, at: [10, 0], count: 3 }, { who: Brute, at: [10, 12] }]
                  - { at: [-16, 0], do: CarEscape 1 }
                  - { at: [20, 0] }
            """);
        // Halted enemies stay where the script put them: the three trucks at Z 0, on the car's
        // line from -16 to 20, and the Brute 12 units to the side, which is why it alone is left
        // at the end.
        Enemies.ForEach(enemy => enemy.StopCompletely());
        game.RunUntil(() => Mission.Vehicle!.IsStarted);
        // A car that has started is not yet a win; the result window comes later, when the drive
        // is over.
        Assert.False(Mission.IsVictory);

        game.AwaitWindow<UIWinGameResult>();
        Assert.True(Mission.IsVictory);
        Assert.Equal("Brute", Assert.Single(Enemies).Record.asset);
    }

    [GameTheory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 65, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void AnUnreadableMissionIsReportedAndLeadsBackToTheLobby(byte[] file)
    {
        using var game = TestGame.InLobby().Script(file);
        // The error is announced before the stage is started, since the mission is read on the way
        // into the battle.
        game.ExpectError("Cannot read the mission");

        // The table shows the stage before its battle loads, and it tells nobody of a map that is not there.
        game.Tap(((UIWinLobbyMain)game.Window!).playButton).AwaitWindow<UIWinLobbySelectStage>();
        game.RunUntil(() => LobbyMapLoader.Instance.SceneObject.Active);
        // The extra second gives a late complaint about the map time to reach the log, which is
        // searched at the end.
        game.Run(1);

        game.Tap("StageStart").AwaitBox("MissionLoadFail").Tap("OK").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled);
        // A file that names no map still leaves a line that says what is missing.
        Assert.DoesNotContain(game.Lines, line => line.Message.StartsWith(" is missing", StringComparison.Ordinal));
        // Together the two checks demand a name in front of the words: a message that starts with
        // " is missing" has none.
        Assert.Contains(game.Lines, line => line.Message.EndsWith(" is missing", StringComparison.Ordinal));
    }
}
