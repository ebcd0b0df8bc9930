/*
 * Fills the PlatformServices slots with desktop implementations, deriving the account service's
 * address from the release settings.
 */
namespace Torvalline.Services;

/// <summary>Answers each of the game's outside services as a desktop can.</summary>
public static class DesktopServices
{
    const int AccountsPortOffset = 300;

    public static void Install(ReleaseSettings release, string dataFolder)
    {
        // A PortBase of 7000 gives port 7300.
        var accounts = new UriBuilder(release.AccountsScheme, release.LocatorHost, release.PortBase + AccountsPortOffset).Uri;
        PlatformServices.Release = release;
        PlatformServices.Auth = new AccountsClient(accounts, dataFolder);
        PlatformServices.Ads = new HouseAds();
        PlatformServices.CameraPermission = new DesktopCameraPermission();
        PlatformServices.Expansion = new FolderExpansion();
        // The first construction also registers the per-frame input step, which drives whichever
        // MouseMotion this slot holds.
        PlatformServices.Tracking = new MouseMotion();
        PlatformServices.BackCamera = new RoomCamera();
    }
}
