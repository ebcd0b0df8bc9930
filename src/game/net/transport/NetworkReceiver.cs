using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>Collects a connection's bytes, cuts them into frames and hands each frame on.</summary>
public sealed class NetworkReceiver(NetworkConnection connection, int size) : NetworkModule(connection)
{
    /// <summary>The connection whose frame is being handled right now.</summary>
    public static NetworkConnection? currentConnection;

    /// <summary>Bounds the time that a burst can take out of one rendered frame.</summary>
    const int MaxFramesAtOnce = 100;

    public readonly RecvCirBuf buffer = new(size);
    public readonly byte[] completePacket = new byte[size];

    /// <summary>Takes each frame's bytes and length in place of the dispatcher.</summary>
    public Action<byte[], int>? customProcessor;

    public void Start()
    {
        Stop();
        if (connection.socket is { } socket)
            Run(Receiving(socket));
    }

    public override void Stop()
    {
        base.Stop();
        buffer.Clear();
    }

    IEnumerator Receiving(Socket socket)
    {
        // A handler may close the link, or even open the next one, in the middle of a burst.
        while (connection.socket == socket)
        {
            result.SetBuffer(buffer.buffer, buffer.GetOffset(), buffer.LeftSpace);
            result.Begin(socket, static (socket, args) => socket.ReceiveAsync(args));
            do
                yield return null;
            while (!result.IsCompleted);

            if (result.exception is not null)
                Report(LinkFailed + RestartOrRetry, result.exception, connection.OnRestartAnswer);
            if (result.exception is not null || result.bytes <= 0)
            {
                connection.Disconnect(reconnect: false);
                yield break;
            }

            buffer.OnReceiveCompleted(result.bytes);
            for (var handled = 1; connection.socket == socket && HandleNextFrame(); handled++)
            {
                if (handled % MaxFramesAtOnce == 0)
                    yield return null;
            }
        }
    }

    bool HandleNextFrame()
    {
        int length;
        try
        {
            length = buffer.ReadCompleteData(completePacket);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Closing the link to {connection.name}: {error.Message}");
            connection.Disconnect(reconnect: false);
            return false;
        }

        if (length > 0)
            Dispatch(length);
        return length > 0;
    }

    void Dispatch(int length)
    {
        // Settled first, because the handler may well send the next request.
        connection.OnFrameArrived(ProtocolTranslater.GetMethod(completePacket));
        currentConnection = connection;
        try
        {
            if (customProcessor is not null)
                customProcessor(completePacket, length);
            else
                ProtocolTranslater.Translate(completePacket, length);
        }
        catch (Exception error)
        {
            // A faulty handler would otherwise end this routine and leave the link open but deaf.
            Log.Error(error);
        }
        finally
        {
            currentConnection = null;
        }
    }
}
