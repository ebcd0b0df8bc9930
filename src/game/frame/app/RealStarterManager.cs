/*
 * Polls once a frame until the resource path contains "obb", then loads the Starter scene. A
 * missing downloader, missing external storage or a passed deadline ends the routine instead, with
 * the reason left on the label.
 */
namespace Torvalline.Game.Frame;

/// <summary>Runs the first scene, which waits for the expansion file that holds the game's data. No text table can be read before that.</summary>
public sealed class RealStarterManager : Component
{
    const float MessageSeconds = 1, DeadlineSeconds = 5;

    public Label obbMessage = null!;

    protected override void OnFirstFrame() => StartRoutine(Starting());

    IEnumerator Starting()
    {
        if (PlatformServices.Expansion is not { } downloader)
        {
            obbMessage.Text = "The expansion-file downloader works only on Android devices.";
            yield break;
        }

        downloader.PublicKey = PlatformServices.Release.ExpansionKey;
        yield return null;

        if (downloader.ExpansionPath == null)
        {
            obbMessage.Text = "External storage is not available!";
            yield break;
        }

        if (!downloader.HasMainFile)
            downloader.Fetch();

        // Fetch is not awaited; the path check below notices the result. Unscaled time keeps the
        // limits independent of the game's time scale: the loading text appears from 1 second, and
        // failure follows once 5 seconds are exceeded.
        float started = Clock.UnscaledTime;
        while (!Resources.DataPath.Contains("obb"))
        {
            float waited = Clock.UnscaledTime - started;
            if (waited > DeadlineSeconds)
            {
                obbMessage.Text = "Failed to load the torvalline system.\nPlease download again.";
                yield break;
            }

            if (waited >= MessageSeconds)
                obbMessage.Text = "TORVALLINE SYSTEM LOADING...";
            yield return null;
        }

        yield return null;
        Scenes.Load("Starter");
    }
}
