using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>A module that works on a UDP endpoint.</summary>
public abstract class NetworkUdpModule(UdpClient udp) : NetworkModuleFoundation
{
    protected readonly UdpClient udp = udp;
}
