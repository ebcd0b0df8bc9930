using System.Diagnostics;

namespace Torvalline.Bench.Display;

/// <summary>
/// An X server that draws into memory, so that the game's real window opens on a machine with no screen, at a known size
/// and with no window manager to move it. Its OpenGL is whatever the system offers there, which without a graphics card is
/// the software renderer.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    const string Server = "Xvfb";
    const int Width = 1280, Height = 720, ColourDepth = 24;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Process server;

    VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>What DISPLAY is set to for a program that is to open its windows here.</summary>
    public string Name { get; }

    /// <exception cref="InvalidOperationException">The server is not installed or did not start.</exception>
    public static VirtualDisplay Start()
    {
        // Told to write its display number to its output, the server picks one that no other server on this machine holds.
        var start = new ProcessStartInfo(Server)
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x{ColourDepth}", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"The window is measured on a virtual display, and {Server} cannot be run: {error.Message}");
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || number.Result is not { Length: > 0 } line)
        {
            server.Kill();
            throw new InvalidOperationException($"{Server} did not say which display it had opened.");
        }
        return new VirtualDisplay(server, $":{line.Trim()}");
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
