namespace Varnelo.Server.Http;

/// <summary>
/// Turns every failure into a problem document: refusals thrown as <see cref="ApiProblemException"/>,
/// bodies Kestrel found too large, bare error statuses (unknown route, wrong method), and any
/// other exception, which is logged here and reaches the client only as "internal_error".
/// </summary>
public sealed partial class ProblemMiddleware(RequestDelegate next, ILogger<ProblemMiddleware> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (ApiProblemException problem)
        {
            await problem.WriteAsync(context);
            return;
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            await ApiProblemException.Write(context, 413, "body_too_large", $"a request body may be at most {JsonBody.MaxBytes} bytes");
            return;
        }
        catch (BadHttpRequestException e)
        {
            await ApiProblemException.Write(context, e.StatusCode, ApiProblemException.CodeFor(e.StatusCode), "the request could not be read");
            return;
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            return; // the client went away; there is no one to answer
        }
        catch (Exception e)
        {
            Failed(log, e, context.Request.Method, RequestLog.RouteOf(context));
            await ApiProblemException.Write(context, 500, "internal_error", "the server could not complete the request");
            return;
        }
        var status = context.Response.StatusCode;
        if (status >= 400 && !context.Response.HasStarted && context.Response.ContentLength is null or 0)
            await ApiProblemException.Write(context, status, ApiProblemException.CodeFor(status), ReasonFor(status));
    }

    static string ReasonFor(int status) => status switch
    {
        404 => "there is nothing at this address",
        405 => "this address does not take that method",
        _ => Microsoft.AspNetCore.WebUtilities.ReasonPhrases.GetReasonPhrase(status),
    };

    [LoggerMessage(EventId = 3, Level = LogLevel.Error, Message = "request failed: {Method} {Route}")]
    static partial void Failed(ILogger log, Exception e, string method, string route);
}
