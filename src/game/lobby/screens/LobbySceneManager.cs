/*
 * Load is a coroutine that sets the lobby up in a fixed order. It starts a device check, connects
 * to the lobby server if needed, loads both ads, and then opens a window that suits the player's
 * state: the nickname entry, a multiplayer room or the stage selection. After that it fills the
 * loading gauge, starts the camera and the tutorial, and only then waits for the device check. The
 * check's answer ends up in GameARFoundation.arSupported and the preferences, from which later
 * loads take it without asking.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Prepares the scene in which the player lands after signing in and after every battle.</summary>
public sealed class LobbySceneManager : SceneManagerFoundation
{
    const string TrackingSupportKey = "ARCoreSupported";
    const float FullGaugeSeconds = 0.3f;

    public Transform helicopterSlot = null!;

    public Transform HelicopterSlot => helicopterSlot;

    public override UIManager.SceneType SceneType => UIManager.SceneType.Lobby;

    public override IEnumerator Load()
    {
        // Begun before the windows open so that the check can run alongside them. It is null when
        // the preferences already hold the answer.
        var deviceCheck = BeginDeviceCheck();
        if (!NetworkManager.LobbyServer.IsConnected)
            NetworkManager.LobbyServer.Connector.Connect("", 0);

        var tower = ControlTower.Instance;
        var windows = UIManager.Instance;
        windows.SetHome(typeof(UIWinLobbyMain));
        LoadAd(AdManager.Item.HCoin);
        LoadAd(AdManager.Item.Coin);

        var useMainCameraMove = true;
        if (string.IsNullOrEmpty(MyInfo.Instance.nickname))
        {
            yield return windows.Open<UIWinLobbyInputNickname>();
        }
        else if (NetworkInfo.multiplay)
        {
            yield return NetworkInfo.IsDefenseMode ? windows.Open<UIWinDefenseRoom>() : windows.Open<UIWinMultiRoom>();
        }
        else if (tower.PrevSceneManagerType == typeof(NewGameSceneManager) && Tutorial.Instance is null)
        {
            // Back from a battle, the stage selection comes up directly, so the camera move to the
            // helicopter is left out.
            useMainCameraMove = false;
            windows.Open<UIWinLobbySelectStage>();
        }

        tower.Loading.Gauge.FillAmount = 1;
        yield return Wait.Seconds(FullGaugeSeconds);

        if (useMainCameraMove)
            StartRoutine(StartCameraMove());

        // The tutorial does not start while the player still has to enter a nickname.
        if (windows.CurrentMain is not UIWinLobbyInputNickname)
            Tutorial.StartIfNeeded();

        if (deviceCheck is not null)
        {
            while (!deviceCheck.IsCompleted)
                yield return null;

            // Only a check that completed with the answer false counts as incapable; a failed or
            // cancelled one leaves the flag and the settings alone.
            FinishDeviceCheck(incapable: deviceCheck is { IsCompletedSuccessfully: true, Result: false });
        }

        // Placed last because arSupported is settled only now, whether by the preferences or by
        // the check.
        if (!GameARFoundation.arSupported)
            Settings.SixDof = false;
    }

    public IEnumerator StartCameraMove()
    {
        var mover = LobbyCameraMover.Instance;
        yield return mover.ToReady();

        // A quick player has already sent the camera on to the preview table.
        if (!mover.StageView)
            mover.PlayHelicopterIdle();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WireframeRenderer.OnDestroyCompletely();
    }

    static void LoadAd(AdManager.Item kind)
    {
        // If the main window is not cached, no indicator is lit, but the ad is still loaded.
        UIManager.Instance.Cached<UIWinLobbyMain>()?.GetAdButton(kind).loadingIndicator.Active = true;
        AdManager.LoadRewardedAd(kind, ControlTower.Instance.OnAdCallback, autoReload: true);
    }

    /// <summary>The device is asked once per install; after that its answer is read from the preferences.</summary>
    static Task<bool>? BeginDeviceCheck()
    {
        if (!Preferences.Has(TrackingSupportKey))
            return PlatformServices.Tracking.CheckSupportAsync();

        GameARFoundation.arSupported = Preferences.GetInt(TrackingSupportKey) == 1;
        return null;
    }

    static void FinishDeviceCheck(bool incapable)
    {
        if (incapable)
        {
            // A device too old to track is too slow for the costly effects as well.
            GameARFoundation.arSupported = false;
            Settings.EnablePostProcessing = false;
            Settings.EnableRealtimeShadow = false;
        }

        Preferences.SetInt(TrackingSupportKey, GameARFoundation.arSupported ? 1 : 0);
        Preferences.Save();
        if (!PlatformServices.CameraPermission.IsGranted)
            PlatformServices.CameraPermission.Request();
    }
}
