namespace Torvalline.Game.Lobby;

/// <summary>What the co-op and the defense room share: getting ready, starting, and leaving by going back.</summary>
public abstract class UIWinRoomFoundation : UIWindow, IMultiRoomWindow
{
    public Button startButton = null!;
    public Button readyButton = null!;
    public Button releaseButton = null!;
    public Button stageSelectButton = null!;

    /// <summary>The room window whose handler takes the start of a match.</summary>
    static UIWinRoomFoundation? starter;

    public abstract void Set();

    public override void OnBack()
    {
        NetworkManager.GameServer.Disconnect(reconnect: false);
        NetworkInfo.OnMultiplayOver();
    }

    public void SetButtons()
    {
        var host = NetworkInfo.IsHost;
        var ready = NetworkInfo.Me?.info.ready == 1;
        startButton.SceneObject.Active = host;
        stageSelectButton.SceneObject.Active = host;
        readyButton.SceneObject.Active = !host && !ready;
        releaseButton.SceneObject.Active = !host && ready;
    }

    public void OnSelectStageButton() => UIManager.Instance.ChangeWindow(typeof(UIWinLobbySelectStage), UIPivotMover.Dir.Left, 0);

    public void OnStartButton()
    {
        if (NetworkInfo.StartFlag is not 0 and var flag)
            ShowStartError(flag);
        else
            ServerRequest.SendToRoom(ProtocolPacket.GetCS<CSMultiplayStart>());
    }

    public void OnReadyButton() => SendReady(1);

    public void OnReleaseButton() => SendReady(0);

    protected override void OnEnable()
    {
        // A room is met in the hangar, also when its host comes back from choosing the stage at the table.
        LobbyCameraMover.Instance.BackToHelicopter();

        // A server may move the player straight from one room to the other, and the window that comes is enabled before the
        // one that goes is disabled; the start is the newer one's, and the older one must not take it away as it goes.
        ProtocolTranslater.RemoveAction<SCMultiplayStart>();
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayStart>(OnMultiplayStart);
        starter = this;
    }

    protected override void OnDisable()
    {
        if (starter != this)
            return;

        ProtocolTranslater.RemoveAction<SCMultiplayStart>();
        starter = null;
    }

    static void ShowStartError(int code) => Notice.Ok("Multiplay", Notice.Reason($"MultiplayStartErr{code}"));

    /// <summary>
    /// The others have gone into the match without this player, so waiting on here would be for nothing: the player is told, and
    /// leaves the room as by going back.
    /// </summary>
    static void StayOut(string why)
    {
        Log.Warning(why);
        Notice.Ok("MissionLoadFail", "MissionLoadFailMessage");
        UIManager.Instance.GoBack();
    }

    static void SendReady(byte ready)
    {
        var request = ProtocolPacket.GetCS<CSMultiplayReady>();
        request.ready = ready;
        ServerRequest.SendToRoom(request);
    }

    void OnMultiplayStart(SCMultiplayStart data)
    {
        // Only a room that the game server has seated the player in starts, and a battle cannot begin while another scene is on its way.
        if (!NetworkManager.GameServer.signin)
        {
            Log.Warning("Ignored the start of a match before the game server seated the player.");
            return;
        }
        if (ControlTower.Instance.IsChangingScene)
        {
            Log.Warning("Ignored the start of a match while the scene changes.");
            return;
        }

        ServerRequest.End();
        if (data.success != 0)
        {
            ShowStartError(data.success);
            return;
        }

        // A start for a stage that the room never named, or that the game does not have, could only end in a scene that is not there.
        if (NetworkInfo.Stage is null)
        {
            StayOut("Refused the start of a match whose stage was never named.");
            return;
        }

        // Checked before anything changes, so that a refused start leaves the selected stage as it was.
        if (!NetworkInfo.IsDefenseMode && !StageManager.Instance.Has(NetworkInfo.Stage.chapter, NetworkInfo.Stage.stage))
        {
            StayOut($"Refused the start of a match on stage {NetworkInfo.Stage.chapter}-{NetworkInfo.Stage.stage}, which the game does not have.");
            return;
        }

        StageManager.Instance.SetNetworkStage();
        NetworkInfo.hpScale = NetworkInfo.IsDefenseMode ? 1 : data.hpScale;
        NetworkInfo.OnStart();
        ControlTower.Instance.ChangeScene("Game", false);
    }
}
