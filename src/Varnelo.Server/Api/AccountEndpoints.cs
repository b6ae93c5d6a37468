/*
 * Registers login, display-name and player lookup routes, and turns each request into one call on
 * the store. Login hands out a fresh session token, while the store receives only hashes of the
 * token and of the custom identifier. The name change runs behind BearerAuth.Require, and its
 * handler takes the player from BearerAuth.Player, so that filter has to stay on the route.
 * Refusals leave the handlers as thrown ApiProblemException.
 */
using Varnelo.Online.Backend;
using Varnelo.Server.Accounts;
using Varnelo.Server.Data;
using Varnelo.Server.Http;

namespace Varnelo.Server.Api;

/// <summary>Login with the game's custom identifier, the display name and the profile read.</summary>
public static class AccountEndpoints
{
    const int MaxCustomIdLength = 128;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPost("/v1/login", Login);
        app.MapPut("/v1/me/display-name", SetDisplayName).AddEndpointFilter(BearerAuth.Require);
        app.MapGet("/v1/players/{playerId}", GetPlayer);
    }

    static async Task<IResult> Login(HttpContext context, IStore store, TimeProvider clock)
    {
        var body = await JsonBody.ReadAsync(context, ApiJson.Default.LoginRequest);
        var customId = JsonBody.Required(body.CustomId, "customId");
        bool create = JsonBody.Required(body.Create, "create");
        // The length counts UTF-16 units of the untrimmed text: 128 pass, 129 are refused.
        // Surrounding spaces are kept, so they change the hash and therefore the account.
        if (string.IsNullOrWhiteSpace(customId) || customId.Length > MaxCustomIdLength)
            throw ApiProblemException.BadField("customId", "invalid_field", $"'customId' must be 1 to {MaxCustomIdLength} characters, not all blank");
        // The plain token goes only into the response; the store gets its hash. NewToken gives the
        // form HashOf accepts, which is why the null-forgiving mark below holds.
        var token = SessionTokens.NewToken();
        var now = clock.GetUtcNow();
        // A null outcome means that the identifier is unknown and create was false, so it becomes
        // a 404 rather than an empty session.
        var outcome = await store.LoginAsync(SessionTokens.HashOfCustomId(customId), create, SessionTokens.HashOf(token)!,
                now, now + SessionTokens.Lifetime, context.RequestAborted)
            ?? throw new ApiProblemException(StatusCodes.Status404NotFound, "account_not_found", "there is no account for this identifier");
        return Results.Json(new LoginResponse(outcome.PlayerId, token, outcome.NewlyCreated), ApiJson.Default.LoginResponse);
    }

    static async Task<IResult> SetDisplayName(HttpContext context, IStore store)
    {
        var body = await JsonBody.ReadAsync(context, ApiJson.Default.DisplayNameRequest);
        var typed = JsonBody.Required(body.DisplayName, "displayName");
        // The game's own rule: what it cannot make into a name and an avatar is refused, not stored.
        var clean = DisplayName.Clean(typed);
        // The pattern also fails when Parse returns null, so a name without a usable avatar part
        // stops here.
        if (clean == null || DisplayName.Parse(clean) is not var (_, avatar) || avatar.Length == 0)
            throw ApiProblemException.BadField("displayName", "invalid_display_name", "a display name is a player name, ';' and an avatar name");
        // The cleaned text is both stored and returned, so the caller learns the name as kept,
        // which may differ from what was typed.
        await store.SetDisplayNameAsync(BearerAuth.Player(context), clean, context.RequestAborted);
        return Results.Json(new DisplayNameResponse(clean), ApiJson.Default.DisplayNameResponse);
    }

    static async Task<IResult> GetPlayer(string playerId, IStore store, HttpContext context)
    {
        var player = await store.FindPlayerAsync(playerId, context.RequestAborted)
            ?? throw new ApiProblemException(StatusCodes.Status404NotFound, "player_not_found", "there is no such player");
        return Results.Json(new PlayerResponse(player.PlayerId, player.DisplayName), ApiJson.Default.PlayerResponse);
    }
}
