/*
 * Tests the player accounts at two levels. The first tests run EmbeddedBackend on a real database
 * file, where a worker answers in real time and Await or Pump runs frames until a callback
 * arrives. The later ones put FakeBackend into the world's services and let Global log in, to see
 * which names and star totals it keeps and sends. Account names travel as one string,
 * "name;avatar".
 */
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public class BackendTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test instance, so that tests never share a database.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-backend-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that use only the fake backend never cause the folder to be made, so it may be
        // missing here.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>Frames until <paramref name="answered"/> holds; the backend's worker answers in real time, which a busy machine stretches.</summary>
    static void Pump(HeadlessHost host, Func<bool> answered)
    {
        // Gives up silently after ten seconds, so the caller must check the outcome itself. Both
        // halves of the loop are needed: the sleep gives the worker time, and the frame lets the
        // host deliver the answer.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!answered() && DateTime.UtcNow < until) { Thread.Sleep(2); host.Frame(); }
    }

    /// <summary>
    /// Turns a callback call into a plain return value and fails the test on an error or on
    /// silence. Calls that succeed without a result are adapted by passing () =&gt; ok(true). Tests
    /// that expect an error call the backend directly and use Pump.
    /// </summary>
    static T Await<T>(HeadlessHost host, Action<Action<T>, Action<BackendError>> call)
    {
        T? result = default;
        BackendError? error = null;
        bool done = false;
        call(r => { result = r; done = true; }, e => { error = e; done = true; });
        Pump(host, () => done);
        Assert.True(done, "the backend never answered");
        Assert.Null(error);
        return result!;
    }

    [Fact]
    public void Embedded_backend_keeps_accounts_names_and_ranks_them_by_stars()
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(folder, "backend.db");
        // The inner block disposes the first backend before the file is opened again, so what is
        // read later must have come from disk.
        using (var backend = new EmbeddedBackend(path))
        {
            foreach (var (device, name, stars) in new[] { ("dev-a", "Ann;Girl 1", 40), ("dev-b", "Bo;Boy 2", 90), ("dev-c", "Cy;Boy 3", 60) })
            {
                // The name and statistic calls carry no player id; they apply to the account that
                // logged in last, so the login has to come first in each round.
                var login = Await<LoginResult>(host, (ok, err) => backend.LoginWithCustomId(device, true, ok, err));
                Assert.True(login.NewlyCreated);
                Await<bool>(host, (ok, err) => backend.UpdateUserTitleDisplayName(name, () => ok(true), err));
                Await<bool>(host, (ok, err) => backend.UpdatePlayerStatistics([new StatisticUpdate("GameStarRank", stars)], () => ok(true), err));
            }
        }
        using var reopened = new EmbeddedBackend(path);
        var again = Await<LoginResult>(host, (ok, err) => reopened.LoginWithCustomId("dev-a", true, ok, err));
        Assert.False(again.NewlyCreated);
        var board = Await<IReadOnlyList<LeaderboardEntry>>(host, (ok, err) => reopened.GetLeaderboard("GameStarRank", 0, 10, ok, err));
        // Stars of 90, 60 and 40 give Bo, Cy, Ann, unlike the order in which they were added.
        // Positions count from 0.
        Assert.Equal(new[] { "Bo;Boy 2", "Cy;Boy 3", "Ann;Girl 1" }, board.Select(e => e.DisplayName));
        Assert.Equal(new[] { 0, 1, 2 }, board.Select(e => e.Position));
        var profile = Await<PlayerProfile>(host, (ok, err) => reopened.GetPlayerProfile(again.PlayerId, ok, err));
        Assert.Equal("Ann;Girl 1", profile.DisplayName);
    }

    [Fact]
    public void Statistics_before_login_fail_with_a_named_code()
    {
        using var host = new HeadlessHost();
        using var backend = new EmbeddedBackend(Path.Combine(folder, "b.db"));
        BackendError? error = null;
        // No login comes before this call, so only the error callback is expected; the success
        // callback does nothing.
        backend.UpdatePlayerStatistics([new StatisticUpdate("GameStarRank", 1)], () => { }, e => error = e);
        Pump(host, () => error != null);
        Assert.Equal(BackendErrorCode.NotLoggedIn, error!.Code);
    }

    [Fact]
    public void Embedded_backend_stores_names_by_the_rule_and_refuses_invisible_ones()
    {
        using var host = new HeadlessHost();
        using var backend = new EmbeddedBackend(Path.Combine(folder, "n.db"));
        var login = Await<LoginResult>(host, (ok, err) => backend.LoginWithCustomId("dev-n", true, ok, err));
        // One letter with 10240 combining accents and a right-to-left override: the stored name
        // keeps the letter and three accents, drops the override and leaves the avatar part alone.
        Await<bool>(host, (ok, err) => backend.UpdateUserTitleDisplayName("e" + new string('\u0301', 10240) + "\u202E;Boy 1", () => ok(true), err));
        var profile = Await<PlayerProfile>(host, (ok, err) => backend.GetPlayerProfile(login.PlayerId, ok, err));
        Assert.Equal("e\u0301\u0301\u0301;Boy 1", profile.DisplayName);

        BackendError? refused = null;
        // Both characters draw as blanks, so the name part shows nothing and is refused. The
        // profile is read again to prove the refusal left the earlier name in place.
        backend.UpdateUserTitleDisplayName("\u3164\u2800;Boy 1", () => { }, e => refused = e);
        Pump(host, () => refused != null);
        Assert.Equal(BackendErrorCode.InvalidParams, refused!.Code);
        profile = Await<PlayerProfile>(host, (ok, err) => backend.GetPlayerProfile(login.PlayerId, ok, err));
        Assert.Equal("e\u0301\u0301\u0301;Boy 1", profile.DisplayName);
    }

    /// <summary>
    /// Starts Global against a fake backend and runs frames until its login and the calls that
    /// follow have been answered. The caller owns the returned host and must dispose it.
    /// </summary>
    static (HeadlessHost, FakeBackend, Global) StartGlobal(bool exists, string storeName = "", string profile = "", bool fail = false)
    {
        var host = new HeadlessHost(seed: 5).Composed();
        LogUtils.mbIsLog = true;
        var fake = new FakeBackend { AccountExists = exists, ProfileName = profile, Fail = fail };
        // The service and the store name go in before Global is added, so they are there when it
        // starts. mUserName is static, so it is set even when empty, to clear what another test
        // left.
        host.World.Services.Add<IBackend>(fake);
        GlobalData.mUserName = storeName;
        var global = host.World.CreateRoot("Global").Add<Global>();
        host.Step(0.1f);
        return (host, fake, global);
    }

    [Fact]
    public void New_account_sends_the_store_name_with_a_drawn_avatar()
    {
        var (host, fake, global) = StartGlobal(exists: false, storeName: "Li");
        using var _ = host;
        Assert.Equal("P1", global.mPlayId);
        Assert.Equal("Li", global.mPlayerName);
        Assert.Contains(global.mPlayerHeadImg, global.mstrArrHead);
        // The avatar is drawn from a list, so the test checks membership and then builds the
        // expected string from the drawn value. A new account has no stored profile, so none is
        // requested.
        Assert.Equal("Li;" + global.mPlayerHeadImg, fake.DisplayNameSent);
        Assert.DoesNotContain(fake.Calls, c => c.StartsWith("profile"));
    }

    [Fact]
    public void New_account_without_store_name_gets_a_generated_one()
    {
        var (host, fake, global) = StartGlobal(exists: false);
        using var _ = host;
        Assert.NotEqual("", global.mPlayerName);
        Assert.True(char.IsUpper(global.mPlayerName[0]));
        Assert.Equal(global.mPlayerName + ";" + global.mPlayerHeadImg, fake.DisplayNameSent);
    }

    /// <summary>
    /// A profile is split at the semicolon: "Li;Boy 3" gives "Li" and "Boy 3". Without a separator
    /// both parts stay empty, and in neither case is a name sent back.
    /// </summary>
    [Theory]
    [InlineData("Li;Boy 3", "Li", "Boy 3")]
    [InlineData("NoSeparator", "", "")]
    public void Existing_account_reads_its_names_from_the_profile(string profile, string name, string avatar)
    {
        var (host, fake, global) = StartGlobal(exists: true, profile: profile);
        using var _ = host;
        Assert.Equal(name, global.mPlayerName);
        Assert.Equal(avatar, global.mPlayerHeadImg);
        Assert.Null(fake.DisplayNameSent);
    }

    [Fact]
    public void Existing_account_whose_stored_name_shows_nothing_gets_a_new_one()
    {
        // The store name is blank to the eye as well, so it cannot replace the stored one and a
        // generated name must.
        var (host, fake, global) = StartGlobal(exists: true, storeName: "\u2800", profile: "\u3164\u200B;Boy 3");
        using var _ = host;
        Assert.NotEqual("", global.mPlayerName);
        Assert.True(char.IsUpper(global.mPlayerName[0]));
        Assert.Equal(global.mPlayerName + ";" + global.mPlayerHeadImg, fake.DisplayNameSent);
    }

    [Fact]
    public void Failed_login_is_logged_once_and_names_stay_empty()
    {
        var (host, fake, global) = StartGlobal(exists: false, fail: true);
        using var _ = host;
        // A further second of frames gives a repeated login the chance to show; the single
        // recorded call proves there is none.
        host.Step(1f);
        Assert.Equal("", global.mPlayId);
        Assert.Equal("", global.mPlayerName);
        Assert.Single(fake.Calls, c => c.StartsWith("login"));
        Assert.Contains(host.Logged, l => l.Message == "OnLoginFailed : ServiceUnavailable , ErrorMessage = unreachable");
    }

    [Fact]
    public void Every_star_save_sends_the_total_even_when_unchanged()
    {
        var (host, fake, global) = StartGlobal(exists: true, profile: "Li;Boy 1");
        using var _ = host;
        global.send_star_score(12);
        global.send_star_score(12);
        host.Frame();
        // Equal totals are not merged: two calls give two statistics and, after a frame, two
        // success messages.
        Assert.Equal(new[] { 12, 12 }, fake.StarsSent);
        Assert.Equal(2, host.Logged.Count(l => l.Message == "OnSendScoreSuccess"));
    }

    [Fact]
    public void A_star_save_in_the_catalogue_reaches_the_statistic_with_the_new_total()
    {
        var (host, fake, _) = StartGlobal(exists: true, profile: "Li;Boy 1");
        using var __ = host;
        var info = host.World.AddRoot(new Node("GameInformation")).Add<GameInformation>();
        info.Save_Get_Star_Data(0, 0, 3);
        info.Save_Get_Star_Data(2, 4, 2);
        host.Frame();
        // Each save sends the sum over all halls, not the stars just earned: 3, then 3 + 2 = 5.
        Assert.Equal(new[] { 3, 5 }, fake.StarsSent);
    }
}
