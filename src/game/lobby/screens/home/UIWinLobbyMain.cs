namespace Torvalline.Game.Lobby;

/// <summary>The lobby's home window: the hangar carousel, the two ad buttons and the ways into a battle.</summary>
public sealed partial class UIWinLobbyMain : UIWindow
{
    public UILobbyMainHelicopter helicopter = null!;
    public AdButton adHCoinButton = new();
    public AdButton adCoinButton = new();
    public SceneObject accountWarning = null!;
    public RectTransform shopButton = null!;
    public RectTransform playButton = null!;

    public UILobbyMainHelicopter Helicopter => helicopter;

    public AdButton AdHCoinButton => adHCoinButton;

    public AdButton AdCoinButton => adCoinButton;

    /// <summary>Asks the lobby server for a seat in a room of the given mode.</summary>
    public static void OnMultiplayClick(int mode)
    {
        var request = ProtocolPacket.GetCS<CSMultiplayJoin>();
        request.mode = (byte)mode;
        ServerRequest.Send(request);
        NetworkInfo.Invitations.Clear();
    }

    public AdButton GetAdButton(AdManager.Item kind) => kind == AdManager.Item.HCoin ? adHCoinButton : adCoinButton;

    public void OnStageSelectClick() => UIManager.Instance.Open<UIWinLobbySelectStage>();

    public void OnDefenseMode() => OnMultiplayClick(NetworkInfo.DefenseMode);

    public void OnAdButton(int type) => ControlTower.Instance.AskForAd((AdManager.Item)type);

    public void OnMultiplayJoin(SCMultiplayJoin reply)
    {
        if (reply.success == ServerRequest.Accepted)
        {
            // The indicator stays up until the game server has answered too.
            NetworkInfo.currentMode = reply.mode;
            ControlTower.Instance.StartSigninMultiplay(reply.id, reply.port);
            return;
        }

        ServerRequest.End();
        Notice.Ok("Multiplay", Notice.Reason($"MultiplayJoinErr{reply.success}"));
    }

    // Held while the window is hidden too: the multiplayer choice sends the same request.
    protected override void OnCreate() => ProtocolTranslater.RegisterAction<SCMultiplayJoin>(OnMultiplayJoin);

    protected override void OnDestroy() => ProtocolTranslater.RemoveAction<SCMultiplayJoin>();

    protected override void OnEnable()
    {
        LobbyCameraMover.Instance.BackToHelicopter();
        UITopBar.Instance.Title = "LOBBY";
        accountWarning.Active = PlatformServices.Auth.CurrentUser is { IsGuest: true };

        var clocks = MyInfo.Instance.Ad;
        adHCoinButton.Initialize(clocks.hCoinTimeRemaining, clocks.hCoinCount);
        adCoinButton.Initialize(clocks.coinTimeRemaining, 0);
    }
}
