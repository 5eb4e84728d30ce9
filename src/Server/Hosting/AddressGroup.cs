using System.Net;
using System.Net.Sockets;

namespace Zuvo.Server;

/// <summary>
/// The unit that a per-address budget counts. A caller can pick another address on the same machine at will (any of
/// 127.0.0.0/8 on loopback, any address of its own /64 on IPv6), so a budget keyed by the exact address resets whenever
/// it likes: loopback counts as one machine, IPv6 by its /64, other IPv4 addresses one each.
/// </summary>
public static class AddressGroup
{
    private const int Ipv6PrefixBytes = 8;

    /// <summary>The group's name, or "" for a caller with no address (a call from inside this process).</summary>
    public static string Of(IPAddress? address)
    {
        if (address is null)
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address))
            return "loopback";
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var prefix = address.GetAddressBytes()[..Ipv6PrefixBytes];
        return $"{Convert.ToHexString(prefix)}::/64";
    }

    /// <inheritdoc cref="Of(IPAddress?)"/>
    public static string Of(string address) => IPAddress.TryParse(address, out var parsed) ? Of(parsed) : address;
}
