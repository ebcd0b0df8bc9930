namespace Torvalline.Game.Net;

/// <summary>Writes a connection's queued frames to its socket, in order.</summary>
public sealed class NetworkSender(NetworkConnection connection, int size) : NetworkModule(connection)
{
    /// <summary>What is left of a frame that bypasses the ring: the sign-in.</summary>
    ArraySegment<byte> direct = ArraySegment<byte>.Empty;

    int bytesInFlight;

    public SendCirBuf Buffer { get; } = new(size);

    /// <summary>Queues the frame that was just serialized into the shared buffer.</summary>
    public void Write(int length, int response) => Write(ProtocolTranslater.commonBuffer, length, response);

    public void Write(byte[] packet, int length, int response)
    {
        if (response != NetworkConnection.NoResponse)
            connection.waitingResponse = response;
        if (!Buffer.Write(packet, length))
            Log.Error($"Dropped a frame of {length} bytes: the queue to {connection.name} is full.");
        Start();
    }

    /// <summary>Sends the given bytes or, without any, whatever is queued. A closed connection is asked to reconnect first.</summary>
    public void Start(byte[]? buffer = null, int bufferSize = 0)
    {
        var connecting = connection.Connector is { IsDoing: true };
        if (bytesInFlight > 0 || (buffer is null && (connecting || Buffer.dataSize == 0)))
            return;
        if (!connection.IsConnected)
        {
            if (!connecting)
                connection.Disconnect(reconnect: true);
            return;
        }

        if (buffer is not null)
            direct = new ArraySegment<byte>(buffer, 0, bufferSize);
        BeginSend();
        if (!IsDoing)
            Run(Sending());
    }

    public override void Stop()
    {
        // The peer may have got the bytes in flight, and a purchase that arrives twice is worse than one that is reported lost.
        if (direct.Count == 0)
            Buffer.OnSendCompleted(bytesInFlight);
        Buffer.DropPartialFrame();
        direct = ArraySegment<byte>.Empty;
        bytesInFlight = 0;
        base.Stop();
    }

    void BeginSend()
    {
        var bytes = direct.Count > 0 ? direct : new ArraySegment<byte>(Buffer.buffer, Buffer.sendMark, Buffer.GetLength());
        bytesInFlight = bytes.Count;
        result.SetBuffer(bytes.Array, bytes.Offset, bytes.Count);
        result.Begin(connection.socket!, static (socket, args) => socket.SendAsync(args));
    }

    // Lives as long as the link, so that a send does not allocate a routine.
    IEnumerator Sending()
    {
        while (true)
        {
            yield return null;
            if (bytesInFlight > 0 && result.IsCompleted && !EndSend())
                yield break;
        }
    }

    bool EndSend()
    {
        bytesInFlight = 0;
        if (direct.Count > 0)
            direct = direct[result.bytes..];
        else
            Buffer.OnSendCompleted(result.bytes);

        if (result.exception is not null)
        {
            Report(LinkFailed + Retry, result.exception, connection.OnReconnectAnswer);
            connection.Disconnect(reconnect: false);
            return false;
        }
        if (result.bytes == 0)
        {
            Log.Info("접속 종료(전송 중): 재접속 후 재전송");
            connection.Disconnect(reconnect: true);
            return false;
        }

        if (direct.Count > 0)
            BeginSend();
        else
            Start();
        return true;
    }
}
