using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Torvalline.Content;
using Torvalline.Content.Theme;
using Torvalline.Desktop.Sound;
using Torvalline.Desktop.Windowing;
using Torvalline.Game.Frame;
using Torvalline.Game.Platform;
using Torvalline.Server;
using Torvalline.Server.Lobby;
using Torvalline.Services;

namespace Torvalline.Desktop.Launching;

/// <summary>The whole game put together: window, sound, servers, services and content, run a frame at a time.</summary>
public sealed class DesktopGame : IDisposable
{
    static readonly TimeSpan PausedFrame = TimeSpan.FromMilliseconds(50);

    // Sleeping is only good to about a millisecond; a display that paces the frames itself should not find them late.
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Speakers? speakers;
    TimeSpan lastFrame, due;

    public DesktopGame(LaunchOptions options)
    {
        var starting = Task.Run(() => options.Server == null ? StartServers(options) : null);
        Window = new GameWindow("Torvalline");
        Window.SetIcon(Brand.Icon);
        speakers = Speakers.Open();

        App.DataFolder = options.DataFolder;
        App.SystemLanguage = Shell.Language;
        App.LinkOpened += Shell.OpenLink;
        Screen.ScreenshotRequested += (file, scale) => MainThread.Post(() => Window.SaveScreenshot(Path.Combine(options.DataFolder, file), scale));
        GameContent.Register();
        DesktopServices.Install(ReleaseFor(options), options.DataFolder);
        Scenes.Load(GameContent.FirstScene);
        RunFrame();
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

    public GameWindow Window { get; }

    /// <summary>Null when the servers run elsewhere.</summary>
    public Servers? Servers { get; }

    /// <summary>Why the servers could not start, in a sentence for the player; the game then only shows it.</summary>
    public string? Refusal { get; }

    public bool IsRunning => !App.QuitRequested && !Window.CloseRequested;

    public void RunFrame()
    {
        var elapsed = watch.Elapsed - lastFrame;
        lastFrame += elapsed;
        Window.ReadDevices();
        App.IsPaused = Window.IsMinimised;
        speakers?.Paused = App.IsPaused;
        if (App.IsPaused)
            return;

        Engine.Step((float)elapsed.TotalSeconds);
        Window.Draw();
    }

    /// <summary>Keeps to the target rate on average, without hurrying to make up for a slow frame.</summary>
    public void WaitForNextFrame()
    {
        due += App.IsPaused ? PausedFrame : TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        var spare = due - watch.Elapsed;
        if (spare > SleepSlack)
            Thread.Sleep(spare - SleepSlack);
        else if (spare < TimeSpan.Zero)
            due -= spare;
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Preferences.Save();
        speakers?.Dispose();
        Window.Dispose();
        Servers?.Dispose();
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
