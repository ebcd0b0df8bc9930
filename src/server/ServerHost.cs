/*
 * Assembles one web application that runs the four servers in a single process. Build registers
 * the services as singletons, so the connection handlers and the account routes work on the same
 * instances, then sets up the ports through Listen and maps the routes. It opens no port itself:
 * that happens when Servers.Start starts the application it returns.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Torvalline.Server.Accounts;
using Torvalline.Server.Lobby;
using Torvalline.Server.Rooms;

namespace Torvalline.Server;

/// <summary>Puts the services together and gives each its port.</summary>
internal static class ServerHost
{
    const int MaxRequestBytes = 4096;

    public static WebApplication Build(ServerOptions options)
    {
        // The empty builder brings no configuration sources, logging providers, routing or web
        // server, so whatever is needed has to be added below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        options.Logging?.Invoke(builder.Logging);

        // The framework's request log would hold reset links, and its report of a failed start would repeat ours with a stack trace.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        // The container disposes the singletons that it creates, but not the options, data and
        // clock, which are passed in as finished instances and stay the caller's.
        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(options.Data)
            .AddSingleton(options.Clock)
            .AddSingleton<Database>()
            .AddSingleton<IdentityTokens>()
            .AddSingleton<Postbox>()
            .AddSingleton<PasswordHashing>()
            .AddSingleton<Throttles>()
            .AddSingleton<AccountService>()
            .AddSingleton<PlayerStore>()
            .AddSingleton<LobbyDirectory>()
            .AddSingleton<LobbyDesk>()
            .AddSingleton<RoomAccounts>()
            .AddSingleton<RoomDirectory>()
            .AddHostedService<RoomTicker>();

        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => Listen(kestrel, options));

        var app = builder.Build();
        AccountRoutes.Map(app);
        return app;
    }

    static void Listen(KestrelServerOptions kestrel, ServerOptions options)
    {
        kestrel.AddServerHeader = false;
        // Bounds HTTP bodies only, not the raw connections of the other three ports. A JSON
        // request of 5000 bytes fails while AccountRoutes reads it, and is answered as Malformed.
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        kestrel.Listen(options.Bind, options.Ports.Locator, port => port.UseConnectionHandler<Locator>());
        kestrel.Listen(options.Bind, options.Ports.Lobby, port => port.UseConnectionHandler<LobbyServer>());
        kestrel.Listen(options.Bind, options.Ports.Game, port => port.UseConnectionHandler<GameServer>());
        // With no connection handler the port keeps Kestrel's HTTP handling, which leads to the
        // mapped routes. Without a certificate it speaks plain HTTP.
        kestrel.Listen(options.Bind, options.Ports.Accounts, port =>
        {
            if (options.Certificate is { } certificate)
                port.UseHttps(certificate);
        });
    }

    /// <summary>Leaves signals to the owner of the process, which may be the game.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so that starting the host goes straight on to its services.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
