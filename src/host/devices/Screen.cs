namespace Torvalline.Host.Devices;

/// <summary>The logical screen that the game lays itself out on. The window shows it scaled and letterboxed.</summary>
public static class Screen
{
    const int DefaultWidth = 1280, DefaultHeight = 720;

    /// <summary>The game wants the picture saved: a file name, and how many times the window's size it should be.</summary>
    public static event Action<string, int>? ScreenshotRequested;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool KeepAwake { get; set; }

    public static void SetResolution(int width, int height) => (Width, Height) = (width, height);

    public static void CaptureScreenshot(string fileName, int scale = 1) => ScreenshotRequested?.Invoke(fileName, scale);

    internal static void Reset() => SetResolution(DefaultWidth, DefaultHeight);
}
