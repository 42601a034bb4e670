using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Crovak.Framework;

/// <summary>Turns the server's host into an address. A run has one, which a platform may replace.</summary>
public partial class AddressBook
{
    /// <summary>Whether a dotted IPv4 address stands anywhere in the host.</summary>
    public static bool IsIPAddress(string host) => DottedAddress().IsMatch(host);

    /// <summary>The address of a dotted host, or else the one that its name resolves to, IPv6 before IPv4.</summary>
    public async Task<IPAddress?> Find(string host, CancellationToken cancel) => IsIPAddress(host)
        ? GetIPType(host)
        : await GetIPAddress(host, IPTYPE.PUBLIC_IP, ADDRESSFAM.IPv6, cancel)
            ?? await GetIPAddress(host, IPTYPE.PUBLIC_IP, ADDRESSFAM.IPv4, cancel);

    /// <summary>The address to use for a dotted host: its own, unless the platform maps it to IPv6.</summary>
    public IPAddress? GetIPType(string host)
    {
        string address = GetIPv6(host).Split("&&") is [var mapped, "ipv6", ..] ? mapped : host;
        return IPAddress.TryParse(address, out var parsed) ? parsed : null;
    }

    /// <summary>The last address of that family that the host's name, or this machine's, resolves to.</summary>
    public async Task<IPAddress?> GetIPAddress(string host, IPTYPE kind, ADDRESSFAM family, CancellationToken cancel)
    {
        string name = kind == IPTYPE.LOCAL_IP ? Dns.GetHostName() : host;
        if (name.Length == 0 || (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6))
        {
            return null;
        }

        var wanted = family == ADDRESSFAM.IPv6 ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
        try
        {
            // A system's lookup cannot always be broken off, but the wait for it can.
            var found = await Resolve(name, cancel).WaitAsync(cancel);
            return found.LastOrDefault(address => address.AddressFamily == wanted);
        }
        catch (Exception unknown) when (unknown is SocketException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The platform's word on a dotted host: an address, "&amp;&amp;", and "ipv4" or "ipv6".</summary>
    protected virtual string GetIPv6(string host) => host + "&&ipv4";

    protected virtual Task<IPAddress[]> Resolve(string name, CancellationToken cancel) =>
        Dns.GetHostAddressesAsync(name, cancel);

    [GeneratedRegex(@"\b\d{1,3}\.\d{1,3}\.\d{1,3}\.\d{1,3}\b")]
    private static partial Regex DottedAddress();
}
