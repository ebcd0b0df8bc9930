namespace Torvalline.Game.Lobby;

/// <summary>A request for whose reply the player waits behind the indicator.</summary>
public static class ServerRequest
{
    /// <summary>The result code of a request that the server accepted.</summary>
    public const int Accepted = 0;

    /// <summary>The result code of a purchase that the coins do not cover.</summary>
    public const int NotEnoughCoin = 1;

    /// <summary>The result code of a purchase that the H coins do not cover.</summary>
    public const int NotEnoughHCoin = 2;

    /// <summary>Shows the indicator and sends; <paramref name="onLost"/> runs if the link closes before the reply.</summary>
    public static void Send(Packet request, Action? onLost = null)
    {
        Begin();
        NetworkManager.LobbyServer.Request(request, onLost + Tutorial.OnReplyLost);
    }

    /// <summary>The same for a request to the game server.</summary>
    public static void SendToRoom(Packet request)
    {
        Begin();
        NetworkManager.GameServer.Request(request);
    }

    /// <summary>Shows the indicator, which takes all input until <see cref="End"/>.</summary>
    public static void Begin(string textKey = "Communicating") => UIIndicator.Instance.Show(true, UIText.Get(textKey));

    public static void End() => UIIndicator.Instance.Show(false);
}
