using System.Net;

namespace Varnelo.Server.Tests;

public sealed class RateLimitTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-limits-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_thousand_requests_in_a_second_from_one_address_are_mostly_refused_with_retry_after()
    {
        await using var server = await TestServer.StartAsync(["--data-dir", folder], perAddress: 50, perToken: 10);
        var answers = await Task.WhenAll(Enumerable.Range(0, 1000).Select(_ => Api.Send(server.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank")));
        var refused = answers.Where(a => a.Status == HttpStatusCode.TooManyRequests).ToList();
        var statuses = string.Join(", ", answers.GroupBy(a => a.Status).Select(g => $"{(int)g.Key} × {g.Count()}"));
        Assert.True(answers.All(a => a.Status is HttpStatusCode.OK or HttpStatusCode.TooManyRequests), statuses);
        Assert.True(answers.Count(a => a.Status == HttpStatusCode.OK) is >= 50 and <= 150, statuses); // one or a few windows' worth
        Assert.All(refused, a =>
        {
            Assert.Equal("rate_limited", a.Code);
            Assert.InRange(a.Response.Headers.RetryAfter!.Delta!.Value.TotalSeconds, 1, 2);
        });
    }

    [Fact]
    public async Task One_token_is_held_to_its_own_rate_and_refused_writes_are_not_kept()
    {
        await using var server = await TestServer.StartAsync(["--data-dir", folder], perAddress: 100_000, perToken: 10);
        var (_, token) = await Api.Login(server.Client, "device-limited-0001", "Ann;Girl 1");
        var (_, other) = await Api.Login(server.Client, "device-limited-0002", "Bo;Boy 1");
        var answers = await Task.WhenAll(Enumerable.Range(1, 60).Select(async v => (Value: v, Answer: await Api.Submit(server.Client, token, v))));
        Assert.Contains(answers, a => a.Answer.Status == HttpStatusCode.TooManyRequests);
        int best = answers.Where(a => a.Answer.Status == HttpStatusCode.OK).Max(a => a.Value);
        Assert.Equal(best, Api.Entries(await Api.Board(server.Client)).Single().Value);
        // Another player's token has a budget of its own.
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(server.Client, other, 3)).Status);
    }
}
