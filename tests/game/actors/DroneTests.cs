/*
 * Stages a battle with a single drone and checks how it flies, fires, dies and is used again. Game
 * time passes only when a test calls Run or RunUntil, so each check holds for a known moment. The
 * box that bounds the drone is read from the current wave, which means a stage must be set up
 * before the box is asked for.
 */
using static Torvalline.Game.Tests.Actors.Arena;
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Actors;

public class DroneTests
{
    const string Wasp = "drones: [{ who: Wasp, at: [0, 0], roam: 6 }]";

    static MissionDrone Box => Mission.CurrentWave.drones[0];

    [GameTheory]
    [InlineData(60)]
    [InlineData(5)]
    public void ADroneKeepsMovingInsideItsBoxAtAnyFrameRate(int framesPerSecond)
    {
        using var game = Stage(Wasp);
        game.FramesPerSecond = framesPerSecond;
        // The test lasts 43 seconds (3 + 200 × 0.2), so the helicopter needs hit points enough to
        // outlast the drone's fire.
        Helicopter.Instance.SetHP(9999);
        game.Run(3);

        HashSet<(bool, bool)> quarters = [];
        for (int i = 0; i < 200; i++)
        {
            game.Run(0.2f);
            var offset = Drones[0].Transform.LocalPosition - Box.center;
            Assert.True(Vector3.LessThanAll(Vector3.Abs(offset), Box.halfSize + new Vector3(0.01f)), $"It strayed to {offset}.");
            // The two signs name a quarter of the box seen from above; the set keeps each once, so
            // four entries mean that the drone went everywhere.
            quarters.Add((offset.X > 0, offset.Z > 0));
        }
        Assert.Equal(4, quarters.Count);
    }

    [GameFact]
    public void AReusedDroneDoesNotFlyOnToItsLastLifesPoint()
    {
        using var game = Stage(Wasp);
        var drone = Drones[0];
        game.Run(1.5f);
        drone.OnHit(new Overkill());

        var elsewhere = new MissionDrone { identifier = Box.identifier, center = Spot(20, 20) + Vector3.UnitY * 9, halfSize = Vector3.One };
        // If the pool handed out another object, nothing left from the first life could show.
        Assert.Same(drone, DroneManager.Instance.Spawn(elsewhere, 7, -1, -1, -1));
        game.Run(3);
        // A corner of the new box lies √3, about 1.73, from its centre.
        Assert.True(Vector3.Distance(elsewhere.center, drone.Transform.LocalPosition) < 2);
    }

    /// <summary>Drones are among the stage's enemies, so a stage cleared to the last one must read all of them as kills.</summary>
    [GameFact]
    public void ADroneShotDownIsAKillAndScores()
    {
        using var game = Stage(Wasp);
        Drones[0].OnHit(new Overkill());
        Assert.Equal((1, 1), (Helicopter.Instance.Kills, Mission.StageEnemyCount));
        Assert.True(Helicopter.Instance.Score > 0);
    }

    [GameFact]
    public void ADroneFiresInBurstsAndTakesItsFlashesWithIt()
    {
        using var game = Stage(Wasp);
        var drone = Drones[0];
        int full = Helicopter.Instance.HP;
        game.Run(1.5f + drone.Record.shotCount * drone.Record.shotWaitTime + 1);
        Assert.Equal(drone.Record.shotCount * drone.Record.attack, full - Helicopter.Instance.HP);

        game.RunUntil(() => drone.vfxFires.Count > 0);
        drone.OnHit(new Overkill());
        Assert.Null(drone.GetInChildren<VFX>());
        Assert.Equal((0, 0), (Drones.Count, Mission.CurrentWave.LeftEnemyCount));
    }
}
