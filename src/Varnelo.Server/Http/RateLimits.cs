/*
 * Limits requests per second with two chained fixed windows, one keyed by remote address and one
 * by the hash of the bearer token. The settings give both budgets, and a request must pass both; a
 * refused one is answered as a problem document with a Retry-After header.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Varnelo.Server.Http;

/// <summary>
/// Requests allowed per second from one address and with one session token; past either, the
/// request is refused with 429 and a Retry-After. Counted by each process on its own.
/// </summary>
public sealed class RateLimitSettings
{
    public int PerAddressPerSecond { get; set; } = 50;
    public int PerTokenPerSecond { get; set; } = 10;
}

public static class RateLimits
{
    public static void Add(IServiceCollection services, RateLimitSettings settings)
    {
        services.AddRateLimiter(options =>
        {
            // The address window is asked first. Without a well-formed bearer token only that
            // window applies; otherwise the hash computed here stays in the request's items for
            // BearerAuth to reuse.
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    Window("address " + context.Connection.RemoteIpAddress, settings.PerAddressPerSecond)),
                PartitionedRateLimiter.Create<HttpContext, string>(context =>
                    BearerAuth.TokenHash(context) is { } hash
                        ? Window("token " + Convert.ToHexString(hash), settings.PerTokenPerSecond)
                        : RateLimitPartition.GetNoLimiter("no token")));
            options.OnRejected = async (rejected, _) =>
            {
                // Rounds up to whole seconds, at least 1: 0.2 becomes 1, and so does a lease
                // without the metadata.
                var seconds = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? Math.Max(1, (int)Math.Ceiling(after.TotalSeconds)) : 1;
                await ApiProblemException.Write(rejected.HttpContext, StatusCodes.Status429TooManyRequests, "rate_limited", "too many requests: try again later",
                    retryAfterSeconds: seconds);
            };
        });
    }

    /// <summary>
    /// With no queue, a request over the budget is refused at once: at 10 per second, the eleventh
    /// in a window.
    /// </summary>
    static RateLimitPartition<string> Window(string key, int perSecond) =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = perSecond,
            Window = TimeSpan.FromSeconds(1),
            QueueLimit = 0,
        });
}
