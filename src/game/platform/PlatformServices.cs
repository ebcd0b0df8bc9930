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

    /// <summary>Null on a platform that has none.</summary>
    public static IExpansionDownloader? Expansion { get; set; }
}
