using Microsoft.Extensions.DependencyInjection;
using Torvalline.Content;
using Torvalline.Game.Frame;
using Torvalline.Game.Platform;
using Torvalline.Server;
using Torvalline.Server.Lobby;
using Torvalline.Services;

namespace Torvalline.Desktop.Launching;

/// <summary>
/// The game's start, but for its window and its sound: the servers start while the game readies its content and its first
/// scene, and servers that cannot start leave the game showing why, until the player closes the box.
/// </summary>
public sealed class GameStart
{
    readonly LaunchOptions options;
    readonly Task<Servers?> starting;

    /// <summary>Sets the servers starting, unless they are another computer's, so that they are ready as soon as may be.</summary>
    public GameStart(LaunchOptions options)
    {
        this.options = options;
        starting = Task.Run(() => options.Server == null ? StartServers(options) : null);
    }

    /// <summary>Null when the servers run elsewhere, or could not start.</summary>
    public Servers? Servers { get; private set; }

    /// <summary>Why the servers could not start, in a sentence for the player; the game then only shows it.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Why the game could not go on, for the program to say as it ends, or null after an ordinary quit.</summary>
    public string? Failure => App.AbortReason ?? Refusal;

    /// <summary>Readies the content and the services, and loads the first scene.</summary>
    public void Begin()
    {
        App.DataFolder = options.DataFolder;
        App.SystemLanguage = Shell.Language;
        App.LinkOpened += Shell.OpenLink;
        GameContent.Register();
        DesktopServices.Install(ReleaseFor(options), options.DataFolder);
        Scenes.Load(GameContent.FirstScene);
    }

    /// <summary>Waits for the servers, which the first scene needs before it can go on.</summary>
    public void Finish()
    {
        try
        {
            Servers = starting.GetAwaiter().GetResult();
        }
        catch (ServerStartException refusal)
        {
            // A player who started the game from a launcher never sees the console, so the window says why until it is closed.
            Refusal = refusal.Message;
            UIStartFailure.Show(Refusal);
            return;
        }
        if (Servers != null)
            PlatformServices.OthersOnOwnServers = Servers.Services.GetRequiredService<LobbyDirectory>().HasAnyoneBut;
    }

    static Servers? StartServers(LaunchOptions options) => Servers.StartUnlessRunning(
        new ServerOptions { DataFolder = options.DataFolder, PortBase = options.PortBase, Logging = ServerLog.Configure });

    static ReleaseSettings ReleaseFor(LaunchOptions options)
    {
        var release = new ReleaseSettings
        {
            PortBase = options.PortBase,
            AccountsScheme = options.Https ? Uri.UriSchemeHttps : Uri.UriSchemeHttp,
            TermsLink = new Uri(Path.Combine(AppContext.BaseDirectory, "terms.html")).AbsoluteUri,
        };
        return options.Server is { } host ? release with { LocatorHost = host, ServerHosts = [host] } : release;
    }
}
