/*
 * Runs the login scene against a fake store and checks where each answer leads: into the game, to
 * a hint or to quitting. Start registers the store and a bare playing scene, loads the login
 * scene, and returns the host, the UI and a list that grows with each entry into the game. A test
 * sets up the fake first and then steps time while the flow asks for the current account, opens
 * the sign-in dialog if there is none, and waits for the compliance code. Code 500 lets play
 * begin, and 403 refuses it.
 */
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

public class LoginTests
{
    /// <summary>A store that answers as told: an account or none, a login result, a compliance code.</summary>
    sealed class FakeStore : IStoreAccounts
    {
        public StoreAccount? Current;
        public Exception? CurrentFails;
        public Func<StoreAccount>? LoginAnswer;
        public int Code = 500;
        public int LoginDialogs;
        public bool LoggedOut;
        Action<int, string>? handler;

        public void Initialize(StoreOptions options) { }
        /// <summary>
        /// CurrentFails takes precedence over Current. The failure travels inside the task, so the
        /// caller meets it on awaiting and not at the call.
        /// </summary>
        public Task<StoreAccount?> GetCurrentAccountAsync() => CurrentFails != null ? Task.FromException<StoreAccount?>(CurrentFails) : Task.FromResult(Current);
        public Task<StoreAccount> LoginAsync(string[] scopes)
        {
            // Counted before the answer is worked out, so a dialog that fails or is cancelled
            // counts too.
            LoginDialogs++;
            // LoginAnswer may throw to act out a failed sign-in. The catch turns that into a
            // faulted task, and a LoginAnswer left null ends the same way.
            try { return Task.FromResult(LoginAnswer!()); }
            catch (Exception e) { return Task.FromException<StoreAccount>(e); }
        }
        public void Logout() => LoggedOut = true;
        public void SetComplianceHandler(Action<int, string> h) => handler = h;
        /// <summary>
        /// Posted to the engine instead of called here. Both the handler and Code are read when the
        /// posted action runs.
        /// </summary>
        public void StartCompliance(string unionId) => Engine.Current.Post(() => handler?.Invoke(Code, "m"));
    }

    static (HeadlessHost host, LoginUI ui, List<string> loads) Start(FakeStore store)
    {
        var host = new HeadlessHost().Composed();
        LogUtils.mbIsLog = true;
        // The store and the playing scene are registered before the login scene loads, so both are
        // there whenever its flow asks for them.
        host.World.Services.Add<IStoreAccounts>(store);
        var loads = new List<string>();
        host.World.Scenes.Register("playing", w => { loads.Add("playing"); w.CreateRoot("Game"); });
        LoginScene.Register(host.World);
        host.World.Scenes.LoadNow(LoginScene.Name);
        return (host, host.World.FindFirst<LoginUI>()!, loads);
    }

    [Fact]
    public void Allowed_play_fills_the_bar_in_two_seconds_and_enters_the_game_once()
    {
        var (host, ui, loads) = Start(new FakeStore { Current = new StoreAccount("u1", "Li") });
        using var _ = host;
        Assert.Equal("等待登录...", ui.mTextProgress!.Value);
        host.Step(1f);
        // Half of the two seconds should fill about half of the bar. The range leaves room for a
        // few frames spent before the filling starts.
        Assert.InRange(ui.currentProgress, 0.45f, 0.52f);
        Assert.StartsWith("加载中... ", ui.mTextProgress.Value);
        Assert.Equal("Li", GlobalData.mUserName);
        host.Step(1.1f);
        Assert.Equal(new[] { "playing" }, loads);
        // Time runs on past the full bar to catch a second load of the game.
        host.Step(0.5f);
        Assert.Equal(new[] { "playing" }, loads);
        Assert.NotNull(host.World.Find("Game"));
        // This account was already signed in, so the dialog was skipped, and its success message
        // must not be logged.
        Assert.DoesNotContain(host.Logged, l => l.Message.StartsWith("登录成功"));
    }

    [Fact]
    public void Progress_text_truncates_toward_zero()
    {
        var (host, ui, _) = Start(new FakeStore { Current = new StoreAccount("u1", "Li") });
        using var __ = host;
        host.Step(0.2f);
        // The method is private and found by name, so renaming it breaks this test at run time and
        // not at compile time.
        var method = typeof(LoginUI).GetMethod("UpdateProgressUI", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        method.Invoke(ui, [0.999f]);
        // 0.999 is 99.9 percent. Rounding would show 100% before the bar is full, so the fraction
        // has to be cut off.
        Assert.Equal("加载中... 99%", ui.mTextProgress!.Value);
    }

    [Fact]
    public void Refused_play_shows_the_exit_button_and_never_loads()
    {
        var (host, ui, loads) = Start(new FakeStore { Current = new StoreAccount("u1", "Li"), Code = 403 });
        using var _ = host;
        // Three seconds is longer than the two-second fill, so the empty list means that the bar
        // did not run at all.
        host.Step(3f);
        Assert.False(ui.mbIsLogin);
        Assert.Empty(loads);
        Assert.False(ui.mObjJDT!.ActiveSelf);
        Assert.True(ui.mObjBUTTONExitQuenlo!.ActiveSelf);
        Assert.Equal("点击左上角切换账号", ui.mObjTips!.Value);
        Assert.Equal("等待登录...", ui.mTextProgress!.Value);
    }

    [Fact]
    public void Sign_in_through_the_dialog_then_plays()
    {
        var store = new FakeStore { LoginAnswer = () => new StoreAccount("u2", "Mei") };
        var (host, _, loads) = Start(store);
        using var __ = host;
        // Covers the sign-in as well as the two seconds of the bar.
        host.Step(2.5f);
        Assert.Equal(1, store.LoginDialogs);
        Assert.Equal("Mei", GlobalData.mUserName);
        Assert.Contains(host.Logged, l => l.Message == "登录成功，用户名: Mei");
        Assert.Equal(new[] { "playing" }, loads);
    }

    [Fact]
    public void Cancelled_sign_in_quits()
    {
        // The cancelled flag is what separates this case from a failed sign-in: the player closed
        // the dialog, so the game quits and shows no hint.
        var (host, _, loads) = Start(new FakeStore { LoginAnswer = () => throw new StoreException("closed", cancelled: true) });
        using var _ = host;
        host.Step(0.5f);
        Assert.True(host.World.QuitRequested);
        Assert.Contains(host.Logged, l => l.Message == "用户取消了登录");
        Assert.Empty(loads);
    }

    [Fact]
    public void Failed_sign_in_shows_the_retry_hint()
    {
        var (host, ui, loads) = Start(new FakeStore { LoginAnswer = () => throw new StoreException("no network") });
        using var _ = host;
        host.Step(3f);
        Assert.Equal("登录失败，请退出重试...", ui.mObjTips!.Value);
        Assert.True(ui.mObjTips.Node.ActiveSelf);
        Assert.Empty(loads);
        // Unlike a cancelled sign-in, a failed one keeps the game open, so that the player can
        // read the hint.
        Assert.False(host.World.QuitRequested);
    }

    [Fact]
    public void A_store_that_fails_to_answer_shows_its_own_retry_hint()
    {
        // The failure comes from the account lookup, a step before the dialog, and has a hint text
        // of its own.
        var (host, ui, loads) = Start(new FakeStore { CurrentFails = new StoreException("store unreachable") });
        using var _ = host;
        host.Step(1f);
        Assert.Equal("Quenlo登录失败，请退出重试...", ui.mObjTips!.Value);
        Assert.Contains(host.Errors, e => e.StartsWith("Quenlo登录失败: "));
        Assert.Empty(loads);
    }

    [Fact]
    public void Leaving_the_account_logs_out_and_quits()
    {
        var store = new FakeStore { Current = new StoreAccount("u1", "Li"), Code = 1 };
        var (host, ui, _) = Start(store);
        using var __ = host;
        host.Step(0.3f);
        // The first tap just opens the question. Logging out and quitting follow from Yes.
        host.Tap("Canvas/LoginUI/ExitQuenloButton");
        Assert.True(ui.mObjExitQuenlo!.ActiveSelf);
        host.Tap("Canvas/LoginUI/ExitQuenlo/Inbox/Yes");
        Assert.True(store.LoggedOut);
        Assert.True(host.World.QuitRequested);
    }
}
