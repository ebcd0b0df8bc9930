using System.Drawing;
using Raylib_cs;
using SkiaSharp;
using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Painting;
using Torvalline.Desktop.Rendering;
using Font = Torvalline.Host.UI.Font;
using Rectangle = System.Drawing.Rectangle;

namespace Torvalline.Desktop.Windowing;

/// <summary>The native window: it shows the host's picture and feeds it the devices.</summary>
public sealed class GameWindow : IDisposable
{
    const int SmallestWidth = 640, SmallestHeight = 360, IconSize = 128;

    readonly Keyboard keyboard = new();
    readonly Mouse mouse;
    readonly Renderer renderer;
    RenderTarget whole = RenderTarget.Window(Rectangle.Empty), screen = RenderTarget.Window(Rectangle.Empty);

    /// <exception cref="CannotStartException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(string title)
    {
        if (OperatingSystem.IsLinux())
            X11.CheckDisplay();

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Screen.Width, Screen.Height, title);
        if (!Raylib.IsWindowReady())
            throw new CannotStartException(X11.NoOpenGl);

        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Device.Attach();
        Log.Info($"Drawing with {Device.Name}.");

        var typefaces = new Typefaces();
        Font.Metrics = typefaces;
        Input.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        renderer = new Renderer(typefaces);
        mouse = new Mouse();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    public unsafe void SetIcon(Sprite icon)
    {
        using var premultiplied = new SKBitmap(IconSize, IconSize);
        using var canvas = new SKCanvas(premultiplied);
        canvas.Clear();
        renderer.Pictures.Sprites.Paint(canvas, icon, IconSize, IconSize);
        using var straight = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)straight.GetPixels(),
            Width = IconSize,
            Height = IconSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public void ReadDevices()
    {
        Raylib.PollInputEvents();
        Input.HasKeyboard = Raylib.IsWindowFocused();

        // The keys and the buttons come in separate queues, so their order within a frame is lost. What was typed comes first:
        // the last letters of a name are typed before the click that confirms it far sooner than a click is followed by typing.
        keyboard.Read();
        mouse.Read(new Letterbox(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Screen.Size));
    }

    public void Draw()
    {
        mouse.FollowHost();
        var pixels = new Size(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var area = new Letterbox(new Vector2(pixels.Width, pixels.Height), Screen.Size).Area;
        if (area != screen.Area || pixels != whole.Area.Size)
            (whole, screen) = (RenderTarget.Window(new Rectangle(Point.Empty, pixels)), RenderTarget.Window(area));
        if (area != whole.Area)
            whole.Clear(Vector4.UnitW);

        renderer.Draw(screen);
        Raylib.SwapScreenBuffer();
    }

    /// <param name="scale">How many times the window's size the picture is.</param>
    public void SaveScreenshot(string path, int scale = 1)
    {
        var size = screen.Area.IsEmpty ? new Size(Screen.Width, Screen.Height) : screen.Area.Size;
        using var picture = RenderTarget.Picture(size.Width * scale, size.Height * scale, withDepth: true);
        renderer.Draw(picture);
        Snapshot.Save(picture, path);
    }

    public void Dispose() => Raylib.CloseWindow();
}
