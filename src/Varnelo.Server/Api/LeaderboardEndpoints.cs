/*
 * Takes in star totals and serves two views of the one leaderboard. Submit authenticates by
 * itself: it reads the token, checks the body, lets the store judge the session and update the
 * best in one call, then has BearerAuth.Admit rule on the session found. AroundMe relies on the
 * BearerAuth.Require filter instead, and Top needs no session. Both reads check the board's name
 * first and map the store's entries with Entry.
 */
using Varnelo.Server.Data;
using Varnelo.Server.Http;

namespace Varnelo.Server.Api;

/// <summary>Publishing the star total and reading the board: the top places and the places around the caller.</summary>
public static class LeaderboardEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        // Checks its session itself, in the same statement that keeps the stars.
        app.MapPost("/v1/me/statistics", Submit);
        app.MapGet("/v1/leaderboards/{name}", Top);
        app.MapGet("/v1/leaderboards/{name}/around-me", AroundMe).AddEndpointFilter(BearerAuth.Require);
    }

    static async Task<IResult> Submit(HttpContext context, IStore store, TimeProvider clock)
    {
        var token = BearerAuth.Presented(context);
        // One instant serves both the store's check and Admit, so a session cannot count as live
        // for one and expired for the other.
        var now = clock.GetUtcNow();
        int value;
        try
        {
            // The body is checked before the store is called, so a bad value never reaches the
            // update and a good request needs no separate session lookup here.
            value = await SubmittedValue(context);
        }
        catch (Exception e) when (e is ApiProblemException or BadHttpRequestException)
        {
            // A bad token is told before a bad body, as on every other player's request.
            await BearerAuth.Admit(context, token, await store.FindSessionAsync(token, context.RequestAborted), now);
            // Reached only when Admit accepts the session; the body's own error then goes out
            // unchanged.
            throw;
        }
        var submitted = await store.SubmitStarsAsync(token, now, value, context.RequestAborted);
        // Has to run before Best is read: Best is null when the session was not live, and Admit is
        // what turns such a request away. Best can exceed the value sent: with 40 kept, sending 30
        // returns 40.
        await BearerAuth.Admit(context, token, submitted.Session, now);
        return Results.Json(new StatisticResponse(StarRules.Statistic, submitted.Best!.Value), ApiJson.Default.StatisticResponse);
    }

    static async Task<int> SubmittedValue(HttpContext context)
    {
        var body = await JsonBody.ReadAsync(context, ApiJson.Default.StatisticRequest);
        var name = JsonBody.Required(body.Name, "name");
        int value = JsonBody.Required(body.Value, "value");
        if (name != StarRules.Statistic)
            throw ApiProblemException.BadField("name", "unknown_statistic", $"the only statistic is '{StarRules.Statistic}'");
        // Both ends are allowed. With 10 puzzles in the catalogue, MaxTotal would be 30, so 30
        // passes and 31 is refused.
        if (value < 0 || value > StarRules.MaxTotal)
            throw ApiProblemException.BadField("value", "value_out_of_range", $"a star total is 0 to {StarRules.MaxTotal}");
        return value;
    }

    static async Task<IResult> Top(string name, HttpContext context, IStore store)
    {
        Known(name);
        // Without parameters the page is the first 10 places; the upper limits bound how many rows
        // the database skips and returns.
        int start = Query.WholeNumber(context, "start", 0, 0, BoardPage.DeepestStart);
        int max = Query.WholeNumber(context, "max", 10, 1, BoardPage.LongestPage);
        var page = await store.TopAsync(start, max, context.RequestAborted);
        return Results.Json(new LeaderboardResponse(page.Entries.Select(Entry).ToList(), page.Total), ApiJson.Default.LeaderboardResponse);
    }

    static async Task<IResult> AroundMe(string name, HttpContext context, IStore store)
    {
        Known(name);
        int max = Query.WholeNumber(context, "max", 10, 1, BoardPage.LongestPage);
        var page = await store.AroundAsync(BearerAuth.Player(context), max, context.RequestAborted);
        return Results.Json(new AroundMeResponse(page.Entries.Select(Entry).ToList(), page.Total, page.Position), ApiJson.Default.AroundMeResponse);
    }

    static void Known(string name)
    {
        // The comparison is case-sensitive. An unknown name is a 404 here because it is part of
        // the path, while Submit reports it as a bad body field.
        if (name != StarRules.Statistic)
            throw new ApiProblemException(StatusCodes.Status404NotFound, "unknown_statistic", $"the only leaderboard is '{StarRules.Statistic}'");
    }

    static EntryResponse Entry(RankedEntry e) => new(e.Position, e.PlayerId, e.DisplayName, e.Value);
}
