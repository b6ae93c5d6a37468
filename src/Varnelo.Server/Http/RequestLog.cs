using System.Diagnostics;

namespace Varnelo.Server.Http;

/// <summary>
/// One log line per request: method, route pattern, status and milliseconds. The pattern, not the
/// path, so that no player identifier, token or name ever reaches the log.
/// </summary>
public sealed partial class RequestLog(RequestDelegate next, ILogger<RequestLog> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        long started = Stopwatch.GetTimestamp();
        try
        {
            await next(context);
        }
        finally
        {
            if (log.IsEnabled(LogLevel.Information))
            {
                string route = RouteOf(context);
                double ms = Math.Round(Stopwatch.GetElapsedTime(started).TotalMilliseconds, 2);
                Served(log, context.Request.Method, route, context.Response.StatusCode, ms);
            }
        }
    }

    public static string RouteOf(HttpContext context) =>
        (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";

    [LoggerMessage(EventId = 1, Level = LogLevel.Information, Message = "{Method} {Route} {Status} {Ms}")]
    static partial void Served(ILogger log, string method, string route, int status, double ms);
}
