using System.Diagnostics;
using Torvalline.Content.Theme;
using Torvalline.Desktop.Sound;
using Torvalline.Desktop.Windowing;
using Torvalline.Server;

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
        Start = new GameStart(options);
        Window = new GameWindow("Torvalline");
        Window.SetIcon(Brand.Icon);
        speakers = Speakers.Open();
        Screen.ScreenshotRequested += (file, scale) => MainThread.Post(() => Window.SaveScreenshot(Path.Combine(options.DataFolder, file), scale));
        Start.Begin();
        RunFrame();
        Start.Finish();
    }

    public GameWindow Window { get; }

    public GameStart Start { get; }

    /// <summary>Null when the servers run elsewhere.</summary>
    public Servers? Servers => Start.Servers;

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

}
