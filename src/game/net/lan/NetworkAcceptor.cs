/*
 * Runs the host's end of a LAN game over TCP. Start binds, listens and launches the Accepting
 * routine, which keeps one accept pending, polls it frame by frame and passes the finished socket
 * to Admit. Admit wraps it in a T, files that in Clients under a fresh id and starts its receiver.
 * Peers leave Clients singly through OnDisconnected or together through OnDestroy, after which
 * Start can open the host again.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>A TCP host for the local network, on every local address unless given one: it accepts peers and broadcasts to them.</summary>
public class NetworkAcceptor<T>(int port, IPAddress? address = null) : NetworkAcceptorModule, INetworkServer
    where T : NetworkClient, new()
{
    const int Backlog = 10;

    /// <summary>
    /// Static, so a restarted host goes on counting and does not hand out an old id again; each
    /// closed T has its own counter.
    /// </summary>
    static long uniqueIdPicker;

    Socket? listener;

    public Dictionary<long, T> Clients { get; } = [];

    public IPEndPoint? LocalEndPoint => listener?.LocalEndPoint as IPEndPoint;

    public void Start()
    {
        if (listener is not null || MonoSingletonManager.willBeTerminated)
            return;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(address ?? IPAddress.Any, port));
        socket.Listen(Backlog);
        listener = socket;
        // OnDestroy disposes the result, so a second Start needs a new one.
        result = new NetworkAsyncCallbackResult();
        Run(Accepting(socket));
    }

    public virtual void OnDisconnected(long uniqueId)
    {
        if (Clients.Remove(uniqueId, out var client))
            client.OnDestroy(serverDestroy: false);
    }

    public virtual void Broadcast(byte[] buffer, int bufferSize, long exceptId)
    {
        foreach (var (id, client) in Clients)
        {
            if (id != exceptId)
                client.Connection?.Sender.Write(buffer, bufferSize, NetworkConnection.NoResponse);
        }
    }

    public virtual void Broadcast(int bufferSize, long exceptId) => Broadcast(ProtocolTranslater.commonBuffer, bufferSize, exceptId);

    public void OnDestroy()
    {
        Stop();
        listener?.Dispose();
        listener = null;
        result.Dispose();
        foreach (var client in Clients.Values)
            client.OnDestroy(serverDestroy: true);
        Clients.Clear();
    }

    IEnumerator Accepting(Socket socket)
    {
        while (!MonoSingletonManager.willBeTerminated)
        {
            // The same args serve every accept. With the last peer's socket left in, AcceptAsync
            // would try to accept into that one.
            result.AcceptSocket = null;
            result.Begin(socket, static (socket, args) => socket.AcceptAsync(args));
            do
                yield return null;
            while (!result.IsCompleted);

            if (result.exception is { } error)
            {
                // Closing the listener ends a pending accept with one of these errors, so they
                // count as a normal stop and go unlogged.
                if (error is not (ObjectDisposedException or SocketException { SocketErrorCode: SocketError.OperationAborted }))
                    Log.Error("접속 수락 오류: " + error);
                OnDestroy();
                yield break;
            }
            Admit(result.socket!);
        }
    }

    void Admit(Socket socket)
    {
        var client = new T();
        client.Initialize(uniqueIdPicker++, this);
        // The receiver started below reads from this socket, so it has to be in place first.
        client.Connection!.socket = socket;
        Clients.Add(client.UniqueId, client);
        client.Connection.Receiver.Start();
    }
}
