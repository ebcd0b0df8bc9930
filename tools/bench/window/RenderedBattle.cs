using System.Diagnostics;
using Raylib_cs;
using Torvalline.Bench.Figures;
using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Windowing;

namespace Torvalline.Bench.Window;

/// <summary>
/// The busiest stage in the real window. The game steps as in the tests, so that every frame shows the battle a sixtieth of a
/// second on, and only the drawing is timed. The default settings and the plain ones take turns, so that both meet the same
/// moments of the battle and the same load from whatever else the machine is doing.
/// </summary>
static class RenderedBattle
{
    const int Turns = 5, FramesPerTurn = 60;

    /// <summary>Frames after a switch, in which the pictures that the other settings need are made.</summary>
    const int SettlingFrames = 10;

    public static int Run()
    {
        var stage = BusiestStage.Find();
        var window = (GameWindow?)null;
        var game = new TestGame();
        try
        {
            window = new GameWindow("Torvalline");
            game.EnterLobby("Ace", player =>
            {
                player.LastPlayed = new(stage.Chapter, stage.Number);
                player.Progress = player.LastPlayed.Next();
                Veteran.Arm(player);
            }).StartBattle();
            Console.Error.WriteLine($"Drawing stage {stage.Name} at {Raylib.GetRenderWidth()} × {Raylib.GetRenderHeight()} with {Device.Name}.");
            Measure(game, window);
        }
        finally
        {
            game.Dispose();
            window?.Dispose();
        }
        return 0;
    }

    static void Measure(TestGame game, GameWindow window)
    {
        var pilot = new Pilot();
        var (full, plain, drawCalls) = (new Samples(), new Samples(), new Samples());
        for (int turn = 0; turn < Turns * 2; turn++)
        {
            bool isFull = turn % 2 == 0;
            Settings.EnableRealtimeShadow = Settings.EnablePostProcessing = isFull;
            for (int frame = 0; frame < FramesPerTurn; frame++)
            {
                pilot.Step();
                game.Step();
                long started = Stopwatch.GetTimestamp();
                window.Draw();
                double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                if (frame < SettlingFrames)
                    continue;
                (isFull ? full : plain).Add(milliseconds);
                if (isFull)
                    drawCalls.Add(Device.DrawCalls);
            }
        }

        Figure.Print("render.default_ms", full.Median);
        Figure.Print("render.plain_ms", plain.Median);
        Figure.Print("render.draw_calls", drawCalls.Median);
    }
}
