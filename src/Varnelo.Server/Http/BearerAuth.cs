using Varnelo.Server.Accounts;
using Varnelo.Server.Data;

namespace Varnelo.Server.Http;

/// <summary>
/// Who is calling: the player of the request's bearer token. A missing, malformed, unknown or
/// expired token is refused with 401 before the endpoint runs.
/// </summary>
public static class BearerAuth
{
    const string HashItem = "varnelo.token-hash";
    const string PlayerItem = "varnelo.player";

    /// <summary>The hash of the request's bearer token (computed once), or null when there is none of the right form.</summary>
    public static byte[]? TokenHash(HttpContext context)
    {
        if (context.Items.TryGetValue(HashItem, out var known)) return (byte[]?)known;
        byte[]? hash = null;
        var header = context.Request.Headers.Authorization.ToString();
        if (header.StartsWith("Bearer ", StringComparison.OrdinalIgnoreCase))
            hash = SessionTokens.HashOf(header["Bearer ".Length..].Trim());
        context.Items[HashItem] = hash;
        return hash;
    }

    public static string Player(HttpContext context) => (string)context.Items[PlayerItem]!;

    /// <summary>An endpoint filter that lets only a live session through, renewing it when due.</summary>
    public static async ValueTask<object?> Require(EndpointFilterInvocationContext invocation, EndpointFilterDelegate next)
    {
        var context = invocation.HttpContext;
        var hash = Presented(context);
        var store = context.RequestServices.GetRequiredService<IStore>();
        var now = context.RequestServices.GetRequiredService<TimeProvider>().GetUtcNow();
        await Admit(context, hash, await store.FindSessionAsync(hash, context.RequestAborted), now);
        return await next(invocation);
    }

    /// <summary>The hash of the request's token; a missing or malformed one is refused without asking the database.</summary>
    public static byte[] Presented(HttpContext context)
    {
        if (context.Request.Headers.Authorization.Count == 0)
            throw Refuse("missing_token", "this request needs 'Authorization: Bearer <token>'");
        return TokenHash(context) ?? throw Refuse("invalid_token", "the session token is not valid");
    }

    /// <summary>
    /// Lets the holder of <paramref name="session"/> (as found for the token) through when it is
    /// live at <paramref name="now"/>, renewing it when due; an unknown or expired session is refused.
    /// </summary>
    public static async Task Admit(HttpContext context, byte[] hash, Session? session, DateTimeOffset now)
    {
        if (session == null) throw Refuse("invalid_token", "the session token is not valid");
        if (session.ExpiresAt <= now) throw Refuse("expired_token", "the session has expired: log in again");
        if (session.ExpiresAt - SessionTokens.Lifetime + SessionTokens.RenewAfter <= now)
            await context.RequestServices.GetRequiredService<IStore>().RenewSessionAsync(hash, now + SessionTokens.Lifetime, context.RequestAborted);
        context.Items[PlayerItem] = session.PlayerId;
    }

    static ApiProblemException Refuse(string code, string detail) => new(StatusCodes.Status401Unauthorized, code, detail);
}
