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
        if (context.Request.Headers.Authorization.Count == 0)
            throw Refuse("missing_token", "this request needs 'Authorization: Bearer <token>'");
        var hash = TokenHash(context) ?? throw Refuse("invalid_token", "the session token is not valid");
        var store = context.RequestServices.GetRequiredService<IStore>();
        var clock = context.RequestServices.GetRequiredService<TimeProvider>();
        var session = await store.FindSessionAsync(hash, context.RequestAborted) ?? throw Refuse("invalid_token", "the session token is not valid");
        var now = clock.GetUtcNow();
        if (session.ExpiresAt <= now) throw Refuse("expired_token", "the session has expired: log in again");
        if (session.ExpiresAt - SessionTokens.Lifetime + SessionTokens.RenewAfter <= now)
            await store.RenewSessionAsync(hash, now + SessionTokens.Lifetime, context.RequestAborted);
        context.Items[PlayerItem] = session.PlayerId;
        return await next(invocation);
    }

    static ApiProblemException Refuse(string code, string detail) => new(StatusCodes.Status401Unauthorized, code, detail);
}
