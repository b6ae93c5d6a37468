using System.Net;
using Microsoft.AspNetCore.HttpOverrides;

namespace Varnelo.Server.Http;

/// <summary>
/// Behind a proxy or load balancer every request comes from the proxy's address, so the limits per
/// address would hold all players to one budget. <c>--trust-proxy</c> names the proxies (addresses
/// or networks, comma-separated) whose X-Forwarded-For is believed; from anyone else the header is
/// ignored, and with none named it is never read.
/// </summary>
public static class TrustedProxies
{
    public const string Setting = "trust-proxy";

    /// <summary>The forwarded-header options for the named proxies, or null when none are named.</summary>
    public static ForwardedHeadersOptions? Options(string? list)
    {
        if (string.IsNullOrWhiteSpace(list)) return null;
        var options = new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,
            // Walked back from the nearest hop only while each hop is a proxy named here.
            ForwardLimit = null,
        };
        // The defaults trust loopback; only what the operator names is trusted.
        options.KnownProxies.Clear();
        options.KnownIPNetworks.Clear();
        foreach (var entry in list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Contains('/') && System.Net.IPNetwork.TryParse(entry, out var network)) options.KnownIPNetworks.Add(network);
            else if (!entry.Contains('/') && IPAddress.TryParse(entry, out var address)) options.KnownProxies.Add(address);
            else throw new ArgumentException($"--{Setting}: '{entry}' is neither an address nor a network (10.0.0.5, 10.0.0.0/8)");
        }
        return options;
    }
}
