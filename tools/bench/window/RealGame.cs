using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Torvalline.Bench.Figures;
using Torvalline.Desktop.Launching;
using Torvalline.Server;

namespace Torvalline.Bench.Window;

/// <summary>
/// The game as a player starts it, in a process of its own: servers, window and all, on the real clock. It is timed to the
/// sign-in window, signed in as a guest past the tutorial, taken into the busiest stage, and weighed in battle.
/// </summary>
static class RealGame
{
    const float BattleSeconds = 20, SampleSeconds = 1, Patience = 60;
    const int LowestPortBase = 4000, HighestPortBase = 20600, PortsInUse = 4;
    const double BytesInMegabyte = 1 << 20;

    public static int Run()
    {
        string folder = Directory.CreateTempSubdirectory("torvalline-").FullName;
        Log.Written += ShowErrors;
        try
        {
            using var game = new DesktopGame(new LaunchOptions(folder, PortBase: FreePortBase()));
            RunUntil(game, () => Screens.Window is UIWinEntranceSignin && Screens.IsSettled, "the sign-in window");
            Figure.Print("load.launch_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);

            // Only once launched, since the player's game reads no tables for this.
            var stage = BusiestStage.Find();

            EnterLobby(game, player =>
            {
                player.LastPlayed = new(stage.Chapter, stage.Number);
                player.Progress = player.LastPlayed.Next();
                Veteran.Arm(player);
            });
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbySelectStage), UIPivotMover.Dir.Left);
            RunUntil(game, () => Screens.Window is UIWinLobbySelectStage && Screens.IsSettled, "the stage window");

            long pressed = Stopwatch.GetTimestamp();
            UIWinLobbySelectStage.Instance!.OnPlay();
            RunUntil(game, () => Screens.IsOnTheField, "the field");
            Figure.Print("load.battle_s", Stopwatch.GetElapsedTime(pressed).TotalSeconds);
            Figure.Print("load.resident_mb", Fly(game) / BytesInMegabyte);
            Console.Error.WriteLine($"In battle on stage {stage.Name} for {BattleSeconds} s, the pilot downed {Helicopter.Instance.Kills} enemies.");
        }
        finally
        {
            Log.Written -= ShowErrors;
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    /// <summary>Signs in as a guest whose account is as the measurement needs it, and restarts into the lobby as a returning player.</summary>
    static void EnterLobby(DesktopGame game, Action<Torvalline.Server.Players.Player> account)
    {
        Task.Run(PlatformServices.Auth.SignInAsGuest).GetAwaiter().GetResult();
        game.Servers!.Players.Update(PlatformServices.Auth.CurrentUser!.UserId, player =>
        {
            (player.Nickname, player.TutorialPhase) = ("Ace", TestGame.TutorialDone);
            account(player);
        });
        MonoSingletonManager.OnRestart();
        Scenes.Load("Starter");
        RunUntil(game, () => Scenes.Current == "Lobby" && Screens.IsSettled, "the lobby");
    }

    /// <summary>Lets a pilot fight for a while, and answers the most memory that the process held meanwhile.</summary>
    static long Fly(DesktopGame game)
    {
        var pilot = new Pilot();
        var process = Process.GetCurrentProcess();
        long most = 0;
        var flying = Stopwatch.StartNew();
        for (var sampled = TimeSpan.Zero; flying.Elapsed.TotalSeconds < BattleSeconds;)
        {
            pilot.Step();
            Frame(game);
            if (flying.Elapsed - sampled < TimeSpan.FromSeconds(SampleSeconds))
                continue;
            sampled = flying.Elapsed;
            process.Refresh();
            most = Math.Max(most, process.WorkingSet64);
        }
        return most;
    }

    static void RunUntil(DesktopGame game, Func<bool> condition, string what)
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            if (waiting.Elapsed.TotalSeconds > Patience || !game.IsRunning)
                throw new TimeoutException($"The game never reached {what}.");
            Frame(game);
        }
    }

    static void Frame(DesktopGame game)
    {
        game.RunFrame();
        game.WaitForNextFrame();
    }

    /// <summary>A base whose four ports are free, so that the game starts servers of its own instead of joining someone else's.</summary>
    static int FreePortBase()
    {
        while (true)
        {
            int portBase = Random.Shared.Next(LowestPortBase, HighestPortBase) / Ports.Step * Ports.Step;
            if (Enumerable.Range(0, PortsInUse).All(index => IsFree(portBase + (index * Ports.Step))))
                return portBase;
        }
    }

    static bool IsFree(int port)
    {
        try
        {
            var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            listener.Stop();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static void ShowErrors(Severity severity, string message)
    {
        if (severity == Severity.Error)
            Console.Error.WriteLine(message);
    }
}
