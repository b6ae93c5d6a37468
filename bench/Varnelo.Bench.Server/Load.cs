using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;

namespace Varnelo.Bench.Server;

/// <summary>What one run measured: every request's latency, by kind, and the failures.</summary>
sealed record Measured(double Seconds, List<double> All, List<double> Top, List<double> Around, List<double> Writes, long Errors, double[] CpuSeconds)
{
    public static double Percentile(List<double> sorted, double p) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(p * sorted.Count) - 1)];
}

/// <summary>
/// N clients over loopback, each sending one request at a time for a fixed time: 80 % star
/// updates (each a little above the player's last), 10 % top-ten reads, 10 % around-me reads.
/// With several servers the clients spread their requests over them, as a load balancer would.
/// </summary>
static class Load
{
    internal sealed record Account(string Token)
    {
        public int Stars;
    }

    /// <summary>Logs the accounts in, many at once, each starting at a random total under 400.</summary>
    public static async Task<List<Account>> LoginAsync(IReadOnlyList<Uri> servers, int accounts)
    {
        using var http = new HttpClient();
        var random = new Random(7);
        var stars = Enumerable.Range(0, accounts).Select(_ => random.Next(0, 400)).ToArray();
        var list = new Account[accounts];
        await Parallel.ForEachAsync(Enumerable.Range(0, accounts), new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (i, cancel) =>
        {
            var response = await http.PostAsJsonAsync(new Uri(servers[i % servers.Count], "/v1/login"), new { customId = $"bench-{Guid.NewGuid():N}", create = true }, cancel);
            response.EnsureSuccessStatusCode();
            var token = (await response.Content.ReadFromJsonAsync<System.Text.Json.Nodes.JsonObject>(cancel))!["sessionToken"]!.GetValue<string>();
            list[i] = new Account(token) { Stars = stars[i] };
        });
        return [.. list];
    }

    /// <param name="cpu">Processor seconds used so far by each part of the run, read as the measured time starts and as it ends.</param>
    /// <param name="topOnly">Only top-ten reads: the cost of the read itself rather than of the queue behind the mix.</param>
    public static async Task<Measured> RunAsync(IReadOnlyList<Uri> servers, List<Account> accounts, int clients, TimeSpan warmUp, TimeSpan measured,
        Func<double[]> cpu, bool topOnly = false)
    {
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients, PooledConnectionLifetime = Timeout.InfiniteTimeSpan });
        var started = Stopwatch.GetTimestamp();
        long recordFrom = started + (long)(warmUp.TotalSeconds * Stopwatch.Frequency);
        long stopAt = recordFrom + (long)(measured.TotalSeconds * Stopwatch.Frequency);
        long errors = 0;
        var cpuUsed = Task.Run(async () =>
        {
            await Task.Delay(warmUp);
            var before = cpu();
            await Task.Delay(measured);
            return cpu().Zip(before, (after, b) => after - b).ToArray();
        });
        var workers = Enumerable.Range(0, clients).Select(c => Task.Run(async () =>
        {
            var random = new Random(c);
            var all = new List<double>(); var top = new List<double>(); var around = new List<double>(); var writes = new List<double>();
            int n = 0;
            while (true)
            {
                long t0 = Stopwatch.GetTimestamp();
                if (t0 >= stopAt) break;
                var server = servers[n++ % servers.Count];
                var account = accounts[random.Next(accounts.Count)];
                int kind = topOnly ? 8 : random.Next(10);
                using var request = kind switch
                {
                    < 8 => Submit(server, account, random),
                    8 => new HttpRequestMessage(HttpMethod.Get, new Uri(server, "/v1/leaderboards/GameStarRank?start=0&max=10")),
                    _ => Authorised(new HttpRequestMessage(HttpMethod.Get, new Uri(server, "/v1/leaderboards/GameStarRank/around-me?max=10")), account),
                };
                bool ok;
                try
                {
                    using var response = await http.SendAsync(request);
                    await response.Content.ReadAsByteArrayAsync();
                    ok = response.IsSuccessStatusCode;
                }
                catch (HttpRequestException)
                {
                    ok = false;
                }
                long t1 = Stopwatch.GetTimestamp();
                if (t0 < recordFrom) continue;
                if (!ok) Interlocked.Increment(ref errors);
                double ms = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
                all.Add(ms);
                (kind < 8 ? writes : kind == 8 ? top : around).Add(ms);
            }
            return (all, top, around, writes);
        })).ToList();
        var results = await Task.WhenAll(workers);
        static List<double> Sorted(IEnumerable<List<double>> parts) { var l = parts.SelectMany(x => x).ToList(); l.Sort(); return l; }
        return new Measured(measured.TotalSeconds, Sorted(results.Select(r => r.all)), Sorted(results.Select(r => r.top)),
            Sorted(results.Select(r => r.around)), Sorted(results.Select(r => r.writes)), errors, await cpuUsed);
    }

    static HttpRequestMessage Submit(Uri server, Account account, Random random)
    {
        int stars;
        lock (account) stars = account.Stars = Math.Min(795, account.Stars + random.Next(1, 4));
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, "/v1/me/statistics"))
        {
            Content = new StringContent($"{{\"name\":\"GameStarRank\",\"value\":{stars}}}", Encoding.UTF8, "application/json"),
        };
        return Authorised(request, account);
    }

    static HttpRequestMessage Authorised(HttpRequestMessage request, Account account)
    {
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", account.Token);
        return request;
    }
}
