/*
 * One loop accepts loopback connections, and each client gets an echo loop of its own, which ends
 * when its socket closes or fails. Dispose stops the listener, closes the accepted sockets, and
 * waits for the accepting loop only.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvalline.Bench.Server;

/// <summary>The barest server: it sends every byte back to the client that sent it, at once. The relay is measured against it.</summary>
sealed class EchoServer : IDisposable
{
    const int BufferBytes = 64 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free port, which can be read once listening has begun.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> clients = [];
    readonly Task accepting;

    public EchoServer()
    {
        listener.Start();
        accepting = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose()
    {
        listener.Stop();
        lock (clients)
            clients.ForEach(client => client.Dispose());
        // The empty continuation completes even if accepting failed, so Wait does not rethrow.
        accepting.ContinueWith(_ => { }).Wait();
    }

    async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptSocketAsync();
                // Otherwise small replies could be held back and lengthen the measured times.
                client.NoDelay = true;
                lock (clients)
                    clients.Add(client);
                _ = Echo(client);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    static async Task Echo(Socket client)
    {
        var buffer = new byte[BufferBytes];
        try
        {
            int count;
            while ((count = await client.ReceiveAsync(buffer, SocketFlags.None)) > 0)
                await client.SendAsync(buffer.AsMemory(0, count), SocketFlags.None);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }
}
