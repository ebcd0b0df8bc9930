/*
 * Signs in to a game server and keeps the room's state and windows in step with its messages.
 * StartSigninMultiplay stores the sign-in and connects; the server's reply reaches
 * OnMultiplaySignin, which marks the link as signed in, shows the room window if the lobby scene
 * is up, and starts the keep-alive. Later messages change the state in NetworkInfo before a window
 * is redrawn from it. Denials of invitations go out over the lobby link instead.
 */
namespace Torvalline.Game.Frame;

// The game server's sign-in, and the room messages that arrive whichever window is shown.
public sealed partial class ControlTower
{
    static bool IsInLobbyScene => Scenes.Current == "Lobby";

    /// <summary>
    /// Null when that window is not cached or is no room window, so callers must allow for it.
    /// </summary>
    static IMultiRoomWindow? CachedRoomWindow => UIManager.Instance.GetCachedWindow(NetworkInfo.RoomWindowType) as IMultiRoomWindow;

    public void StartSigninMultiplay(string id, int port) => StartRoutine(SigninMultiplay(id, port));

    public void OnMultiplaySignin(SCMultiplaySignin packet)
    {
        ServerRequest.End();
        NetworkInfo.OnMultiplaySignin(packet);
        NetworkManager.GameServer.signin = true;
        if (IsInLobbyScene)
        {
            if (UIManager.Instance.CurrentMain is IMultiRoomWindow room)
                room.Set();
            else
                UIManager.Instance.ChangeWindow(NetworkInfo.RoomWindowType, UIPivotMover.Dir.Left, 0);
        }

        // The loop ends by itself when the link closes, and DisconnectAll can stop it through the
        // same holder.
        keepAliveGame.StartCoroutine(this, KeepAlive(NetworkManager.GameServer, keepAliveGame));
    }

    public void OnMultiplayJoinOther(SCMultiplayJoinOther packet) => NetworkInfo.OnMultiplayJoinOther(packet);

    public void OnMultiplayLeaveOther(SCMultiplayLeaveOther packet) => NetworkInfo.OnMultiplayLeaveOther(packet);

    public void OnMultiplayHostChange(SCMultiplayHostChange packet) => NetworkInfo.OnMultiplayHostChange(packet);

    public void OnMultiplayArmedWeaponChanged(SCMultiplayArmedWeaponChanged packet)
    {
        if (NetworkInfo.Me is not null)
            NetworkInfo.OnMultiplayArmedWeaponChanged(packet);
    }

    public void OnMultiplayReady(SCMultiplayReady packet)
    {
        ServerRequest.End();
        foreach (var member in NetworkInfo.Members.Where(member => member.info.index == packet.index))
            member.info.ready = packet.ready;

        CachedRoomWindow?.Set();
    }

    public void OnMultiplayKick(SCMultiplayKick packet)
    {
        NetworkInfo.OnMultiplayOver();
        Notice.Ok("Multiplay", "MultiplayKick", () =>
        {
            // Looked up when the box is answered, not when the message comes, since the room
            // window may be gone by then.
            if (CachedRoomWindow is not null)
                UIManager.Instance.GoHome();
        });
    }

    public void OnMultiplayStageSelect(SCMultiplayStageSelect packet)
    {
        if (!IsInLobbyScene || NetworkInfo.Stage is not { } stage)
            return;

        stage.chapter = packet.chapter;
        stage.stage = packet.stage;
        // The cached window is redrawn even when another one, such as the stage choice, is in
        // front of it.
        UIManager.Instance.Cached<UIWinMultiRoom>()?.Set();
        if (UIManager.Instance.CurrentMain is UIWinLobbySelectStage)
            UIManager.Instance.GoBack();
    }

    public void OnMultiplayInvitation(SCMultiplayInvitation packet)
    {
        if (SigninId.RoomIndexOf(packet.id) is not { } roomIndex)
        {
            Log.Warning("Ignored an invitation whose id does not begin with a room number.");
            return;
        }

        if (!IsInLobbyScene)
        {
            // Outside the lobby scene the invitation is denied at once and the player sees no
            // card.
            SendDenyMultiplayInvitation(packet.port, roomIndex, packet.seatIndex);
            return;
        }

        if (UIMultiInvCard.Instance is null)
            LoadAndInstantiateInternalResource("UI/Prefab/UIMultiInvCard", null);

        UIMultiInvCard.Instance?.Show(roomIndex, packet);
    }

    public void SendDenyMultiplayInvitation(int port, int roomIndex, int seatIndex)
    {
        var denial = ProtocolPacket.GetCS<CSDenyMultiplayInvitation>();
        denial.multiPort = port;
        denial.roomIndex = roomIndex;
        denial.seatIndex = seatIndex;
        NetworkManager.LobbyServer.Send(denial);
    }

    public void OnMultiplayGameResult(SCMultiplayGameResult packet)
    {
        if (MissionManager_v2.Instance is { } mission)
        {
            mission.OnMultiplayGameResult(packet);
            NetworkInfo.OnGameOver();
        }
        else
        {
            // No mission is there to take the result, so the reward is booked here: 1,000 coins
            // and a reward of 250 make 1,250.
            MyInfo.Instance.SoftCash += packet.reward;
        }
    }

    IEnumerator SigninMultiplay(string id, int port)
    {
        var signin = ProtocolPacket.GetCS<CSMultiplaySignin>();
        signin.id = id;
        signin.lobbyPort = NetworkManager.LobbyServer.Connector.Port;

        var link = NetworkManager.GameServer;
        // Stored before connecting, so that the connector already has it when the link opens.
        // ConnectTo finds the host from the port and tells the player if the link fails without a
        // refusal.
        link.Connector.SetSignin(signin);
        yield return ConnectTo(link, port);
    }
}
