namespace Torvalline.Host.Core;

/// <summary>The running application: what the game asks of whoever owns the main loop, and what it is told in return.</summary>
public static class App
{
    /// <summary>The game wants a page shown in the system's browser.</summary>
    public static event Action<string>? LinkOpened;

    /// <summary>Where the player's files are kept. Setting it reads the preferences there.</summary>
    public static string DataFolder
    {
        get;
        set => Preferences.Open(field = value);
    } = "";

    /// <summary>The device's language as a two-letter code.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game could not go on, in a sentence for the player; null after an ordinary quit.</summary>
    public static string? AbortReason { get; private set; }

    /// <summary>Set by the owner of the main loop. A change is told to every component.</summary>
    public static bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            using var mainThread = MainThread.Enter();
            Lifecycle.Broadcast(value ? Hook.Pause : Hook.Resume);
        }
    }

    public static void Quit() => QuitRequested = true;

    public static void Abort(string reason) => (QuitRequested, AbortReason) = (true, reason);

    public static void OpenLink(string url) => LinkOpened?.Invoke(url);

    internal static void Reset() => (DataFolder, SystemLanguage, QuitRequested, AbortReason, IsPaused) = ("", "en", false, null, false);
}
