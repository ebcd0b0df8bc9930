using System.CommandLine;
using System.Runtime.InteropServices;
using Torvalline.Desktop.Launching;
using Torvalline.Desktop.Windowing;
using Torvalline.Server;

namespace Torvalline.Desktop;

/// <summary>The entry point: plays until the player quits, and says in one sentence why when it cannot.</summary>
static class Program
{
    const int Failed = 1;

    static int Main(string[] args) =>
        LaunchOptions.Command(Run).Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

    static int Run(LaunchOptions options)
    {
        LogFile? log = null;
        try
        {
            log = new LogFile(options.DataFolder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash(log, crash.ExceptionObject));
            return Play(options) is { } reason ? Fail(reason) : 0;
        }
        catch (Exception refusal) when (refusal is CannotStartException or ServerStartException)
        {
            return Fail(refusal.Message);
        }
        catch (Exception crash) when (log != null)
        {
            return Crash(log, crash);
        }
    }

    /// <returns>Why the game could not go on, or null after an ordinary quit.</returns>
    static string? Play(LaunchOptions options)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var game = new DesktopGame(options);
        while (game.IsRunning)
        {
            game.RunFrame();
            game.WaitForNextFrame();
        }

        // Closing the window is also an answer to the box that says why the servers could not start.
        return game.Start.Failure;
    }

    // A second signal is left to end the process, in case the first could not.
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    static int Crash(LogFile log, object exception)
    {
        Log.Error($"Crashed: {exception}");
        return Fail($"Torvalline has crashed; the details are in {log.Path}.");
    }

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return Failed;
    }
}
