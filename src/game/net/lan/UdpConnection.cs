using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>A UDP endpoint that receives frames from any sender and sends datagrams.</summary>
public sealed class UdpConnection
{
    // Only used to ask the routing table which local address leads to the internet; nothing is sent there.
    static readonly IPEndPoint FarAway = new(IPAddress.Parse("203.0.113.1"), 65530);

    readonly UdpClient udp;

    /// <summary>Binds <paramref name="port"/> itself, or else the first free port from there on, and starts to listen.</summary>
    public UdpConnection(
        Action<byte[], int, IPEndPoint> completeDataTranslater, int port, bool absolutePort, int recvBufSize, IPAddress? address = null)
    {
        udp = new UdpClient(new IPEndPoint(address ?? IPAddress.Any, absolutePort ? port : GetAvailablePort(port)));
        Listener = new UdpListener(udp, recvBufSize, completeDataTranslater);
        Listener.Start();
    }

    public UdpListener Listener { get; }

    public IPEndPoint LocalEndPoint => (IPEndPoint)udp.Client.LocalEndPoint!;

    public static string GetMyIP()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(FarAway);
        return ((IPEndPoint)socket.LocalEndPoint!).Address.ToString();
    }

    /// <summary>The lowest port from <paramref name="startingPort"/> on that nothing on this device uses, or 0.</summary>
    public static int GetAvailablePort(int startingPort)
    {
        var device = IPGlobalProperties.GetIPGlobalProperties();
        var used = device.GetActiveTcpConnections().Select(link => link.LocalEndPoint)
            .Concat(device.GetActiveTcpListeners())
            .Concat(device.GetActiveUdpListeners())
            .Select(endPoint => endPoint.Port)
            .ToHashSet();
        return Enumerable.Range(startingPort, ushort.MaxValue).FirstOrDefault(port => port <= IPEndPoint.MaxPort && !used.Contains(port));
    }

    public int SendTo(byte[] buffer, int length, IPEndPoint to) => udp.Send(buffer, length, to);

    public void OnDestroy()
    {
        Listener.OnDestroy();
        try
        {
            udp.Close();
        }
        catch (SocketException error)
        {
            Log.Error(error.Message);
        }
    }
}
