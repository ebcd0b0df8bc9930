using Torvalline.Desktop.Windowing;

namespace Torvalline.Sheets;

/// <summary>The real window over a headless game, which it draws only when a picture is taken.</summary>
sealed class Shooter : IDisposable
{
    readonly string folder;
    GameWindow? window;

    public Shooter(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
    }

    /// <summary>Opens the window; the game's services must be installed first.</summary>
    public void Open() => window ??= new GameWindow("Torvalline");

    /// <param name="scale">How many times the window's size the picture is, for a sheet that crops it.</param>
    public void Shoot(string name, int scale = 1)
    {
        Open();
        window!.Draw();
        window.SaveScreenshot(Path.Combine(folder, name + ".png"), scale);
        Console.Error.WriteLine($"shot {name}");
    }

    public void Dispose() => window?.Dispose();
}
