using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server.Accounts;

namespace Torvalline.Server;

/// <summary>The account service, the locator, the lobby server and the game server, running until this is disposed.</summary>
public sealed class Servers : IDisposable
{
    const int FreePortAttempts = 200;

    // Below the ports that systems hand out to outgoing connections. A base that a closed server has just left can stay
    // blocked for a minute while its last connections wait out their close, so tests that start many servers need many.
    const int LowestFreeBase = 4000;
    const int HighestFreeBase = 32300;

    /// <summary>The four ports of one base, which the next base handed out must not share.</summary>
    const int BaseSpan = 4 * Ports.Step;

    const int FreeBases = ((HighestFreeBase - LowestFreeBase) / BaseSpan) + 1;

    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The bases are handed out in turn, from a random one on, and not drawn at random: servers that stop and start again on
    /// their own ports, as when the loss of a server is tried out, would otherwise find them taken by a neighbour in the same process.
    /// </summary>
    static int freeBaseTurn = Random.Shared.Next(FreeBases);

    readonly WebApplication app;
    bool stopped;

    Servers(WebApplication app, ServerOptions options)
    {
        this.app = app;
        Options = options;
    }

    public ServerOptions Options { get; }

    public Ports Ports => Options.Ports;

    public IServiceProvider Services => app.Services;

    public PlayerStore Players => Services.GetRequiredService<PlayerStore>();

    /// <exception cref="ServerStartException">A port or the data folder cannot be used.</exception>
    public static Servers Start(ServerOptions options)
    {
        if (!options.Ports.AreValid)
            throw new ServerStartException($"The port base must be a multiple of {Ports.Step} from {Ports.Step} to {Ports.HighestBase}.");

        WebApplication? app = null;
        try
        {
            app = ServerHost.Build(options);
            OffThread(() => app.StartAsync());
            return new(app, options);
        }
        catch (Exception error) when (Explain(error, options) is { } explained)
        {
            OffThread(() => app?.DisposeAsync().AsTask() ?? Task.CompletedTask);
            throw explained;
        }
    }

    /// <summary>Starts the servers, or returns null when another process on this computer already runs them on these ports.</summary>
    public static Servers? StartUnlessRunning(ServerOptions options)
    {
        try
        {
            return Start(options);
        }
        catch (ServerStartException error) when (error.PortIsTaken && AreRunning(options.Ports))
        {
            return null;
        }
    }

    /// <summary>Starts the servers on any port base that is free, whatever the options say.</summary>
    public static Servers StartOnFreePorts(ServerOptions options)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var turn = (uint)Interlocked.Increment(ref freeBaseTurn) % FreeBases;
                return Start(options with { PortBase = LowestFreeBase + ((int)turn * BaseSpan) });
            }
            catch (ServerStartException error) when (error.PortIsTaken && attempt < FreePortAttempts)
            {
            }
        }
    }

    public void Dispose()
    {
        if (stopped)
            return;

        stopped = true;
        OffThread(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        });
    }

    // The game's thread resumes its own awaits, so it would wait for itself if the work began there.
    static void OffThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    static ServerStartException? Explain(Exception error, ServerOptions options) => error switch
    {
        IOException { InnerException: AddressInUseException } or SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } =>
            new($"One of the ports {options.Ports} is in use; choose others with --port-base.", error) { PortIsTaken = true },
        SocketException => new($"The ports {options.Ports} cannot be opened on {options.Bind} ({error.Message}).", error),
        IOException or UnauthorizedAccessException or SqliteException or InvalidDataException =>
            new($"The data folder {options.DataFolder} cannot be used ({error.Message.TrimEnd('.')}).", error),
        _ => null,
    };

    static bool AreRunning(Ports ports)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbeTimeout };
        try
        {
            var address = $"http://{IPAddress.Loopback}:{ports.Accounts}{AccountRoutes.GreetingPath}";
            return Task.Run(() => http.GetStringAsync(address)).GetAwaiter().GetResult() == AccountRoutes.Greeting;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
