namespace Torvalline.Game.Lobby;

/// <summary>A window that shows a multiplayer room.</summary>
public interface IMultiRoomWindow
{
    /// <summary>Redraws the room from <see cref="NetworkInfo"/>.</summary>
    void Set();
}
