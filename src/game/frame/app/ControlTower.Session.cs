namespace Torvalline.Game.Frame;

// The road from a signed-in account to a live lobby session: token, locator, lobby server, keep-alive.
public partial class ControlTower
{
    const float LocatorPatience = 0.5f;
    const float KeepAliveInterval = 10;

    /// <summary>Gives a server that closes the link the time to have its own reason shown.</summary>
    const float RefusalGrace = 0.1f;

    /// <summary>The lobby server's reason for closing a link whose identity token it no longer takes.</summary>
    const string InvalidToken = "InvalidToken";

    bool locating;

    /// <summary>A token that the lobby refused has been renewed since the lobby last signed the player in.</summary>
    bool renewedRefusedToken;

    public void InitializeProtocolReceiver()
    {
        NetworkManager.LobbyServer.Connector.prepareConnection = PrepareLobbyConnection;
        NetworkManager.LobbyServer.onDisconnectedCallback = OnLobbyLinkClosed;
        NetworkManager.GameServer.onDisconnectedCallback = OnGameLinkClosed;

        ProtocolTranslater.RegisterLocatorAction<SCLobbyLocation>(OnLobbyLocation);
        ProtocolTranslater.RegisterAction<SCDisconnect>(OnDisconnect);
        ProtocolTranslater.RegisterAction<SCSignin>(OnSignin);
        ProtocolTranslater.RegisterAction<SCBuy>(OnBuy);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplaySignin>(OnMultiplaySignin);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayJoinOther>(OnMultiplayJoinOther);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayLeaveOther>(OnMultiplayLeaveOther);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayHostChange>(OnMultiplayHostChange);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayArmedWeaponChanged>(OnMultiplayArmedWeaponChanged);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayGameResult>(OnMultiplayGameResult);
        ProtocolTranslater.RegisterAction<SCUpdateMoney>(OnUpdateMoney);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayReady>(OnMultiplayReady);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayKick>(OnMultiplayKick);
        ProtocolTranslater.RegisterGameServerAction<SCMultiplayStageSelect>(OnMultiplayStageSelect);
        ProtocolTranslater.RegisterAction<SCVersionNotMatched>(OnVersionNotMatched);
        ProtocolTranslater.RegisterAction<SCToastMessage>(OnToastMessage);
        ProtocolTranslater.RegisterAction<SCConnectionDuringMaintenance>(OnConnectionDuringMaintenance);
        ProtocolTranslater.RegisterAction<SCMultiplayInvitation>(OnMultiplayInvitation);
        ProtocolTranslater.RegisterAction<SCOpenAd>(OnOpenAd);
        ProtocolTranslater.RegisterAction<SCAdRewardEarning>(OnAdRewardEarning);
    }

    public void SigninToLobbyServer() => StartRoutine(SigningInToLobby(refused: SigninFailed));

    void SigninFailed() => Notice.Ok("SigninFailed", "SigninFailedMessage", () =>
    {
        // The starter scene has no window from which to try again.
        if (Scenes.Current == "Starter")
            ChangeScene("Entrance", false);
    });

    public void PrepareLobbyConnection()
    {
        // Every frame written to the closed lobby link asks for this; one road serves them all.
        if (!locating)
            StartRoutine(LocatingLobby());
    }

    public static IEnumerator KeepAlive(NetworkConnection connection, SingleCoroutineManager holder)
    {
        var interval = new WaitForSecondsRepeat(KeepAliveInterval);
        var frame = ProtocolPacket.GetCS<CSAlive>().ToFrame();
        while (connection.IsConnected)
        {
            yield return interval;
            if (connection.IsConnected)
                connection.Sender.Write(frame, frame.Length, NetworkConnection.NoResponse);
        }
        holder.ClearCoroutine();
    }

    static void StoreLobbySignin(string token)
    {
        var signin = ProtocolPacket.GetCS<CSSignin>();
        signin.token = token;
        signin.version = NetworkInfo.VERSION;
        NetworkManager.LobbyServer.Connector.SetSignin(signin);
    }

    void OnIdTokenChanged()
    {
        if (PlatformServices.Auth.CurrentUser is not null)
            StartRoutine(RenewingLobbySignin());
    }

    static IEnumerator RenewingLobbySignin()
    {
        var token = PlatformServices.Auth.GetIdToken(forceRefresh: false);
        while (!token.IsCompleted)
            yield return null;
        if (token.IsCompletedSuccessfully)
            StoreLobbySignin(token.Result);
    }

    /// <param name="refused">Tells the player, when no fresh identity token comes.</param>
    IEnumerator SigningInToLobby(Action refused)
    {
        UIIndicator.Instance.Show(true, TextTables.Instance.UI.Get("SigningIn"));
        var token = PlatformServices.Auth.GetIdToken(forceRefresh: true);
        while (!token.IsCompleted)
            yield return null;

        if (token.IsCompletedSuccessfully)
        {
            StoreLobbySignin(token.Result);
            NetworkManager.LobbyServer.Connector.Connect();
            yield break;
        }

        UIIndicator.Instance.Show(false);
        refused();
    }

    // A sign-out on another computer ends this computer's identity token too, while its refresh token still gets a new one. A
    // renewed token that is refused as well is not renewed again: the player is told, rather than signed in again and again.
    bool RenewsRefusedToken(NetworkConnection? link, string reason)
    {
        if (link != NetworkManager.LobbyServer || reason != InvalidToken || renewedRefusedToken)
            return false;

        renewedRefusedToken = true;
        StartRoutine(RenewingRefusedToken());
        return true;
    }

    IEnumerator RenewingRefusedToken()
    {
        // The server closes the link right after its reason, and only a closed link can be opened again.
        while (NetworkManager.LobbyServer.IsConnected)
            yield return null;
        yield return SigningInToLobby(refused: () => Notice.Ok("NetErrTitle", InvalidToken));
    }

    IEnumerator LocatingLobby()
    {
        var locator = NetworkManager.Locator;
        lobbyLocationReceived = false;
        locating = true;
        for (var firstTry = true; !lobbyLocationReceived; firstTry = false)
        {
            locator.Disconnect(reconnect: false);
            yield return null;

            var deadline = Clock.UnscaledTime + LocatorPatience;
            yield return locator.Connector.Connect(NetworkInfo.IP, PlatformServices.Release.PortBase);
            var reached = locator.IsConnected;
            while (reached && !lobbyLocationReceived && Clock.UnscaledTime < deadline)
                yield return null;

            if (!reached && !lobbyLocationReceived && !firstTry)
            {
                ShowCannotConnect(NetworkManager.LobbyServer, PrepareLobbyConnection);
                break;
            }
        }
        locating = false;
    }

    void OnLobbyLocation(SCLobbyLocation data)
    {
        lobbyLocationReceived = true;
        if (data.port == 0)
            ShowCannotConnect(NetworkManager.LobbyServer);
        else
            StartRoutine(ConnectTo(NetworkManager.LobbyServer, data.port));
    }

    /// <summary>Connects and signs in, and tells the player when that fails without a word from the server.</summary>
    IEnumerator ConnectTo(NetworkConnection connection, int port)
    {
        RefusalFlagOf(connection) = false;
        if (NetworkInfo.GetServerIP(port) is { } host)
            yield return connection.Connector.Connect(host, port);
        yield return Wait.Seconds(RefusalGrace);
        if (!connection.IsConnected && !RefusalFlagOf(connection))
            ShowCannotConnect(connection);
    }

    void OnSignin(SCSignin data)
    {
        // The lobby server answers each sign-in of its own link once. Any other such reply would overwrite the account, its
        // tutorial phase too, with what it says.
        if (NetworkReceiver.currentConnection != NetworkManager.LobbyServer || NetworkManager.LobbyServer.signin)
        {
            Log.Warning("Ignored a sign-in reply that answers no sign-in.");
            return;
        }

        // A request that was queued before a reconnect is still waiting behind the indicator.
        if (NetworkManager.LobbyServer.waitingResponse == NetworkConnection.NoResponse)
            UIIndicator.Instance.Show(false);
        Tutorial.SetPhase(data.tutorialPhase);
        Inventory_v2.Instance.OnSignin(data);

        var me = MyInfo.Instance;
        // The index is the server's word; one outside the list it sent keeps the helicopter selected before.
        var received = data.inventory.helicopters;
        if ((uint)data.inventory.currentHelicopter < (uint)received.Length)
            me.helicopter = received[data.inventory.currentHelicopter].item;
        else
            Log.Warning($"The sign-in reply selects helicopter {data.inventory.currentHelicopter} of {received.Length}.");
        me.stages = data.stage;
        me.Money = data.money;
        me.nickname = data.nickname;
        me.SetRank(data.rank);
        me.SetAdInfo(data);
        UITopBar.Instance?.SetRank();
        me.SetAttackBuf(data.attack);
        me.signins++;
        NetworkManager.LobbyServer.signin = true;
        renewedRefusedToken = false;

        if (Scenes.Current is "Entrance" or "Starter")
            ChangeScene("Lobby", false);
        else if (!sceneLoaded)
            ChangeScene("", true);
        keepAliveLobby.StartCoroutine(this, KeepAlive(NetworkManager.LobbyServer, keepAliveLobby));
    }
}
