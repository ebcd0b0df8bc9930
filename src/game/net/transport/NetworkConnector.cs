using System.Net;
using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>Opens a connection's socket, sends the stored sign-in frame, and holds queued frames back until it is answered.</summary>
public sealed class NetworkConnector(NetworkConnection connection) : NetworkModule(connection)
{
    /// <summary>Seconds of real time that a connect may take.</summary>
    public static float timeout = 5;

    const string CannotConnect = "에 접속할 수 없습니다.";

    public IPEndPoint? endPoint;
    public byte[]? signinPacket;
    public int signinPacketLength;

    /// <summary>Runs in place of a connect without an address, for a server that has to be located first.</summary>
    public Action? prepareConnection;

    Socket? opening;

    public string EndPoint => endPoint is null ? "???" : $"{endPoint.Address}:{endPoint.Port}";

    public int Port => endPoint?.Port ?? 0;

    /// <summary>Stores the frame that opens every later link.</summary>
    public void SetSignin(Packet packet)
    {
        // Its own length, since a ticket is whatever the server handed out.
        signinPacket = packet.ToFrame();
        signinPacketLength = signinPacket.Length;
    }

    /// <summary>Starts to connect; without an address, to the last one. The routine ends once the sign-in is answered or fails.</summary>
    public Routine? Connect(string? host = "", int port = 0)
    {
        var addressed = port != 0 && !string.IsNullOrEmpty(host);
        if (!addressed && prepareConnection is not null)
        {
            prepareConnection();
            return null;
        }
        // Checked before the address is taken, which would otherwise send the next reconnect of a live link elsewhere.
        if (connection.IsConnected)
        {
            Log.Warning("이미 접속 중입니다: " + EndPoint);
            return null;
        }
        if (addressed && !TryResolve(host!, port))
            return null;
        if (endPoint is null)
        {
            Log.Error("엔드포인트가 설정되지 않았습니다. 최초 연결 시에는 반드시 host와 port를 입력해야 합니다.");
            return null;
        }
        if (MonoSingletonManager.willBeTerminated)
            return null;

        connection.CloseLink();
        return Run(Connecting(endPoint));
    }

    public override void Stop()
    {
        opening?.Dispose();
        opening = null;
        base.Stop();
    }

    bool TryResolve(string host, int port)
    {
        try
        {
            // A name such as "localhost" often lists its IPv6 address first, while the servers listen on IPv4.
            var address = IPAddress.TryParse(host, out var literal)
                ? literal
                : Dns.GetHostAddresses(host).MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork);
            endPoint = new IPEndPoint(address!, port);
            return true;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Report(CannotConnect + RestartOrRetry, error, connection.OnRestartAnswer);
            return false;
        }
    }

    IEnumerator Connecting(IPEndPoint target)
    {
        connection.signin = false;
        while (App.IsPaused)
            yield return null;

        var begun = TryBegin(target);
        var deadline = Clock.UnscaledTime + timeout;
        var completed = false;
        do
            yield return null;
        while (begun && !(completed = result.IsCompleted) && Clock.UnscaledTime < deadline);

        if (completed && result.exception is null)
        {
            (connection.socket, opening) = (opening, null);
            connection.Receiver.Start();
            if (signinPacket is not null)
                connection.Sender.Start(signinPacket, signinPacketLength);
            while (signinPacket is not null && !connection.signin && connection.IsConnected)
                yield return null;
        }
        else if (completed)
        {
            Report(CannotConnect + RestartOrRetry, result.exception, connection.OnRestartAnswer);
        }
        else if (begun)
        {
            Report(CannotConnect + "(타임아웃)" + Retry, null, connection.OnReconnectAnswer);
        }

        Finish();
        Stop();

        // After a refused sign-in the queue must not ask for a reconnect: it would be refused again, without end.
        if (connection.IsConnected)
            connection.Sender.Start();
    }

    bool TryBegin(IPEndPoint target)
    {
        try
        {
            opening = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            opening.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            result.RemoteEndPoint = target;
            result.Begin(opening, static (socket, args) => socket.ConnectAsync(args));
            return true;
        }
        catch (SocketException error)
        {
            Log.Info(error.ToString());
            return false;
        }
    }
}
