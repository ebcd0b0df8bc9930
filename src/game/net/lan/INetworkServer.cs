namespace Torvalline.Game.Net;

/// <summary>A LAN host, as its peers see it.</summary>
public interface INetworkServer
{
    void OnDisconnected(long uniqueId);

    void Broadcast(byte[] buffer, int bufferSize, long exceptId);

    /// <summary>Broadcasts the frame that was just serialized into the shared buffer.</summary>
    void Broadcast(int bufferSize, long exceptId);
}
