namespace Torvalline.Game.Net;

/// <summary>Owns the game's connections and runs their routines.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    NetworkConnection[] connections = [];

    /// <summary>Rooms and multiplayer matches.</summary>
    public static NetworkConnection GameServer => Instance[0];

    /// <summary>The account: progress, wallet and inventory.</summary>
    public static NetworkConnection LobbyServer => Instance[1];

    /// <summary>Names the lobby server's port, and nothing else.</summary>
    public static NetworkConnection Locator => Instance[2];

    public NetworkConnection this[int index] => connections[index];

    public void Prepare(int connectionCount)
    {
        connections = new NetworkConnection[connectionCount];
        for (var i = 0; i < connectionCount; i++)
            connections[i] = new NetworkConnection(null, NetworkConnection.DefaultReceiveSize, NetworkConnection.DefaultSendSize);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var connection in connections)
            connection.OnDestroy();
        connections = [];
    }
}
