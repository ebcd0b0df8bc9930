using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>One TCP link to one peer, which can be closed and opened again without losing the frames queued on it.</summary>
public sealed class NetworkConnection
{
    public const int NoResponse = -1;
    public const int DefaultReceiveSize = 4 * ushort.MaxValue;
    public const int DefaultSendSize = ushort.MaxValue;

    public Socket? socket;
    public int waitingResponse = NoResponse;
    public string name = "Server";

    /// <summary>The server has answered this link's sign-in frame.</summary>
    public bool signin;

    /// <summary>Runs when an open link is closed without reconnecting, by either side.</summary>
    public Action? onDisconnectedCallback;

    Action? onResponseLost;

    /// <summary>Makes a link to a server or, given a <paramref name="client"/>, a LAN host's link to that peer.</summary>
    public NetworkConnection(NetworkClient? client, int recvBufSize, int sendBufSize)
    {
        Client = client;
        Connector = client is null ? new NetworkConnector(this) : null!;
        Receiver = new NetworkReceiver(this, recvBufSize);
        Sender = new NetworkSender(this, sendBufSize);
    }

    /// <summary>Absent on a LAN host's links, which are accepted rather than opened.</summary>
    public NetworkConnector Connector { get; }

    public NetworkReceiver Receiver { get; }

    public NetworkSender Sender { get; }

    public NetworkClient? Client { get; private set; }

    public bool IsConnected => socket is { Connected: true };

    public void Send(Packet packet) => Sender.Write(packet.Serialize(ProtocolTranslater.commonBuffer), NoResponse);

    /// <summary>Sends a packet that has no body.</summary>
    public void Send<T>() where T : Packet, new() => Send(ProtocolPacket.GetCS<T>());

    /// <summary>Sends a packet whose reply, which has the same id, the player is waiting for.</summary>
    public void Request(Packet packet, Action? onLost = null)
    {
        onResponseLost = onLost;
        Sender.Write(packet.Serialize(ProtocolTranslater.commonBuffer), (int)packet.Method);
    }

    /// <summary>Gives up on the awaited reply and tells its sender. Returns whether there was one.</summary>
    public bool AbandonRequest()
    {
        if (waitingResponse == NoResponse)
            return false;
        var onLost = onResponseLost;
        (waitingResponse, onResponseLost) = (NoResponse, null);
        onLost?.Invoke();
        return true;
    }

    public void Disconnect(bool reconnect = false)
    {
        var wasOpen = CloseLink();
        if (wasOpen && Client is { } client)
            client.Server.OnDisconnected(client.UniqueId);
        else if (reconnect)
            Connector?.Connect();
        else if (wasOpen)
            onDisconnectedCallback?.Invoke();
    }

    public void OnDestroy()
    {
        Client = null;
        onDisconnectedCallback = null;
        Disconnect(reconnect: false);
        Sender.Buffer.Clear();
        Receiver.customProcessor = null;
    }

    /// <summary>Ends whatever link there is, open or still opening, and returns whether it was open.</summary>
    internal bool CloseLink()
    {
        using var closing = socket;
        socket = null;
        Connector?.Stop();
        Receiver.Stop();
        Sender.Stop();
        try
        {
            if (closing is { Connected: true })
                closing.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException error)
        {
            Log.Error(error.Message);
        }
        return closing is not null;
    }

    internal void OnFrameArrived(ProtoMethods id)
    {
        if ((int)id == waitingResponse)
            (waitingResponse, onResponseLost) = (NoResponse, null);
    }

    internal void OnReconnectAnswer(bool _) => Disconnect(reconnect: true);

    internal void OnRestartAnswer(bool restart)
    {
        if (!restart)
            Disconnect(reconnect: true);
    }
}
