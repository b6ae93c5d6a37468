/*
 * Runs the server in this process and checks over HTTP how it answers callers who exceed their
 * budget per address or per token, and when a forwarded address counts as the caller's. Each test
 * starts its own TestServer with the budget under test set low, so that one kind of refusal
 * decides the result. The server is disposed at the end of the test body, before Dispose deletes
 * the data folder it wrote to.
 */
using System.Diagnostics;
using System.Net;

namespace Varnelo.Server.Tests;

public sealed class RateLimitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so none sees another's
    /// scores.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-limits-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_thousand_requests_in_a_second_from_one_address_are_mostly_refused_with_retry_after()
    {
        await using var server = await TestServer.StartAsync(["--data-dir", folder], perAddress: 50, perToken: 10);
        var burst = Stopwatch.StartNew();
        var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Select(_ => Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank")));
        var seconds = burst.Elapsed.TotalSeconds;
        var refused = answers.Where(a => a.Status == HttpStatusCode.TooManyRequests).ToList();
        var statuses = string.Join(", ", answers.GroupBy(a => a.Status).Select(g => $"{(int)g.Key} × {g.Count()}")) + $" in {seconds:0.00} s";
        Assert.True(answers.All(a => a.Status is HttpStatusCode.OK or HttpStatusCode.TooManyRequests), statuses);
        // A window's worth from each one-second window the burst touched: one or two on a quiet
        // machine, more when the machine is so busy that the burst outlasts its first windows.
        int windows = 1 + (int)Math.Ceiling(seconds);
        // A burst of 0.4 s gives windows = 2 and allows 50 to 100 accepted answers; one of 1.3 s
        // gives 3 and allows up to 150.
        Assert.True(answers.Count(a => a.Status == HttpStatusCode.OK) >= 50 && answers.Count(a => a.Status == HttpStatusCode.OK) <= 50 * windows, statuses);
        Assert.All(refused, a =>
        {
            Assert.Equal("rate_limited", a.Code);
            // Delta is set only when Retry-After is a number of seconds; a date there would leave
            // it null and fail the test.
            Assert.InRange(a.Response.Headers.RetryAfter!.Delta!.Value.TotalSeconds, 1, 2);
        });
    }

    [Fact]
    public async Task One_token_is_held_to_its_own_rate_and_refused_writes_are_not_kept()
    {
        // All requests share the loopback address, so its budget is set far above the 60
        // submissions, leaving only the token's 10 to refuse them.
        await using var server = await TestServer.StartAsync(["--data-dir", folder], perAddress: 100_000, perToken: 10);
        var (_, token) = await Api.Login(server.Client, "device-limited-0001", "Ann;Girl 1");
        var (_, other) = await Api.Login(server.Client, "device-limited-0002", "Bo;Boy 1");
        var answers = await Task.WhenAll(Enumerable.Range(1, 60).Select(async v => (Value: v, Answer: await Api.Submit(server.Client, token, v))));
        Assert.Contains(answers, a => a.Answer.Status == HttpStatusCode.TooManyRequests);
        // The submissions race, so the accepted ones are known only from their answers. If 57 is
        // the highest accepted, the board must show 57: a 60 means a refused write was kept.
        int best = answers.Where(a => a.Answer.Status == HttpStatusCode.OK).Max(a => a.Value);
        Assert.Equal(best, Api.Entries(await Api.Board(server.Client)).Single().Value);
        // Another player's token has a budget of its own.
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, other, 3)).Status);
    }

    public static TheoryData<string?, bool> Proxies => new()
    {
        { null, false },
        { "127.0.0.1", true },
        { "10.0.0.0/8, 192.0.2.7", false },
        { "::1, 127.0.0.0/8", true },
    };

    [Theory]
    [MemberData(nameof(Proxies))]
    public async Task Forwarded_addresses_have_budgets_of_their_own_only_when_their_proxy_is_trusted(string? trusted, bool believed)
    {
        // Each attempt starts a new server with unspent budgets; the fifth is judged however long
        // it took.
        for (int attempt = 1; ; attempt++)
        {
            string[] args = trusted == null ? ["--data-dir", folder] : ["--data-dir", folder, "--trust-proxy", trusted];
            await using var server = await TestServer.StartAsync(args, perAddress: 1, perToken: 1_000);
            var three = Stopwatch.StartNew();
            var first = await From(server, "203.0.113.1");
            var other = await From(server, "203.0.113.2");
            // A client cannot pass as someone else by writing addresses of its own before the proxy's.
            var again = await From(server, "198.51.100.7, 203.0.113.1");
            // The answers only mean something when all three fell in the limiter's first window.
            if (three.Elapsed > TimeSpan.FromMilliseconds(800) && attempt < 5) continue;
            Assert.Equal(HttpStatusCode.OK, first);
            Assert.Equal(believed ? HttpStatusCode.OK : HttpStatusCode.TooManyRequests, other);
            // Refused either way: a believed header ends in the address that the first request
            // spent, and an ignored one leaves all three on the loopback budget.
            Assert.Equal(HttpStatusCode.TooManyRequests, again);
            return;
        }
    }

    static async Task<HttpStatusCode> From(TestServer server, string forwardedFor)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "/v1/leaderboards/GameStarRank");
        request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var response = await server.Client.SendAsync(request);
        return response.StatusCode;
    }

    [Fact]
    public async Task A_proxy_that_is_neither_an_address_nor_a_network_stops_the_start()
    {
        // The first entry is valid, so the message must single out the second.
        var error = await Assert.ThrowsAsync<ArgumentException>(() => TestServer.StartAsync(["--data-dir", folder, "--trust-proxy", "10.0.0.1, proxy.local"]));
        Assert.Contains("proxy.local", error.Message);
    }
}
