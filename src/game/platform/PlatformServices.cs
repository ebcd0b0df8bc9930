namespace Torvalline.Game.Platform;

/// <summary>The outside services that the game calls. Whoever starts the game sets them before the first scene.</summary>
public static class PlatformServices
{
    public static ReleaseSettings Release { get; set; } = new();
    public static IAuthService Auth { get; set; } = null!;
    public static IAdService Ads { get; set; } = null!;
    public static ITrackingService Tracking { get; set; } = null!;
    public static IBackCamera BackCamera { get; set; } = null!;
    public static ICameraPermission CameraPermission { get; set; } = null!;

    /// <summary>
    /// Whether anyone but the given user is signed in to servers that run in this game's own process, and so end when it quits.
    /// Null when the servers run elsewhere.
    /// </summary>
    public static Func<string?, bool>? OthersOnOwnServers { get; set; }

    /// <summary>Null on a platform that has none.</summary>
    public static IExpansionDownloader? Expansion { get; set; }
}
