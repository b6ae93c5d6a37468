using Varnelo.Server.Data;

namespace Varnelo.Server.Api;

/// <summary>Liveness and database reachability, for a load balancer: 200 when both hold, else 503.</summary>
public static class HealthEndpoint
{
    public static void Map(IEndpointRouteBuilder app) => app.MapGet("/health", async (IStore store, ILoggerFactory logs, CancellationToken cancel) =>
    {
        bool reachable;
        try
        {
            reachable = await store.IsReachableAsync(cancel);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            logs.CreateLogger("Varnelo.Server.Health").LogWarning("database unreachable: {Reason}", e.Message);
            reachable = false;
        }
        return reachable
            ? Results.Json(new HealthResponse("ok", "ok"), ApiJson.Default.HealthResponse)
            : Results.Json(new HealthResponse("unavailable", "unreachable"), ApiJson.Default.HealthResponse, statusCode: StatusCodes.Status503ServiceUnavailable);
    });
}
