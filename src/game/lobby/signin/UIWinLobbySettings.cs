/*
 * Copies the stored settings into the switches when the window is enabled, and writes a switch
 * back to Settings through its handler when the player flips it. The account part turns on whether
 * the current user is a guest: only then is the link button usable, and only then does logging out
 * ask first. Logging out ends the sign-in, both server links and the session before it loads the
 * Starter scene.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The six switches, the way to link a guest account, and logging out.</summary>
public sealed class UIWinLobbySettings : UIWindow
{
    const float UnavailableAlpha = 0.1f;

    public Toggle enablePostProcessing = null!;
    public Toggle enableRealtimeShadow = null!;
    public Toggle enableBGM = null!;
    public Toggle enableSFX = null!;
    public Toggle enable6Dof = null!;
    public Toggle enableBackCamera = null!;
    public CanvasGroup linkAccountButton = null!;

    /// <summary>
    /// The tutorial's SixDof step cuts its hole around this rectangle.
    /// </summary>
    public RectTransform SixDof => enable6Dof.RectTransform;

    /// <summary>
    /// False for a full account and also when nobody is signed in, since the pattern does not match
    /// null.
    /// </summary>
    static bool IsGuest => PlatformServices.Auth.CurrentUser is { IsGuest: true };

    public void OnEnableBGM(bool on) => Settings.BGM = on;

    public void OnEnableSFX(bool on) => Settings.SFX = on;

    public void OnEnablePostProcessingChanged(bool on) => Settings.EnablePostProcessing = on;

    public void OnEnableRealtimeShadowChanged(bool on) => Settings.EnableRealtimeShadow = on;

    public void OnEnableBackCamera(bool on) => Settings.BackCamera = on;

    public void OnEnable6Dof(bool on)
    {
        Settings.SixDof = on;
        if (!GameARFoundation.arSupported)
            enable6Dof.IsOn = false;
    }

    public void SetLinkAccountButton(bool interactable)
    {
        linkAccountButton.Interactable = interactable;
        linkAccountButton.Alpha = interactable ? 1 : UnavailableAlpha;
    }

    public void OnLogOutButton()
    {
        if (IsGuest)
        {
            // A guest has no way back into the account.
            Notice.Ask("LogOut", "ConfirmGuestLogOut", yes: LogOut);
        }
        else
        {
            LogOut();
        }
    }

    public void LogOut()
    {
        PlatformServices.Auth.SignOut();
        // Reconnecting is turned off for both links because the account they served has just been
        // signed out.
        NetworkManager.GameServer.Disconnect(reconnect: false);
        NetworkManager.LobbyServer.Disconnect(reconnect: false);

        // The session is static and would send the next account into a room that it never joined.
        NetworkInfo.OnMultiplayOver();
        MonoSingletonManager.OnRestart();
        Scenes.Load("Starter");
    }

    protected override void OnEnable()
    {
        // Set without notifying, so that showing the stored values does not run the handlers that
        // write them.
        enableBGM.SetWithoutNotify(Settings.BGM);
        enableSFX.SetWithoutNotify(Settings.SFX);
        enablePostProcessing.SetWithoutNotify(Settings.EnablePostProcessing);
        enableRealtimeShadow.SetWithoutNotify(Settings.EnableRealtimeShadow);
        enable6Dof.SetWithoutNotify(Settings.SixDof);
        enableBackCamera.SetWithoutNotify(Settings.BackCamera);
        UITopBar.Instance.Title = "SETTINGS";
        SetLinkAccountButton(IsGuest);
    }
}
