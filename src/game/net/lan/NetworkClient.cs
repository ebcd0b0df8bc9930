namespace Torvalline.Game.Net;

/// <summary>A peer that a LAN host has accepted.</summary>
public class NetworkClient
{
    public long UniqueId { get; private set; }

    public NetworkConnection? Connection { get; private set; }

    public INetworkServer Server { get; private set; } = null!;

    public virtual void Initialize(long uniqueId, INetworkServer server)
    {
        UniqueId = uniqueId;
        Server = server;
        Connection = new NetworkConnection(this, NetworkConnection.DefaultReceiveSize, NetworkConnection.DefaultSendSize);
    }

    /// <param name="serverDestroy">The whole host is going down, not only this peer.</param>
    public virtual void OnDestroy(bool serverDestroy)
    {
        Connection?.OnDestroy();
        Connection = null;
    }
}
