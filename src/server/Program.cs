/*
 * Hands the arguments to ServerCommandLine.Run, which calls Serve with the finished options. Serve
 * starts the servers and blocks until a signal sets the event; a ServerStartException ends as its
 * message on stderr and exit code 1.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Server;

/// <summary>Runs the servers on their own, until Ctrl+C or SIGTERM.</summary>
internal static class Program
{
    static int Main(string[] args)
    {
        try
        {
            return ServerCommandLine.Run(args, Serve);
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Serve(ServerOptions options)
    {
        using var stop = new ManualResetEventSlim();
        void OnSignal(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the servers
            // are disposed.
            signal.Cancel = true;
            stop.Set();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        // Declared last and so disposed first, which keeps both signal handlers registered while
        // the servers stop.
        using var servers = Servers.Start(
            options with { Logging = logging => logging.AddSimpleConsole(console => console.SingleLine = true) });

        Console.WriteLine($"Serving on {options.Bind}, ports {options.Ports}, from {options.OwnFolder}. Press Ctrl+C to stop.");
        stop.Wait();
    }
}
