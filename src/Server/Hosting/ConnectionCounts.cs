using System.Net;
using System.Net.Sockets;

namespace IronCup.Server;

/// <summary>How many connections each holder (an account, an address) has open, up to a limit.</summary>
internal sealed class ConnectionCounts(int limit)
{
    private readonly Dictionary<string, int> _counts = [];

    /// <summary>
    /// What counts as one address: an IPv4 address, or an IPv6 /64 network, which is what a single subscriber is
    /// given and can pick any address from.
    /// </summary>
    public static string AddressOf(EndPoint? remote) => AddressOf((remote as IPEndPoint)?.Address);

    /// <inheritdoc cref="AddressOf(EndPoint?)"/>
    public static string AddressOf(IPAddress? address)
    {
        if (address is null)
            return "";

        if (address.IsIPv4MappedToIPv6)
            return $"{address.MapToIPv4()}";

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return $"{address}";

        var network = address.GetAddressBytes();
        network.AsSpan(8).Clear();
        return $"{new IPAddress(network)}/64";
    }

    /// <summary>Counts one more connection for the holder. False, counting nothing, if it is at its limit.</summary>
    public bool TryAdd(string holder)
    {
        lock (_counts)
        {
            var count = _counts.GetValueOrDefault(holder);
            if (count >= limit)
                return false;

            _counts[holder] = count + 1;
            return true;
        }
    }

    public void Remove(string holder)
    {
        lock (_counts)
        {
            if (_counts.TryGetValue(holder, out var count) && count > 1)
                _counts[holder] = count - 1;
            else
                _counts.Remove(holder);
        }
    }
}
