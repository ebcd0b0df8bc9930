/*
 * Polls a UDP socket once a frame and passes each complete frame, with its sender, to the
 * callback. ReceiveDatagram joins a datagram to the bytes its sender left over, runs the whole
 * through the ring and stores any new remainder under that sender.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>Cuts the datagrams of any number of senders into frames.</summary>
public sealed class UdpListener(UdpClient udp, int size, Action<byte[], int, IPEndPoint> translater) : NetworkUdpModule(udp)
{
    const int MaxUnfinishedSenders = 64;

    readonly RecvCirBuf buffer = new(size);
    readonly byte[] completePacket = new byte[size];

    // A sender's half frame waits outside the ring, where it cannot run into anyone else's bytes.
    readonly Dictionary<IPEndPoint, byte[]> unfinished = [];

    Action<byte[], int, IPEndPoint>? completeDataTranslater = translater;

    public void Start() => Run(Listening());

    public void OnDestroy()
    {
        Stop();
        buffer.Clear();
        unfinished.Clear();
        completeDataTranslater = null;
    }

    IEnumerator Listening()
    {
        while (true)
        {
            // Checked before each datagram, because the callback may call OnDestroy, after which
            // the socket must not be read.
            while (completeDataTranslater is not null && udp.Available > 0)
                ReceiveDatagram();
            yield return null;
        }
    }

    void ReceiveDatagram()
    {
        IPEndPoint? sender = null;
        try
        {
            var bytes = udp.Receive(ref sender);
            if (unfinished.Remove(sender, out var start))
                bytes = [.. start, .. bytes];
            // Each datagram starts with an empty ring; remainders live in the dictionary, so
            // nothing of another sender is lost.
            buffer.Clear();
            if (!buffer.OnReceiveCompleted(bytes, bytes.Length))
                throw new InvalidDataException("it is larger than the receive ring.");

            // One array serves every frame, so the callback must use or copy the bytes before it
            // returns.
            while (buffer.ReadCompleteData(completePacket) is > 0 and var length)
                completeDataTranslater?.Invoke(completePacket, length, sender);
            // With 30 bytes in and one frame of 20 read, the last 10 are kept. Once 64 senders are
            // waiting, a further remainder is discarded.
            if (buffer.dataSize > 0 && unfinished.Count < MaxUnfinishedSenders)
                unfinished[sender] = bytes[^buffer.dataSize..];
        }
        catch (Exception error) when (error is InvalidDataException or SocketException)
        {
            Log.Warning($"Dropped a datagram from {sender}: {error.Message}");
        }
    }
}
