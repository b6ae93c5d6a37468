/*
 * Runs the game's own login, score and ranking code in a headless host and checks what arrives at
 * a server started by TestServer. StartGame wires host, backend and Global together, and Until
 * turns frames until an awaited effect shows, since results come back over several frames. The
 * tests cover a normal session, a server that is down, a session the server has lost, and a server
 * that never answers. Stars not yet acknowledged sit in Prefs under PendingStarsKey, so that key
 * disappearing is the sign of delivery.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Server.Tests;

/// <summary>A headless game session on <see cref="HttpBackend"/> against the real server.</summary>
public sealed class GameAgainstServerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so both folders start empty every time; a server
    /// restarted on serverData within one test finds its earlier accounts again.
    /// </summary>
    readonly string serverData = Directory.CreateTempSubdirectory("varnelo-shared-").FullName;
    readonly string gameData = Directory.CreateTempSubdirectory("varnelo-game-").FullName;

    public void Dispose()
    {
        Directory.Delete(serverData, recursive: true);
        Directory.Delete(gameData, recursive: true);
    }

    /// <summary>
    /// Delays of 50 to 400 ms let several retries fit into the roughly five seconds that Until
    /// waits at least.
    /// </summary>
    static readonly Backoff Quick = new(TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(400));

    (HeadlessHost Host, HttpBackend Backend, Global Global) StartGame(Uri server, string playerName)
    {
        // The device identifier, the IBackend service and the user name are in place before Global
        // is added, so that it finds them when it starts. The random identifier gives each call a
        // new account. The caller disposes both the host and the backend.
        var host = new HeadlessHost();
        GameComposition.Install(host.World);
        host.World.Device.UniqueIdentifier = "game-device-" + Guid.NewGuid().ToString("N");
        var backend = new HttpBackend(server, gameData, backoff: Quick);
        host.World.Services.Add<IBackend>(backend);
        GlobalData.mUserName = playerName;
        var global = host.World.CreateRoot("Global").Add<Global>();
        return (host, backend, global);
    }

    static async Task Until(HeadlessHost host, Func<bool> done, string what)
    {
        // Up to 1000 turns of one frame and a 5 ms pause. The condition is evaluated once more in
        // the assertion, so it must give the same answer when asked again, and a timeout fails
        // with the given text.
        for (int i = 0; i < 1000 && !done(); i++)
        {
            host.Frame();
            await Task.Delay(5);
        }
        Assert.True(done(), what);
    }

    [Fact]
    public async Task A_session_logs_in_publishes_its_stars_and_reads_the_board_with_another_player_on_it()
    {
        await using var server = await TestServer.StartAsync(["--data-dir", serverData]);
        var (_, other) = await Api.Login(server.Client, "another-machine-0001", "Bo;Boy 2");
        await Api.Submit(server.Client, other, 40);

        var (host, backend, global) = StartGame(server.Address, "Ann");
        // Using variables are disposed in reverse order: the backend first, then the host, and the
        // server last.
        using var _ = host;
        using var __ = backend;
        // The test waits for a log message below, so logging is on while it runs. The flag is
        // static and would outlast this test, hence the finally.
        LogUtils.mbIsLog = true;
        try
        {
            await Until(host, () => global.mPlayId != "", "the game logged in");
            // Bo's 40 stars already put an entry on the board, so in practice this waits for the
            // name. It has to be stored before the panel is read, or Ann's row could not show it.
            await Until(host, () => Api.Entries(Api.Board(server.Client).Result).Any() &&
                Api.Send(server.Client, HttpMethod.Get, "/v1/players/" + global.mPlayId).Result.Body!["displayName"]!.GetValue<string>() != "",
                "the new account's display name reached the server");
            global.send_star_score(55);
            await Until(host, () => host.Logged.Any(l => l.Message == "OnSendScoreSuccess"), "the server acknowledged the stars");
            // An acknowledged total leaves nothing pending; a key left here would mean the stars
            // were still waiting to be sent.
            Assert.False(Prefs.HasKey(HttpBackend.PendingStarsKey));

            // The panel, as the player sees it: both players, the game's own row marked.
            var canvas = host.World.CreateRoot("Canvas");
            canvas.Size = new Vector2(1080, 1920);
            var panel = RankPanel.Build(new Node("Inbox", canvas) { Size = new Vector2(900, 1500) });
            // The panel fills over later frames, so both rows and the rank text must be there
            // before they are read.
            await Until(host, () => panel.mRootItem!.ChildCount == 2 && panel.mtipsText!.Value != "", "the board was shown");
            var names = panel.mRootItem!.Children.Select(r => r.Find("Name")!.Get<Varnelo.Platform.Ui.Text>()!.Value).ToList();
            // Ann's 55 beats Bo's 40. The part of the stored name after the semicolon is not
            // displayed: "Bo;Boy 2" appears as "Bo". The rank text counts from one.
            Assert.Equal(new[] { "Ann【我】", "Bo" }, names);
            Assert.Equal("当前排名：1", panel.mtipsText!.Value);

            // The session is kept for the owner alone, and its token is in no log line.
            var kept = Path.Combine(gameData, "server-session.json");
            // File.GetUnixFileMode throws on Windows, so the owner-only mode is checked elsewhere
            // only.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
            var token = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(kept))!["sessionToken"]!.GetValue<string>();
            Assert.DoesNotContain(host.Logged, l => l.Message.Contains(token));
        }
        finally
        {
            LogUtils.mbIsLog = false;
        }
    }

    [Fact]
    public async Task Stars_earned_while_the_server_is_down_are_kept_and_delivered_when_it_is_back()
    {
        var server = await TestServer.StartAsync(["--data-dir", serverData]);
        // The backend keeps the address it was given, so the port is noted now and the restarted
        // server must listen on the same one.
        var url = $"http://127.0.0.1:{server.Address.Port}";
        var (host, backend, global) = StartGame(server.Address, "Cy");
        using var _ = host;
        using var __ = backend;
        await Until(host, () => global.mPlayId != "", "the game logged in");
        await server.DisposeAsync();

        BackendError? failed = null;
        // The failure callback only stores the error; the frames run by Until are what let it
        // arrive.
        backend.UpdatePlayerStatistics([new StatisticUpdate("GameStarRank", 21)], () => { }, e => failed = e);
        await Until(host, () => failed != null, "the send failed");
        Assert.Equal(BackendErrorCode.ServiceUnavailable, failed!.Code);
        // The failed send has left the total in Prefs, from where a later attempt takes it.
        Assert.Equal(21, Prefs.GetInt(HttpBackend.PendingStarsKey));

        // Play goes on; once the server is back on its address the kept total arrives by itself.
        host.Step(1f);
        // The same data folder brings back the account and its session, so the delivered 21 must
        // be under the player id from the first login.
        server = await TestServer.StartAsync(["--data-dir", serverData], url: url);
        await using (server)
        {
            await Until(host, () => !Prefs.HasKey(HttpBackend.PendingStarsKey), "the kept total was delivered");
            var board = Api.Entries(await Api.Board(server.Client)).Single();
            Assert.Equal((global.mPlayId, 21), (board.Player, board.Value));
        }
    }

    [Fact]
    public async Task A_session_the_server_no_longer_knows_is_replaced_by_a_new_login_and_the_total_still_arrives()
    {
        // Separate subfolders make the second server start without any account or session of the
        // first, while the shared url lets the game reach it unchanged.
        var server = await TestServer.StartAsync(["--data-dir", Path.Combine(serverData, "first")]);
        var url = $"http://127.0.0.1:{server.Address.Port}";
        var (host, backend, global) = StartGame(server.Address, "Di");
        using var _ = host;
        using var __ = backend;
        await Until(host, () => global.mPlayId != "", "the game logged in");
        // The server starts over on an empty database: the session the game keeps means nothing there.
        await server.DisposeAsync();
        await using var fresh = await TestServer.StartAsync(["--data-dir", Path.Combine(serverData, "second")], url: url);

        BackendError? refused = null;
        backend.UpdatePlayerStatistics([new StatisticUpdate("GameStarRank", 9)], () => { }, e => refused = e);
        await Until(host, () => refused != null, "the send was refused");
        // NotLoggedIn, unlike ServiceUnavailable, means the server did answer but did not accept
        // the session. The caller sees this error even though the total is delivered later.
        Assert.Equal(BackendErrorCode.NotLoggedIn, refused!.Code);
        await Until(host, () => !Prefs.HasKey(HttpBackend.PendingStarsKey), "the total was delivered after logging in again");
        Assert.Equal(9, Api.Entries(await Api.Board(fresh.Client)).Single().Value);
    }

    [Fact]
    public async Task A_server_that_never_answers_fails_the_call_at_the_time_limit_through_the_dispatcher()
    {
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start(); // takes connections into its backlog and never answers
        var address = new Uri($"http://127.0.0.1:{((System.Net.IPEndPoint)silent.LocalEndpoint).Port}");
        using var host = new HeadlessHost();
        var dispatched = new System.Collections.Concurrent.ConcurrentQueue<Action>();
        // Passing Enqueue as the dispatcher catches the callbacks in a queue that this test
        // empties itself, so it can look at the state before any has run.
        using var backend = new HttpBackend(address, gameData, dispatched.Enqueue, timeout: TimeSpan.FromMilliseconds(300));
        BackendError? failed = null;
        var started = DateTime.UtcNow;
        backend.GetLeaderboard("GameStarRank", 0, 10, _ => { }, e => failed = e);
        // Waits about three seconds or a little more, ten times the 300 ms limit, for the callback
        // to be queued.
        for (int i = 0; i < 600 && dispatched.IsEmpty; i++) await Task.Delay(5);
        // The answer waits for the main thread: nothing has run until the queue is drained.
        Assert.Null(failed);
        // The lower bound sits slightly under 0.3 s to allow for timer and clock granularity; a
        // much earlier failure would mean the time limit was not what ended the call.
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 0.25, 3);
        while (dispatched.TryDequeue(out var answer)) answer();
        Assert.Equal(BackendErrorCode.ServiceUnavailable, failed!.Code);
        // The 0.3 s in the message is the 300 ms timeout passed to the constructor.
        Assert.Contains("did not answer within 0.3 s", failed.ErrorMessage);
    }
}
