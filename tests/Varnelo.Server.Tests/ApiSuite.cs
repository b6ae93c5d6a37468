/*
 * Checks the server's contract from the outside: tests call Start, which asks the derived class
 * for a fresh store and launches a server on it, then talk to it through Api and dispose it at the
 * end. Since no store is shared, totals and places can be asserted as exact numbers. Time is moved
 * through the server's Clock instead of waiting. A derived class supplies the start-up arguments
 * of one kind of store and inherits the tests, so a test added here runs for each such class.
 */
using System.Net;
using System.Text;

namespace Varnelo.Server.Tests;

/// <summary>
/// Every endpoint and its refusals, run against each store: a fresh database per test, the real
/// server on a loopback port.
/// </summary>
public abstract class ApiSuite
{
    /// <summary>Arguments that give the server a fresh, empty store.</summary>
    protected abstract Task<string[]> FreshStoreAsync();

    /// <summary>
    /// The caller owns the server and must dispose it, which the tests do with await using.
    /// </summary>
    async Task<TestServer> Start() => await TestServer.StartAsync(await FreshStoreAsync());

    /// <summary>
    /// The number tells devices apart within a test and the GUID keeps ids from meeting those of
    /// another run: Device(1) gives "device-0001-" and 32 hex digits.
    /// </summary>
    static string Device(int n) => $"device-{n:D4}-{Guid.NewGuid():N}";

    /// <summary>
    /// The same device logs in twice, first with create true and then false; the account must be
    /// the same and the token different.
    /// </summary>
    [SkippableFact]
    public async Task Login_makes_an_account_once_and_opens_a_new_session_each_time()
    {
        await using var server = await Start();
        var device = Device(1);
        var first = await Api.Send(server.Client, HttpMethod.Post, "/v1/login", Api.Json(new { customId = device, create = true }));
        var again = await Api.Send(server.Client, HttpMethod.Post, "/v1/login", Api.Json(new { customId = device, create = false }));
        Assert.Equal(HttpStatusCode.OK, first.Status);
        Assert.True(first.Body!["newlyCreated"]!.GetValue<bool>());
        Assert.False(again.Body!["newlyCreated"]!.GetValue<bool>());
        Assert.Equal(first.Body["playerId"]!.GetValue<string>(), again.Body["playerId"]!.GetValue<string>());
        var token = first.Body["sessionToken"]!.GetValue<string>();
        Assert.NotEqual(token, again.Body["sessionToken"]!.GetValue<string>());
        // Turns the URL-safe alphabet back into plain Base64 and restores the padding. One "="
        // fits a length that leaves 3 when divided by 4, such as the 43 characters of 32 bytes; a
        // token of exactly 16 bytes has 22 characters, would need two, and would throw here. A
        // change of token length therefore has to change this line too.
        Assert.True(Convert.FromBase64String(token.Replace('-', '+').Replace('_', '/') + "=").Length >= 16, "a token carries at least 128 random bits");
        // Both sessions are live.
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, token, 1)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, again.Body["sessionToken"]!.GetValue<string>(), 2)).Status);

        // Device(2) has not logged in, and without create the login must report that instead of
        // making an account.
        var unknown = await Api.Send(server.Client, HttpMethod.Post, "/v1/login", Api.Json(new { customId = Device(2), create = false }));
        Assert.Equal((HttpStatusCode.NotFound, "account_not_found"), (unknown.Status, unknown.Code));
    }

    /// <summary>
    /// Columns are method, path, body, status, code and the field named. The value 796 is one above
    /// the highest total accepted, 795, and is out of range, whereas 99999999999 does not fit an
    /// int and counts as an invalid field. A body cut off inside a value still names that property,
    /// but a body that is not an object names none. In the last row the JSON escapes decode to
    /// invisible characters, so nothing is left before the semicolon.
    /// </summary>
    public static TheoryData<string, string, string, int, string, string?> BadBodies => new()
    {
        { "POST", "/v1/login", """{"create":true}""", 400, "missing_field", "customId" },
        { "POST", "/v1/login", """{"customId":"d-1","create":"yes"}""", 400, "invalid_field", "create" },
        { "POST", "/v1/login", """{"customId":"d-1","create":true,"admin":true}""", 400, "invalid_field", "admin" },
        { "POST", "/v1/login", """{"customId":"d-1","customId":"d-2","create":true}""", 400, "invalid_field", "customId" },
        { "POST", "/v1/login", """{"customId":"   ","create":true}""", 400, "invalid_field", "customId" },
        { "POST", "/v1/login", """{"customId":"d-1","create":tru""", 400, "invalid_field", "create" },
        { "POST", "/v1/login", "[1,2]", 400, "invalid_json", null },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":796}""", 400, "value_out_of_range", "value" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":-1}""", 400, "value_out_of_range", "value" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":1000000}""", 400, "value_out_of_range", "value" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":3.5}""", 400, "invalid_field", "value" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":"12"}""", 400, "invalid_field", "value" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":99999999999}""", 400, "invalid_field", "value" },
        { "POST", "/v1/me/statistics", """{"name":"Coins","value":5}""", 400, "unknown_statistic", "name" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank"}""", 400, "missing_field", "value" },
        { "PUT", "/v1/me/display-name", """{"displayName":7}""", 400, "invalid_field", "displayName" },
        { "PUT", "/v1/me/display-name", """{"displayName":"NoAvatar"}""", 400, "invalid_display_name", "displayName" },
        { "PUT", "/v1/me/display-name", "{\"displayName\":\"\\u202e\\u200b ;Boy 1\"}", 400, "invalid_display_name", "displayName" },
    };

    /// <summary>
    /// One server and one named player per row. The token is sent to the login route as well, so
    /// the rows can share one call.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(BadBodies))]
    public async Task A_bad_body_is_refused_naming_the_field_and_stores_nothing(string method, string path, string body, int status, string code, string? field)
    {
        await using var server = await Start();
        // The name is set beforehand so that the profile read at the end can show a refused rename
        // left it alone.
        var (player, token) = await Api.Login(server.Client, Device(1), "Ann;Girl 1");
        var answer = await Api.Send(server.Client, new HttpMethod(method), path, body, token);
        // Compared as one tuple, so a failure shows status, code and field together.
        Assert.Equal((status, code, field), ((int)answer.Status, answer.Code, answer.Field));
        Assert.Equal("application/problem+json", answer.Response.Content.Headers.ContentType!.MediaType);
        // The text "   at " begins a frame of a .NET stack trace; finding it would mean exception
        // details reached the client.
        Assert.DoesNotContain("   at ", answer.Body!.ToJsonString());
        // The player is logged in, yet the total is 0, because an account without a stored value
        // does not count on the board.
        Assert.Equal(0, (await Api.Board(server.Client))["total"]!.GetValue<long>());
        var profile = await Api.Send(server.Client, HttpMethod.Get, "/v1/players/" + player);
        Assert.Equal("Ann;Girl 1", profile.Body!["displayName"]!.GetValue<string>());
    }

    /// <summary>
    /// Covers a body with a declared length, one sent in chunks, and one with the wrong media type.
    /// </summary>
    [SkippableFact]
    public async Task Bodies_over_four_kilobytes_and_bodies_that_are_not_json_are_refused()
    {
        await using var server = await Start();
        var (_, token) = await Api.Login(server.Client, Device(1));
        // The JSON alone is 4,024 bytes: 4,000 letters, 6 for the suffix and 18 around them. The
        // 200 trailing spaces bring it to 4,224, past 4,096, so padding after the document has to
        // count towards the limit.
        var big = Api.Json(new { displayName = new string('a', 4000) + ";Boy 1" }) + new string(' ', 200);
        var tooLarge = await Api.Send(server.Client, HttpMethod.Put, "/v1/me/display-name", big, token);
        Assert.Equal((HttpStatusCode.RequestEntityTooLarge, "body_too_large"), (tooLarge.Status, tooLarge.Code));

        // Without a length up front the server still stops reading at the limit.
        using var chunked = new HttpRequestMessage(HttpMethod.Post, "/v1/login")
        {
            Content = new StreamContent(new MemoryStream(Encoding.UTF8.GetBytes("{\"customId\":\"" + new string('x', 1 << 20) + "\",\"create\":true}"))),
        };
        // StreamContent sets no content type by itself, and without one the request could be
        // refused for its media type before its size mattered.
        chunked.Content.Headers.ContentType = new("application/json");
        // A MemoryStream knows its length, so HttpClient would otherwise send a Content-Length and
        // the server could refuse on the header alone.
        chunked.Headers.TransferEncodingChunked = true;
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await server.Client.SendAsync(chunked)).StatusCode);

        // StringContent without a media type is sent as text/plain. The JSON inside is valid, so
        // the refusal can come from the header alone.
        using var text = new HttpRequestMessage(HttpMethod.Post, "/v1/login") { Content = new StringContent("""{"customId":"d","create":true}""") };
        var unsupported = await server.Client.SendAsync(text);
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, unsupported.StatusCode);
        Assert.Equal(0, (await Api.Board(server.Client))["total"]!.GetValue<long>());
    }

    /// <summary>
    /// The bodies are valid, 795 being the highest accepted total, so that the token is the sole
    /// ground for refusal. The GET stores nothing but needs a token because its answer depends on
    /// who asks.
    /// </summary>
    public static TheoryData<string, string, string?> Writes => new()
    {
        { "PUT", "/v1/me/display-name", """{"displayName":"Eve;Boy 1"}""" },
        { "POST", "/v1/me/statistics", """{"name":"GameStarRank","value":795}""" },
        { "GET", "/v1/leaderboards/GameStarRank/around-me", null },
    };

    /// <summary>
    /// Tries three ways of lacking a session against each route, then checks that neither the board
    /// nor the name changed.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Writes))]
    public async Task Requests_of_a_player_need_a_live_token(string method, string path, string? body)
    {
        await using var server = await Start();
        var (player, _) = await Api.Login(server.Client, Device(1), "Ann;Girl 1");
        // Comes from the server's own generator but was not handed out by a login, so it has the
        // right shape and must fail on lookup, unlike "not-a-token".
        var forged = Accounts.SessionTokens.NewToken();
        // The cast gives the null a type, which the array needs to infer its tuple. Send adds no
        // Authorization header for a null token, hence the separate code "missing_token".
        foreach (var (token, code) in new[] { ((string?)null, "missing_token"), (forged, "invalid_token"), ("not-a-token", "invalid_token") })
        {
            var answer = await Api.Send(server.Client, new HttpMethod(method), path, body, token);
            Assert.Equal((HttpStatusCode.Unauthorized, code), (answer.Status, answer.Code));
            // Single also fails when the challenge header is absent or sent more than once.
            Assert.Equal("Bearer", answer.Response.Headers.WwwAuthenticate.Single().Scheme);
        }
        Assert.Equal(0, (await Api.Board(server.Client))["total"]!.GetValue<long>());
        Assert.Equal("Ann;Girl 1", (await Api.Send(server.Client, HttpMethod.Get, "/v1/players/" + player)).Body!["displayName"]!.GetValue<string>());
    }

    /// <summary>
    /// Crosses two kinds of bad token with three bad bodies, six requests in all, and expects the
    /// token's own code each time.
    /// </summary>
    [SkippableFact]
    public async Task A_star_update_with_a_bad_token_is_refused_for_the_token_whatever_its_body()
    {
        // The update checks its session in the statement that keeps the stars, after the body;
        // a bad token must still be what the caller is told.
        await using var server = await Start();
        var (_, token) = await Api.Login(server.Client, Device(1));
        // One day more than the thirty a session lasts, so the real token is now expired while the
        // forged one made next is simply unknown.
        server.Clock.Advance(TimeSpan.FromDays(31));
        var forged = Accounts.SessionTokens.NewToken();
        // With a good token these bodies would earn a 400: a value out of range, an unknown
        // statistic, and a missing name with a string for the value. Getting 401 shows which check
        // wins.
        foreach (var (bad, code) in new[] { (forged, "invalid_token"), (token, "expired_token") })
            foreach (var body in new[] { """{"name":"GameStarRank","value":1000000}""", """{"name":"Coins","value":5}""", """{"value":"12"}""" })
            {
                var answer = await Api.Send(server.Client, HttpMethod.Post, "/v1/me/statistics", body, bad);
                Assert.Equal((HttpStatusCode.Unauthorized, code), (answer.Status, answer.Code));
            }
        Assert.Equal(0, (await Api.Board(server.Client))["total"]!.GetValue<long>());
    }

    /// <summary>
    /// The limit slides: a use on day 29 must move the end to day 59, or the second submission on
    /// day 58 would be refused.
    /// </summary>
    [SkippableFact]
    public async Task A_session_lasts_thirty_days_from_its_last_use()
    {
        await using var server = await Start();
        var (_, token) = await Api.Login(server.Client, Device(1));
        server.Clock.Advance(TimeSpan.FromDays(29));
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, token, 1)).Status);
        server.Clock.Advance(TimeSpan.FromDays(29)); // 58 days after login, 29 after the last use
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, token, 2)).Status);
        // Exactly thirty days after the last use, which pins the boundary: a session is already
        // expired at thirty days, not just after them.
        server.Clock.Advance(TimeSpan.FromDays(30));
        var expired = await Api.Submit(server.Client, token, 3);
        Assert.Equal((HttpStatusCode.Unauthorized, "expired_token"), (expired.Status, expired.Code));
        // The refused 3 was higher than the stored 2 and would have replaced it, so finding 2
        // shows the expired request wrote nothing.
        Assert.Equal(2, Api.Entries(await Api.Board(server.Client)).Single().Value);
    }

    /// <summary>
    /// The answer to a submission carries the best value kept, not the one sent, so 12 after 30 is
    /// answered with 30.
    /// </summary>
    [SkippableFact]
    public async Task The_best_value_is_kept_and_a_lower_one_changes_nothing()
    {
        await using var server = await Start();
        var (_, ann) = await Api.Login(server.Client, Device(1), "Ann;Girl 1");
        var (_, bo) = await Api.Login(server.Client, Device(2), "Bo;Boy 2");
        Assert.Equal(30, (await Api.Submit(server.Client, ann, 30)).Body!["value"]!.GetValue<int>());
        await Api.Submit(server.Client, bo, 30);
        // A lower total, or the same again, neither lowers Ann nor moves her behind Bo.
        Assert.Equal(30, (await Api.Submit(server.Client, ann, 12)).Body!["value"]!.GetValue<int>());
        // Sending the same total again must not renew the time it was reached, or Bo, who reached
        // 30 in between, would move ahead in the next check.
        await Api.Submit(server.Client, ann, 30);
        Assert.Equal(new[] { ("Ann;Girl 1", 30), ("Bo;Boy 2", 30) }, Api.Entries(await Api.Board(server.Client)).Select(e => (e.Name, e.Value)));
        await Api.Submit(server.Client, bo, 31);
        Assert.Equal(new[] { ("Bo;Boy 2", 31), ("Ann;Girl 1", 30) }, Api.Entries(await Api.Board(server.Client)).Select(e => (e.Name, e.Value)));
        // Every star of every puzzle is the most there is, and it is taken.
        Assert.Equal(795, (await Api.Submit(server.Client, ann, 795)).Body!["value"]!.GetValue<int>());
    }

    /// <summary>
    /// Sends 240 submissions together, 30 for each of 8 players, then checks the answers, the
    /// stored values and the places derived from them.
    /// </summary>
    [SkippableFact]
    public async Task Updates_of_one_player_at_once_are_each_answered_with_a_best_at_least_their_own()
    {
        await using var server = await Start();
        var players = new List<(string Id, string Token)>();
        for (int p = 0; p < 8; p++) players.Add(await Api.Login(server.Client, Device(p)));
        // Even the very first ones, which race to make each player's row.
        var answers = await Task.WhenAll(players.SelectMany(p => Enumerable.Range(1, 30).Select(async v => (Value: v, Answer: await Api.Submit(server.Client, p.Token, v)))));
        // Updates land in no fixed order, so an answer may already include a higher one. The
        // submission of 12, for example, may be answered with anything from 12 to 30, but a lower
        // number would mean its own raise was lost.
        Assert.All(answers, a =>
        {
            Assert.Equal(HttpStatusCode.OK, a.Answer.Status);
            Assert.InRange(a.Answer.Body!["value"]!.GetValue<int>(), a.Value, 30);
        });
        Assert.All(Api.Entries(await Api.Board(server.Client)), e => Assert.Equal(30, e.Value));

        // The counts that place a player followed every raise: a raise that left a value other than
        // the one it replaced would misplace a player standing between the two.
        for (int v = 5; v < 30; v += 5)
        {
            var probe = await Api.Login(server.Client, Device(100 + v));
            await Api.Submit(server.Client, probe.Token, v);
            players.Add(probe);
        }
        // The board must fit on one page for the index lookup below; 13 players do, while the
        // helper's default of 10 would cut some off.
        var board = Api.Entries(await Api.Board(server.Client, max: 100)).ToList();
        Assert.Equal(players.Count, board.Count);
        foreach (var (id, token) in players)
        {
            var around = (await Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank/around-me?max=1", token: token)).Body!;
            // Compares the place the server reports to a player with that player's index on the
            // full board. A player missing from the board gives index -1 and fails too.
            Assert.Equal((board.FindIndex(e => e.Player == id), players.Count), ((int)around["position"]!.GetValue<long>(), (int)around["total"]!.GetValue<long>()));
        }
    }

    /// <summary>
    /// Accounts are made in the order P0 to P3, which differs from the order expected among the
    /// ties, so ranking by account age or by login would fail.
    /// </summary>
    [SkippableFact]
    public async Task Equal_totals_rank_by_who_reached_them_first()
    {
        await using var server = await Start();
        var players = new List<(string Id, string Token)>();
        for (int i = 0; i < 4; i++) players.Add(await Api.Login(server.Client, Device(i), $"P{i};Boy 1"));
        // P2 reaches 50 first, then P0, then P3 (from below), while P1 stays ahead at 60.
        await Api.Submit(server.Client, players[3].Token, 10);
        await Api.Submit(server.Client, players[2].Token, 50);
        await Api.Submit(server.Client, players[1].Token, 60);
        await Api.Submit(server.Client, players[0].Token, 50);
        await Api.Submit(server.Client, players[3].Token, 50);
        var board = Api.Entries(await Api.Board(server.Client)).ToList();
        Assert.Equal(new[] { "P1", "P2", "P0", "P3" }, board.Select(e => e.Name.Split(';')[0]));
        // Places start at 0 and run on without gaps; players with equal totals do not share a
        // place.
        Assert.Equal(new long[] { 0, 1, 2, 3 }, board.Select(e => e.Position));
    }

    /// <summary>
    /// Covers a middle page, a page past the end, and queries outside the accepted ranges.
    /// </summary>
    [SkippableFact]
    public async Task The_board_pages_through_places_and_counts_every_player()
    {
        await using var server = await Start();
        // Values run from 100 to 124, without ties, so place p holds 124 - p: place 10 has 114 and
        // place 14 has 110.
        for (int i = 0; i < 25; i++)
        {
            var (_, token) = await Api.Login(server.Client, Device(i), $"P{i};Girl 2");
            await Api.Submit(server.Client, token, 100 + i);
        }
        var page = await Api.Board(server.Client, start: 10, max: 5);
        Assert.Equal(25, page["total"]!.GetValue<long>());
        Assert.Equal(new[] { (10L, 114), (11L, 113), (12L, 112), (13L, 111), (14L, 110) }, Api.Entries(page).Select(e => (e.Position, e.Value)));
        Assert.Equal(10, Api.Entries(await Api.Board(server.Client)).Count());
        // A start beyond the 25 players is a valid request with an empty page, unlike the starts
        // refused below.
        Assert.Empty(Api.Entries(await Api.Board(server.Client, start: 30)));

        // The numbers sit just outside the limits: max is refused at 0 and 101, start at -1 and
        // 10001, and a start that is not a number is refused under the same field name.
        foreach (var (query, field) in new[] { ("max=0", "max"), ("max=101", "max"), ("start=-1", "start"), ("start=ten", "start"), ("start=10001", "start") })
        {
            var refused = await Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank?" + query);
            Assert.Equal((HttpStatusCode.BadRequest, field), (refused.Status, refused.Field));
        }
        var unknown = await Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/Coins");
        Assert.Equal((HttpStatusCode.NotFound, "unknown_statistic"), (unknown.Status, unknown.Code));
    }

    /// <summary>
    /// Builds a board with many ties, reads it whole, and uses it as the reference for the windows
    /// that around-me returns.
    /// </summary>
    [SkippableFact]
    public async Task Around_me_gives_the_callers_place_and_its_neighbours_as_the_board_has_them()
    {
        await using var server = await Start();
        var tokens = new List<string>();
        // Thirty players over twelve values, so places tie and the window crosses from one value to the next.
        for (int i = 0; i < 30; i++)
        {
            var (_, token) = await Api.Login(server.Client, Device(i), $"P{i};Boy 3");
            // The remainder is taken before the product, so values are multiples of 7 from 0 to
            // 77, and players 5, 17 and 29 all get 35.
            Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, token, i % 12 * 7)).Status);
            tokens.Add(token);
        }
        // Then some rise onto values others already hold, and some past everyone.
        foreach (var (i, value) in new[] { (0, 14), (3, 28), (25, 77), (6, 90), (7, 77) })
            Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, tokens[i], value)).Status);
        // Has an account but submits nothing, so the total stays at 30 and the last check has a
        // caller without a place.
        var (_, idle) = await Api.Login(server.Client, Device(99), "Idle;Boy 4");
        var whole = Api.Entries(await Api.Board(server.Client, max: 30)).ToList();

        // Windows of odd and even size, of a single entry, and of the whole board, asked for by
        // players at different heights.
        foreach (var (i, max) in new[] { (0, 5), (5, 5), (17, 4), (29, 10), (11, 1), (23, 30) })
        {
            var answer = await Api.Send(server.Client, HttpMethod.Get, $"/v1/leaderboards/GameStarRank/around-me?max={max}", token: tokens[i]);
            Assert.Equal(HttpStatusCode.OK, answer.Status);
            long position = answer.Body!["position"]!.GetValue<long>();
            // Places start at 0, so the reported one can index the full board directly.
            Assert.Equal($"P{i};Boy 3", whole[(int)position].Name);
            var entries = Api.Entries(answer.Body).ToList();
            Assert.Equal(Math.Min(max, 30), entries.Count);
            Assert.Contains(entries, e => e.Position == position && e.Name == $"P{i};Boy 3");
            // The window is the board's own slice, centred on the caller where the board allows.
            int first = (int)entries[0].Position;
            Assert.Equal(whole.Skip(first).Take(entries.Count), entries);
            // (max - 1) / 2 entries go before the caller, rounded down, so an even window has one
            // more after. Player 17 stands at place 14; with max 4 the window starts at 14 - 1 =
            // 13 and ends at 16. Player 23 is at place 2; with max 30 the result -12 is clamped to
            // 0, since the window must stay on the board.
            Assert.Equal(Math.Clamp((int)position - (max - 1) / 2, 0, 30 - entries.Count), first);
            Assert.Equal(30, answer.Body["total"]!.GetValue<long>());
        }

        var none = await Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank/around-me", token: idle);
        // A caller without a value is not an error: the position is null and the list of entries
        // is empty but present.
        Assert.Null(none.Body!["position"]);
        Assert.Empty(none.Body["entries"]!.AsArray());
    }

    /// <summary>
    /// Typed name, then the name kept. The rows drop direction marks, trim and collapse spaces,
    /// drop control characters along with a third part after a second semicolon, cut 26 letters to
    /// the first 16, and leave Hangul as it is.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "Ann;Girl 1", "Ann;Girl 1" },
        { "\u202eAnn\u202c;Boy 2", "Ann;Boy 2" },
        { "  Li   Wei ;Girl 4", "Li Wei;Girl 4" },
        { "Ann\u0000\u0007;Boy 1;extra", "Ann;Boy 1" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXYZ;Girl 3", "ABCDEFGHIJKLMNOP;Girl 3" },
        { "김민준;Boy 4", "김민준;Boy 4" },
    };

    [SkippableTheory]
    [MemberData(nameof(Names))]
    public async Task Display_names_are_cleaned_by_the_games_rule_before_they_are_kept(string typed, string kept)
    {
        await using var server = await Start();
        var (player, token) = await Api.Login(server.Client, Device(1));
        // Json may escape characters such as the controls, and the server decodes them again, so
        // the rule is applied to the name as typed in the table.
        var answer = await Api.Send(server.Client, HttpMethod.Put, "/v1/me/display-name", Api.Json(new { displayName = typed }), token);
        Assert.Equal(kept, answer.Body!["displayName"]!.GetValue<string>());
        var profile = await Api.Send(server.Client, HttpMethod.Get, "/v1/players/" + player);
        // The rename answer could echo a cleaned name without storing it, so the profile is read
        // in a separate request.
        Assert.Equal((player, kept), (profile.Body!["playerId"]!.GetValue<string>(), profile.Body["displayName"]!.GetValue<string>()));
        var missing = await Api.Send(server.Client, HttpMethod.Get, "/v1/players/0000000000000000");
        Assert.Equal((HttpStatusCode.NotFound, "player_not_found"), (missing.Status, missing.Code));
    }

    /// <summary>
    /// Also checks that refusals for an unknown route and for a wrong method carry a code in a JSON
    /// body like the endpoints' own, so a client can read them in the same way.
    /// </summary>
    [SkippableFact]
    public async Task Health_reports_the_database_and_unknown_addresses_answer_as_problems()
    {
        await using var server = await Start();
        var health = await Api.Send(server.Client, HttpMethod.Get, "/health");
        Assert.Equal(HttpStatusCode.OK, health.Status);
        Assert.Equal("ok", health.Body!["database"]!.GetValue<string>());
        var nowhere = await Api.Send(server.Client, HttpMethod.Get, "/v1/nowhere");
        Assert.Equal((HttpStatusCode.NotFound, "not_found"), (nowhere.Status, nowhere.Code));
        var wrongMethod = await Api.Send(server.Client, HttpMethod.Delete, "/v1/login");
        Assert.Equal((HttpStatusCode.MethodNotAllowed, "method_not_allowed"), (wrongMethod.Status, wrongMethod.Code));
    }
}

/// <summary>
/// Runs the inherited tests on a store kept in a temporary folder. xUnit makes a new instance for
/// each test, so the list of folders belongs to one test and needs no locking.
/// </summary>
public sealed class SqliteApiTests : ApiSuite, IDisposable
{
    readonly List<string> folders = [];

    /// <summary>
    /// The folder is recorded before the server starts, so it is removed even when start-up fails.
    /// </summary>
    protected override Task<string[]> FreshStoreAsync()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-server-").FullName;
        folders.Add(folder);
        return Task.FromResult(new[] { "--data-dir", folder });
    }

    /// <summary>
    /// xUnit calls this after the test method, by which time await using has disposed the server
    /// that worked in the folder. The recursive flag is needed because a folder with files in it
    /// cannot be deleted otherwise.
    /// </summary>
    public void Dispose()
    {
        foreach (var folder in folders) Directory.Delete(folder, recursive: true);
    }
}
