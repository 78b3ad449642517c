using System.Net;
using System.Net.Sockets;

namespace Tivoran.Server.Limits;

internal static class ClientAddress
{
    /// <summary>
    /// Who a budget of one address belongs to: an IPv4 address, or the /64 network of an IPv6 one, since a single host is
    /// handed a whole /64 and may send from any address in it.
    /// </summary>
    public static IPAddress Of(IPAddress? address)
    {
        if (address is null)
        {
            return IPAddress.None;
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes);
    }
}
