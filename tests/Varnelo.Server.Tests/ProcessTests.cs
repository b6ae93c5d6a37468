/*
 * Starts the server as a real process, so that kills, signals and exit codes are the operating
 * system's own. Store turns a database kind into start arguments, and starting twice with the same
 * array means two runs, or two processes, on the same data. Clients go through Api, except where a
 * request must be held half sent over a raw socket. The tests then compare the board with what the
 * clients were told, and the stored counts with the scores.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Varnelo.Server.Tests;

/// <summary>The server as separate processes: killed mid-burst, stopped with SIGTERM, two of them on one database.</summary>
[Collection(PostgresCollection.Name)]
public sealed class ProcessTests(PostgresCluster cluster) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-process-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Skips by throwing when PostgreSQL is missing, so callers must be skippable tests. SQLite
    /// needs only this instance's folder and works without the cluster.
    /// </summary>
    async Task<string[]> Store(string kind)
    {
        if (kind == "sqlite") return ["--data-dir", folder];
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        return ["--database", await cluster.CreateDatabaseAsync()];
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgresql")]
    public async Task Every_write_answered_before_a_kill_is_there_after_the_restart(string kind)
    {
        var store = await Store(kind);
        var players = new List<(string Id, string Token)>();
        var acknowledged = new Dictionary<string, int>();
        await using (var server = await ServerProcess.StartAsync(store))
        {
            for (int i = 0; i < 16; i++) players.Add(await Api.Login(server.Client, $"crash-device-{i:D3}"));
            using var stop = new CancellationTokenSource();
            // Shared by all writers, hence Interlocked and Volatile; it serves only to time the
            // kill.
            int answered = 0;
            var writers = players.Select(p => Task.Run(async () =>
            {
                // Values are sent in rising order and one at a time, so the last one answered with
                // OK is also the player's highest.
                int best = 0;
                for (int value = 1; value <= 795 && !stop.IsCancellationRequested; value++)
                {
                    try
                    {
                        if ((await Api.Submit(server.Client, p.Token, value)).Status == HttpStatusCode.OK)
                        {
                            best = value;
                            Interlocked.Increment(ref answered);
                        }
                    }
                    catch (HttpRequestException) { break; } // the server died under this request
                }
                return (p.Id, best);
            })).ToList();
            // Killed mid-burst however busy the machine: once the writes are flowing, not after a fixed time.
            for (int waited = 0; Volatile.Read(ref answered) < 200 && waited < 30_000; waited += 10) await Task.Delay(10);
            server.Kill();
            // The pause comes before the cancel so that writers end through their failed requests;
            // Cancel then stops any still looping, and WhenAll can finish.
            await Task.Delay(2000); // unanswered requests fail
            stop.Cancel();
            foreach (var (id, best) in await Task.WhenAll(writers)) acknowledged[id] = best;
        }
        // Guards against an empty proof: with 16 players, the answered totals must average more
        // than one star each.
        Assert.True(acknowledged.Values.Sum() > 16, "the burst had written before the kill");

        await using var again = await ServerProcess.StartAsync(store);
        var board = Api.Entries(await Api.Board(again.Client, max: 100)).ToDictionary(e => e.Player, e => e.Value);
        // At least, not equal: a write may have been committed while its answer was lost in the
        // kill. A player answered 12 may therefore stand at 13, but never at 11.
        foreach (var (id, best) in acknowledged)
            Assert.True(board.GetValueOrDefault(id) >= best, $"{id} was answered {best} but the board has {board.GetValueOrDefault(id)}");
    }

    [SkippableFact]
    public async Task Sigterm_lets_a_request_in_flight_finish_then_closes_the_database()
    {
        await using var server = await ServerProcess.StartAsync(await Store("sqlite"));
        var (_, token) = await Api.Login(server.Client, "device-sigterm-0001", "Secretname;Girl 1");
        var body = Encoding.UTF8.GetBytes("""{"name":"GameStarRank","value":77}""");
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, server.Address.Port);
        var stream = tcp.GetStream();
        // Content-Length announces the whole body while only ten bytes follow at first, so the
        // server has to keep this request open.
        var head = $"POST /v1/me/statistics HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {token}\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body.AsMemory(0, 10));
        await Task.Delay(300); // the request is being read
        // The signal arrives with the body unfinished; the rest is sent half a second later and
        // must still be answered with 200.
        server.Terminate();
        await Task.Delay(500);
        await stream.WriteAsync(body.AsMemory(10));
        var reply = new StreamReader(stream, Encoding.UTF8);
        Assert.Equal("HTTP/1.1 200 OK", await reply.ReadLineAsync());
        // Waiting for the exit also comes before the log checks, so the lines written during
        // shutdown can be found in Output.
        Assert.Equal(0, await server.WaitForExitAsync());

        // Closed cleanly: the write-ahead log was folded into the database file and removed.
        Assert.False(File.Exists(Path.Combine(folder, "leaderboard.db-wal")) && new FileInfo(Path.Combine(folder, "leaderboard.db-wal")).Length > 0);
        // Only lines that begin with a brace are parsed as JSON, while the checks for token and
        // name go over all output.
        var lines = server.Output.Where(l => l.StartsWith('{')).Select(l => JsonNode.Parse(l)!).ToList();
        var served = lines.Where(l => l["Category"]!.GetValue<string>().EndsWith("RequestLog")).Select(l => l["State"]!).ToList();
        Assert.Contains(served, s => s["Method"]!.GetValue<string>() == "POST" && s["Route"]!.GetValue<string>() == "/v1/me/statistics"
            && s["Status"]!.GetValue<int>() == 200 && s["Ms"]!.GetValue<double>() > 0);
        Assert.All(server.Output, l => Assert.DoesNotContain(token, l));
        Assert.All(server.Output, l => Assert.DoesNotContain("Secretname", l));
        Assert.Contains(lines, l => l["Message"]!.GetValue<string>().StartsWith("stopped"));
    }

    [SkippableFact]
    public async Task Two_processes_on_one_postgresql_serve_one_board()
    {
        var store = await Store("postgresql");
        await using var first = await ServerProcess.StartAsync(store);
        // The same arguments point both processes at one database.
        await using var second = await ServerProcess.StartAsync(store);
        var (ann, annToken) = await Api.Login(first.Client, "device-shared-0001", "Ann;Girl 1");
        var (_, boToken) = await Api.Login(second.Client, "device-shared-0002", "Bo;Boy 2");
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(first.Client, annToken, 40)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(second.Client, boToken, 55)).Status);
        // A session opened on one process is good on the other: neither keeps anything of its own.
        Assert.Equal(HttpStatusCode.OK, (await Api.Submit(second.Client, annToken, 60)).Status);
        // Ann's 60 went in through the second process with a session from the first, and both must
        // show it ahead of Bo's 55.
        foreach (var server in new[] { first, second })
            Assert.Equal(new[] { ("Ann;Girl 1", 60), ("Bo;Boy 2", 55) }, Api.Entries(await Api.Board(server.Client)).Select(e => (e.Name, e.Value)));
        // Bo is behind Ann only, which is position 1 counting from zero.
        var around = await Api.Send(first.Client, HttpMethod.Get, "/v1/leaderboards/GameStarRank/around-me?max=1", token: boToken);
        Assert.Equal(1, around.Body!["position"]!.GetValue<long>());
        Assert.Equal("Ann;Girl 1", (await Api.Send(second.Client, HttpMethod.Get, "/v1/players/" + ann)).Body!["displayName"]!.GetValue<string>());
    }

    [SkippableFact]
    public async Task Raises_through_two_processes_at_once_keep_every_count_true_to_the_scores()
    {
        var store = await Store("postgresql");
        await using var first = await ServerProcess.StartAsync(store);
        await using var second = await ServerProcess.StartAsync(store);
        var servers = new[] { first, second };
        var players = new List<(string Id, string Token)>();
        // Even players log in through the first process and odd ones through the second.
        for (int i = 0; i < 24; i++) players.Add(await Api.Login(servers[i % 2].Client, $"device-raises-{i:D4}"));
        // Totals in no order, many equal across players, each sent through either process, all at
        // once: first scores race each other, and groups of both processes move the same counts.
        var random = new Random(16);
        // Makes 24 times 25, or 600 sends, with values from 1 to 119 since the upper bound is
        // exclusive. ToList matters: the expected board is worked out from sends later, and
        // enumerating a lazy query again would draw different numbers.
        var sends = players.SelectMany(p => Enumerable.Range(0, 25).Select(_ => (Player: p, Value: random.Next(1, 120), Server: servers[random.Next(2)]))).ToList();
        var answers = await Task.WhenAll(sends.Select(async s => (Sent: s, Answer: await Api.Submit(s.Server.Client, s.Player.Token, s.Value))));
        Assert.All(answers, a =>
        {
            Assert.Equal(HttpStatusCode.OK, a.Answer.Status);
            // The answer carries the player's best so far, which another send may already have
            // raised: 30 may be answered with 80, but never with 20.
            Assert.True(a.Answer.Body!["value"]!.GetValue<int>() >= a.Sent.Value, $"{a.Sent.Value} was answered {a.Answer.Body["value"]}");
        });
        var board = Api.Entries(await Api.Board(first.Client, max: 100)).ToDictionary(e => e.Player, e => e.Value);
        // Whatever order the sends landed in, each player ends at the highest value sent: 30, 80
        // and 55 leave 80.
        Assert.Equal(sends.GroupBy(s => s.Player.Id).ToDictionary(g => g.Key, g => g.Max(s => s.Value)), board);

        // The second start argument is the connection string, used here to read the tables
        // directly.
        await using var database = Npgsql.NpgsqlDataSource.Create(store[1]);
        await StarCounts.AssertFollowScores(database);
    }
}
