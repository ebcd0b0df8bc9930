/*
 * Sweeps the subnet for listening hosts. Scan drops whatever an earlier sweep left and starts
 * Scanning, which works out the address range from the device's mask and begins one NetTest a
 * frame. Each NetTest polls its own connect until it completes or times out, and reports a success
 * through OnServerFound, which fills ServerIps and calls the callback. The tests still open are
 * kept in the static NetTest.Tests, which every scanner shares, so clearing it ends the tests of
 * other scanners too.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>Finds hosts on this device's IPv4 subnet by trying to connect to each of its addresses, one more every frame.</summary>
public class NetworkScanner : Component
{
    public Action<string>? onServerFoundCallback;

    Routine? scan;

    public List<string> ServerIps { get; } = [];

    /// <summary>
    /// Host numbers in the subnet, taken from the mask; with CurrentTest it gives the progress of
    /// the sweep. Both keep their old values if the next scan finds no matching interface.
    /// </summary>
    public uint MaxTest { get; private set; }

    public uint CurrentTest { get; private set; }

    /// <summary>Tells this device's own address.</summary>
    public Func<string> OwnAddress { get; set; } = UdpConnection.GetMyIP;

    /// <summary>Lists the addresses of this device's local networks, each with its subnet mask.</summary>
    public Func<IEnumerable<(IPAddress Address, IPAddress Mask)>> Interfaces { get; set; } = LocalInterfaces;

    public static void ClearTest()
    {
        // End takes the test out of the list, which is what brings this loop to its end.
        while (NetTest.Tests.Count > 0)
            NetTest.Tests[^1].End();
    }

    public Routine Scan(int port, Action<string>? onServerFoundCallback)
    {
        // The old sweep stops before its tests are cleared, or it could go on to begin new ones
        // that would report into the new list.
        StopRoutine(scan);
        ClearTest();
        ServerIps.Clear();
        this.onServerFoundCallback = onServerFoundCallback;
        return scan = StartRoutine(Scanning(IPAddress.Parse(OwnAddress()), port));
    }

    protected virtual void OnServerFound(string ip)
    {
        ServerIps.Add(ip);
        onServerFoundCallback?.Invoke(ip);
    }

    protected override void OnDestroy()
    {
        ClearTest();
        ServerIps.Clear();
    }

    static IEnumerable<(IPAddress, IPAddress)> LocalInterfaces() =>
        from adapter in NetworkInterface.GetAllNetworkInterfaces()
        where adapter.OperationalStatus == OperationalStatus.Up
        where adapter.NetworkInterfaceType is NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet
        from unicast in adapter.GetIPProperties().UnicastAddresses
        select (unicast.Address, unicast.IPv4Mask);

    /// <summary>
    /// Reads the first octet as the highest byte, so adding 1 to the number moves to the next
    /// address and carries over into the octet above after 255.
    /// </summary>
    static uint ToNumber(IPAddress address) => BinaryPrimitives.ReadUInt32BigEndian(address.GetAddressBytes());

    static string ToText(uint address) => $"{address >> 24}.{(byte)(address >> 16)}.{(byte)(address >> 8)}.{(byte)address}";

    IEnumerator Scanning(IPAddress own, int port)
    {
        // With no entry for the own address, FirstOrDefault gives a tuple whose Mask is null, and
        // the scan ends without testing anything.
        if (Interfaces().FirstOrDefault(entry => entry.Address.Equals(own)).Mask is not { } mask)
            yield break;

        MaxTest = ~ToNumber(mask);
        var network = ToNumber(mask) & ToNumber(own);
        for (CurrentTest = 0; CurrentTest < MaxTest;)
        {
            CurrentTest++;
            NetTest.Begin(this, ToText(network + CurrentTest), port);
            yield return null;
        }
        // Keeps the routine running until the last attempts are over, so whoever waits for it sees
        // the full ServerIps.
        while (NetTest.Tests.Count > 0)
            yield return null;
    }

    /// <summary>One attempt to connect to one address.</summary>
    public sealed class NetTest
    {
        /// <summary>
        /// Seconds of unscaled time, so a paused or slowed game does not stretch it. At 60 frames a
        /// second, up to about 60 attempts are open at once.
        /// </summary>
        const float TimeLimit = 1;

        readonly NetworkAsyncCallbackResult result = new();
        readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        readonly NetworkScanner executor;
        Routine? routine;

        NetTest(NetworkScanner executor) => this.executor = executor;

        public static List<NetTest> Tests { get; } = [];

        internal static void Begin(NetworkScanner executor, string ip, int port)
        {
            var test = new NetTest(executor);
            Tests.Add(test);
            test.routine = executor.StartRoutine(test.Trying(ip, port));
        }

        /// <summary>
        /// Releases the socket, which also breaks off a connect still under way, and takes the test
        /// off the list.
        /// </summary>
        internal void End()
        {
            socket.Dispose();
            result.Dispose();
            executor.StopRoutine(routine);
            Tests.Remove(this);
        }

        IEnumerator Trying(string ip, int port)
        {
            result.RemoteEndPoint = new IPEndPoint(IPAddress.Parse(ip), port);
            result.Begin(socket, static (socket, args) => socket.ConnectAsync(args));
            var deadline = Clock.UnscaledTime + TimeLimit;
            bool completed;
            // Completion is checked before the clock, so a connect that finishes in the very frame
            // of the deadline still counts.
            while (!(completed = result.IsCompleted) && Clock.UnscaledTime < deadline)
                yield return null;

            // This stops the routine it is called from, yet the lines below still run, as no yield
            // follows. The test is off the list before the callback can start another scan.
            End();
            if (completed && result.exception is null)
                executor.OnServerFound(ip);
        }
    }
}
