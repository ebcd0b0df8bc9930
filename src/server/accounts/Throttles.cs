using System.Net;
using System.Net.Sockets;

namespace Torvalline.Server.Accounts;

/// <summary>What slows a client that makes the account service work for nothing, by its address.</summary>
public sealed class Throttles(ServerOptions options)
{
    const int IPv6NetworkBytes = 8;

    readonly Lock gate = new();
    readonly TimeProvider clock = options.Clock;
    readonly Throttle guests = new(options.AccountLimits.GuestsPerAddress, options.AccountLimits.GuestInterval, options.AccountLimits.GuestInterval);

    /// <exception cref="AccountRefusal">The address has made too many guests lately.</exception>
    public void CountGuest(IPAddress client)
    {
        var address = KeyOf(client);
        lock (gate)
        {
            var now = clock.GetUtcNow();
            if (guests.Wait(address, now) > TimeSpan.Zero)
                throw AccountRefusal.TooManyGuests;

            guests.Add(address, now);
        }
    }

    // One subscriber is given a whole network of IPv6 addresses, and would otherwise count as countless clients.
    static string KeyOf(IPAddress client)
    {
        if (client.IsIPv4MappedToIPv6)
            return client.MapToIPv4().ToString();

        if (client.AddressFamily != AddressFamily.InterNetworkV6)
            return client.ToString();

        var bytes = client.GetAddressBytes();
        Array.Clear(bytes, IPv6NetworkBytes, bytes.Length - IPv6NetworkBytes);
        return new IPAddress(bytes).ToString();
    }
}
