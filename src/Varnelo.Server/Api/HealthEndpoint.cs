/*
 * Answers health checks by asking the store whether its database can be reached. A false answer
 * and an exception both end in the same 503, but only the exception is logged, with its message as
 * the reason.
 */
using Varnelo.Server.Data;

namespace Varnelo.Server.Api;

/// <summary>Liveness and database reachability, for a load balancer: 200 when both hold, else 503.</summary>
public static partial class HealthEndpoint
{
    public static void Map(IEndpointRouteBuilder app) => app.MapGet("/health", async (IStore store, ILoggerFactory logs, CancellationToken cancel) =>
    {
        bool reachable;
        try
        {
            // Cancellation passes the filter of the catch below, so a request that was given up is
            // not logged as a database failure.
            reachable = await store.IsReachableAsync(cancel);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Unreachable(logs.CreateLogger("Varnelo.Server.Health"), e.Message);
            reachable = false;
        }
        return reachable
            ? Results.Json(new HealthResponse("ok", "ok"), ApiJson.Default.HealthResponse)
            : Results.Json(new HealthResponse("unavailable", "unreachable"), ApiJson.Default.HealthResponse, statusCode: StatusCodes.Status503ServiceUnavailable);
    });

    [LoggerMessage(EventId = 2, Level = LogLevel.Warning, Message = "database unreachable: {Reason}")]
    static partial void Unreachable(ILogger log, string reason);
}
