namespace Torvalline.Game.Lobby;

/// <summary>Typed short forms of the window manager's operations.</summary>
public static class WindowExtensions
{
    /// <summary>Slides a window in the way that every forward step in the lobby does.</summary>
    public static Routine? Open<T>(this UIManager windows)
        where T : UIWindow => windows.ChangeWindow(typeof(T), UIPivotMover.Dir.Left, 0);

    /// <summary>The window of a class if this scene has already made it.</summary>
    public static T? Cached<T>(this UIManager windows)
        where T : UIWindow => windows.GetCachedWindow(typeof(T)) as T;
}
