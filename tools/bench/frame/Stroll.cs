namespace Torvalline.Bench.Frame;

/// <summary>A battle in which nobody fights: the hero leads nine civilians there and back across the frozen lake.</summary>
static class Stroll
{
    /// <summary>Leaves out the first frames, in which everyone sets off and code runs for the first time.</summary>
    const float SettlingSeconds = 2;

    /// <summary>Less than the route takes, so that the end of the battle is not measured with the walk.</summary>
    const float MeasuredSeconds = 20;

    const string Waves = """
        conditions: [HeroSurvive, HeroArrive]
        waves:
          - sector: 1
            route:
              - at: [0, 16]
                civilians:
                  - { who: Nurse, at: [1, 15], count: 3 }
                  - { who: Clerk, at: [-1, 15], count: 3 }
                  - { who: Farmer, at: [0, 17], count: 3 }
              - at: [0, 6]
              - at: [10, 0]
              - at: [22, 0]
              - at: [10, 0]
              - at: [0, 6]
              - at: [0, 16]
              - at: [0, 6]
              - at: [10, 0]
        """;

    /// <summary>Runs in a realm of its own, and answers the figures.</summary>
    public static Dictionary<string, double> Measure()
    {
        using var game = TestGame.InLobby().Script("SnowWorks", Waves).StartBattle();
        game.Run(SettlingSeconds);

        var meter = new FrameMeter();
        for (int frame = 0; frame < MeasuredSeconds * game.FramesPerSecond; frame++)
            meter.Step(game);
        return new() { ["frame.quiet_bytes"] = meter.Bytes.Mean };
    }
}
