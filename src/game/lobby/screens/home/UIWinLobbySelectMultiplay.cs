namespace Torvalline.Game.Lobby;

/// <summary>The choice between hosting a co-op room and joining one.</summary>
public sealed class UIWinLobbySelectMultiplay : UIWindow
{
    public void OnCreateRoom() => UIWinLobbyMain.OnMultiplayClick(NetworkInfo.OwnRoomMode);

    public void OnJoinRoom() => UIWinLobbyMain.OnMultiplayClick(NetworkInfo.CoopMode);

    protected override void OnEnable() => UITopBar.Instance.Title = "MULTIPLAY SELECT";
}
