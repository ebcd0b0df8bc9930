using Torvalline.Bench.Figures;
using Torvalline.Server.Players;

namespace Torvalline.Bench.Frame;

/// <summary>
/// The fullest battle that the game is built for: sixty characters and twelve drones at once. The hero holds the crossing on
/// the frozen lake with nine civilians while fifty enemies close in, and a pilot fights them off from the helicopter.
/// </summary>
static class Fight
{
    const int Characters = 60, Falcon = 3;
    const float MeasuredSeconds = 20, LongestBattle = 600;

    /// <summary>Keeps the hero and the helicopter alive for the measured time: at their own strength the crowd downs them in seconds.</summary>
    const int HeroLevel = 100, HelicopterSturdiness = 5;

    const string Waves = """
        conditions: [HeroSurvive, Exterminate]
        waves:
          - sector: 1
            route:
              - at: [0, 16]
                civilians:
                  - { who: Nurse, at: [1, 15], count: 3 }
                  - { who: Clerk, at: [-1, 15], count: 3 }
                  - { who: Farmer, at: [0, 17], count: 3 }
              - at: [0, 6]
                do: NoEnemy 600
                enemies:
                  - { who: Walker, at: [0, -20], count: 14 }
                  - { who: Runner, at: [-20, 0], count: 10 }
                  - { who: Riot, at: [-12, 0], count: 8 }
                  - { who: Hardhat, at: [0, -20], count: 8, delay: 1 }
                  - { who: Raider, at: [-20, 0], count: 6, delay: 1 }
                  - { who: Brute, at: [-12, 0], count: 2, delay: 1 }
                  - { who: Bomber, at: [0, -20], count: 2, delay: 2 }
                drones:
                  - { who: Wasp, at: [6, 2] }
                  - { who: Wasp, at: [-4, 4] }
                  - { who: Wasp, at: [0, 0] }
                  - { who: Wasp, at: [4, -6] }
                  - { who: Wasp, at: [-6, -4] }
                  - { who: Wasp, at: [8, 8] }
                  - { who: Hornet, at: [-8, 8] }
                  - { who: Hornet, at: [2, 12] }
                  - { who: Hornet, at: [-2, -10] }
                  - { who: Hornet, at: [10, -2] }
                  - { who: Hornet, at: [-10, 2] }
                  - { who: Hornet, at: [0, -14] }
              - at: [10, 0]
        """;

    /// <summary>The best helicopter and a veteran's weapons.</summary>
    static void Equip(Player player)
    {
        player.Helicopters.Add(new OwnedHelicopter { Id = Falcon });
        player.SelectedHelicopter = Falcon;
        Veteran.Arm(player);
    }

    /// <summary>Runs in a realm of its own, and answers the figures.</summary>
    public static Dictionary<string, double> Measure()
    {
        using var game = TestGame.InLobby(account: Equip).Script("SnowWorks", Waves);
        Toughen();
        game.StartBattle();

        // Until everyone is there the pilot only aims, or the first drones would be down before the last enemies came.
        var pilot = new Pilot { Limits = Pilot.Human, HoldsFire = true };
        int collections = GC.CollectionCount(2);
        game.RunUntil(() =>
        {
            pilot.Step();
            return Population == Characters && DroneManager.Instance.SpawnedCount == DroneManager.FullSky;
        }, what: "everyone on the field");

        pilot.HoldsFire = false;
        var meter = new FrameMeter();
        for (int frame = 0; frame < MeasuredSeconds * game.FramesPerSecond && !IsOver(game); frame++)
        {
            pilot.Step();
            meter.Step(game);
        }
        game.Fly(pilot, () => IsOver(game), LongestBattle);

        return new()
        {
            ["frame.logic_p99_ms"] = meter.Milliseconds.Percentile(99),
            ["frame.logic_cpu_p99_ms"] = meter.ProcessorMilliseconds.Percentile(99),
            ["frame.fight_bytes"] = meter.Bytes.Mean,
            ["frame.full_collections"] = GC.CollectionCount(2) - collections,
        };
    }

    static void Toughen()
    {
        var stages = StageManager.Instance;
        Tables.Instance.Stage[$"{stages.CurrentSeason}-{stages.CurrentChapter}-{stages.CurrentStage}"]!.heroLevel = HeroLevel;
        Tables.Instance.Helicopter[Falcon]!.hp *= HelicopterSturdiness;
    }

    static int Population => CharManager.Instance.SpawnedEnemyCount + CharManager.Instance.SpawnedCivilianCount + 1;

    static bool IsOver(TestGame game) => game.Window is UIWinGameResult;
}
