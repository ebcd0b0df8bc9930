namespace Torvalline.Game.Frame;

// What the servers may say at any time, and what happens when a link closes without a word.
public partial class ControlTower
{
    const float ServerToastSeconds = 8;

    /// <summary>The game server's counterpart of <see cref="signinDisconnect"/>.</summary>
    bool gameDisconnect;

    bool restoringGameLink;

    ref bool RefusalFlagOf(NetworkConnection? connection) =>
        ref connection == NetworkManager.GameServer ? ref gameDisconnect : ref signinDisconnect;

    static void StopWaitingFor(NetworkConnection? connection)
    {
        connection?.AbandonRequest();
        UIIndicator.Instance.Show(false);
    }

    // The request that was waiting is given up last, so that its own word on the lost reply, such as the offer to report a won
    // battle again, takes the box's place rather than being hidden under the general one.
    static void ShowCannotConnect(NetworkConnection connection, Action? then = null)
    {
        Notice.Ok("CannotConnect", "CannotConnectMessage", then);
        StopWaitingFor(connection);
    }

    void OnLobbyLinkClosed()
    {
        if (NetworkManager.LobbyServer.waitingResponse != NetworkConnection.NoResponse)
            ShowCannotConnect(NetworkManager.LobbyServer);
    }

    void OnGameLinkClosed()
    {
        if (!restoringGameLink)
            StartRoutine(RestoringGameLink());
    }

    IEnumerator RestoringGameLink()
    {
        var link = NetworkManager.GameServer;
        restoringGameLink = true;

        // A player who is leaving on purpose has ended the session by the time the windows stand still.
        do
            yield return null;
        while (App.IsPaused || UIManager.Instance.IsChanging);

        if (NetworkInfo.IsMultiplay && !link.IsConnected && !link.Connector.IsDoing)
            link.Connector.Connect();
        while (link.Connector.IsDoing)
            yield return null;

        restoringGameLink = false;
        if (link.IsConnected)
            yield break;
        if (NetworkInfo.IsMultiplay)
        {
            EndMultiplay();
            ShowCannotConnect(link, ReturnToLobby);
        }
        else if (link.AbandonRequest())
        {
            UIIndicator.Instance.Show(false);
        }

        // These frames belong to a room that is gone; they must not reach the next one.
        link.Sender.Buffer.Clear();
    }

    static void EndMultiplay()
    {
        // Left running, the battle would carry on behind the box as a single-player one.
        if (NetworkInfo.IsMultiplay && MissionManager_v2.Instance is { } mission)
        {
            mission.IsPlaying = false;
            CharManager.Instance?.StopAll();
        }
        NetworkManager.GameServer.Sender.Buffer.Clear();
        NetworkInfo.OnMultiplayOver();
    }

    void ReturnToLobby()
    {
        if (CurrentSceneManager?.SceneType == UIManager.SceneType.Game)
            ChangeScene("Lobby", false);
        else if (UIManager.Instance.GetCachedWindow(NetworkInfo.RoomWindowType) is not null)
            UIManager.Instance.GoHome();
    }

    void OnDisconnect(SCDisconnect data)
    {
        var link = NetworkReceiver.currentConnection;
        var fromGameServer = link == NetworkManager.GameServer;
        signinDisconnect = true;
        RefusalFlagOf(link) = true;
        if (fromGameServer)
            EndMultiplay();

        StopWaitingFor(link);
        if (RenewsRefusedToken(link, data.message))
            return;

        // A server that gives no reason still gets a box that says something.
        var message = string.IsNullOrWhiteSpace(data.message) ? Notice.GeneralFailure : data.message;
        Notice.Ok("NetErrTitle", message, data.quit == 1 ? Quit : fromGameServer ? ReturnToLobby : null);
    }

    void OnVersionNotMatched(SCVersionNotMatched _)
    {
        signinDisconnect = true;
        StopWaitingFor(NetworkManager.LobbyServer);
        Notice.Ok("NetErrTitle", "VersionNotMatched", () => App.OpenLink(PlatformServices.Release.StoreLink));
    }

    void OnConnectionDuringMaintenance(SCConnectionDuringMaintenance data)
    {
        lobbyLocationReceived = true;
        signinDisconnect = true;
        StopWaitingFor(NetworkManager.LobbyServer);
        var message = UIToastMessage.FormatPeriod("ConnectionDuringMaintenance", data.startUtcZeroTime, data.endUtcZeroTime);
        Notice.Ok("NetErrTitle", message, Quit);
    }

    static void OnToastMessage(SCToastMessage data) => UIToastMessage.Instance.Show(data.textId, ServerToastSeconds);

    static void OnUpdateMoney(SCUpdateMoney data) => MyInfo.Instance.Money = data.money;
}
