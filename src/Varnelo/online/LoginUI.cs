/*
 * Lets loading and sign-in run as separate coroutines that meet in one flag, mbIsLogin. Awake sets
 * up the store, starts the loading routine and then the account check; the check, or the login it
 * falls back on, ends by asking the store for a compliance check. The answer arrives in
 * OnCompliance, where code 500 raises the flag. The loading routine polls the flag and counts time
 * only while it is up, so a refused or failed sign-in leaves the bar waiting. UpdateProgressUI
 * loads the game scene when progress reaches exactly 1.
 */
using System.Collections;
using System.Globalization;
using Varnelo.Content;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>
/// The start-up screen: store login, the age-compliance check, then a loading bar that fills over
/// <see cref="loadingDuration"/> and hands over to the game scene "playing", once.
/// </summary>
public sealed class LoginUI : Behaviour
{
    public const string GameScene = "playing";

    public string mclientId = Environment.GetEnvironmentVariable("VARNELO_STORE_CLIENT_ID") ?? "";
    public string mclientToken = Environment.GetEnvironmentVariable("VARNELO_STORE_CLIENT_TOKEN") ?? "";
    /// <summary>
    /// Seconds of signed-in time the bar needs to fill. Keep it above zero: the wait for sign-in
    /// sits inside the loop that this value bounds.
    /// </summary>
    public float loadingDuration = 2.0f;
    public bool mbIsLogin;
    Coroutine? loadingSequence;
    public float currentProgress;
    public Image? mImgProgress;
    public Node? mObjMask;
    public Node? mObjJDT;
    public Node? mObjExitQuenlo;
    public Node? mObjBUTTONExitQuenlo;
    public Text? mObjTips;
    public Text? mTextProgress;
    /// <summary>
    /// Set just before the game scene is loaded, so that later calls with full progress do not load
    /// it again.
    /// </summary>
    public bool mbEnterScene;

    static IStoreAccounts Store => StoreService.Current;

    protected internal override void Awake()
    {
        InitializeQuenloSDK();
        mbEnterScene = false;
        mObjMask?.SetActive(true);
        mObjTips?.Node.SetActive(false);
        UpdateProgressUI(0);
        StartLoading();
        CheckLogin(null, null, null);
        Store.SetComplianceHandler(OnCompliance);
    }

    protected internal override void OnDestroy()
    {
        loadingSequence?.Stop();
    }

    void InitializeQuenloSDK()
    {
        // A failed set-up is only logged, so Awake still goes on to show the screen and start its
        // routines.
        try
        {
            Store.Initialize(new StoreOptions(mclientId, mclientToken, "MainlandChina", "zh-CN", EnableLog: false,
                ShowSwitchAccount: true, UseAgeRange: false));
            LogUtils.Log("Quenlo SDK 初始化成功");
        }
        catch (Exception e)
        {
            LogUtils.LogError("Quenlo SDK 初始化失败: " + e.Message);
        }
    }

    public void Onclick_exitquenloUIOPEN() => mObjExitQuenlo?.SetActive(true);

    public void Onclick_exitquenloUICLOSE() => mObjExitQuenlo?.SetActive(false);

    public void Onclick_exitquenlo()
    {
        Store.Logout();
        Application.Quit();
    }

    /// <summary>
    /// Stops the previous run first, so two routines never write the same bar. mbEnterScene is left
    /// as it is: a restart after the handover refills the bar without loading the scene again.
    /// </summary>
    public void StartLoading()
    {
        loadingSequence?.Stop();
        loadingSequence = StartCoroutine(LoadingRoutine());
    }

    /// <summary>
    /// Switches the flag LoadingRoutine polls: false pauses the bar with its elapsed time kept,
    /// true lets it go on from there.
    /// </summary>
    public void SetLoginStatus(bool isLoggedIn) => mbIsLogin = isLoggedIn;

    public void CheckLogin(Action<StoreAccount>? onSuccess, Action? onCancel, Action<Exception>? onError) =>
        StartCoroutine(CheckLoginRoutine(onSuccess, onCancel, onError));

    IEnumerator CheckLoginRoutine(Action<StoreAccount>? onSuccess, Action? onCancel, Action<Exception>? onError)
    {
        var current = Store.GetCurrentAccountAsync();
        yield return Wait.Until(() => current.IsCompleted);
        if (current.IsFaulted)
        {
            // A faulted task wraps its error in an AggregateException; the inner one is the
            // store's own error, which tells a cancelled login from a failed one.
            var error = current.Exception!.InnerException!;
            if (error is StoreException { Cancelled: true })
            {
                LogUtils.Log("用户取消了Quenlo登录");
                Application.Quit();
                onCancel?.Invoke();
            }
            else
            {
                LogUtils.LogError(string.Format(CultureInfo.InvariantCulture, "Quenlo登录失败: {0}", error));
                ShowTips(UiTexts.Current.StoreSignInFailed);
                onError?.Invoke(error);
            }
            yield break;
        }
        // No account and no fault means nobody is signed in yet, so the routine goes on to an
        // interactive login. A known account skips that and goes straight to the compliance check.
        var account = current.Result;
        if (account != null)
        {
            Store.StartCompliance(account.UnionId);
            GlobalData.mUserName = account.Name;
            yield break;
        }
        Login(a =>
        {
            LogUtils.Log("登录成功，用户名: " + a.Name);
            Store.StartCompliance(a.UnionId);
            GlobalData.mUserName = a.Name;
        }, () =>
        {
            LogUtils.Log("用户取消了登录");
            Application.Quit();
        }, e =>
        {
            LogUtils.LogError("登录失败: " + e.Message);
            ShowTips(UiTexts.Current.SignInFailed);
        });
    }

    public void Login(Action<StoreAccount>? onSuccess, Action? onCancel, Action<Exception>? onError, List<string>? scopes = null) =>
        StartCoroutine(LoginRoutine(onSuccess, onCancel, onError, scopes ?? ["public_profile"]));

    IEnumerator LoginRoutine(Action<StoreAccount>? onSuccess, Action? onCancel, Action<Exception>? onError, List<string> scopes)
    {
        var login = Store.LoginAsync(scopes.ToArray());
        yield return Wait.Until(() => login.IsCompleted);
        if (!login.IsFaulted)
        {
            LogUtils.Log("Quenlo登录成功，用户ID: " + login.Result.UnionId);
            onSuccess?.Invoke(login.Result);
            yield break;
        }
        var error = login.Exception!.InnerException!;
        if (error is StoreException { Cancelled: true })
        {
            LogUtils.Log("用户取消了Quenlo登录");
            onCancel?.Invoke();
        }
        else
        {
            LogUtils.LogError(string.Format(CultureInfo.InvariantCulture, "Quenlo登录失败: {0}", error));
            onError?.Invoke(error);
        }
    }

    void OnCompliance(int code, string message)
    {
        LogUtils.Log("防沉迷返回：code = " + code + ", s = " + message);
        // Signing in does not start the bar by itself; this code does. With any other code the
        // mask goes too, but the bar's flag is not raised, and the exit button and a tip to switch
        // accounts appear instead.
        if (code == 500)
        {
            mbIsLogin = true;
            mObjMask?.SetActive(false);
            return;
        }
        mObjMask?.SetActive(false);
        mObjJDT?.SetActive(false);
        mObjBUTTONExitQuenlo?.SetActive(true);
        ShowTips(UiTexts.Current.SwitchAccountTip);
    }

    void ShowTips(string text)
    {
        if (mObjTips == null) return;
        mObjTips.Node.SetActive(true);
        mObjTips.Value = text;
    }

    IEnumerator LoadingRoutine()
    {
        float elapsed = 0;
        currentProgress = 0;
        while (elapsed < loadingDuration)
        {
            if (mbIsLogin)
            {
                // Frames spent waiting for sign-in add nothing, so a slow login does not shorten
                // the visible fill. With a duration of 2, half a second after sign-in gives 0.25.
                elapsed += Node.Engine!.Time.DeltaTime;
                float p = Math.Clamp(elapsed / loadingDuration, 0f, 1f);
                currentProgress = p;
                UpdateProgressUI(p);
            }
            else UpdateProgressText(UiTexts.Current.WaitingForSignIn);
            yield return null;
        }
        currentProgress = 1;
        // The last pass of the loop has usually clamped progress to 1 and loaded the scene
        // already; mbEnterScene makes this repeat harmless.
        UpdateProgressUI(1);
        OnLoadingComplete();
    }

    void UpdateProgressUI(float progress)
    {
        if (mImgProgress != null) mImgProgress.FillAmount = progress;
        // The percentage is cut, not rounded: 0.999 shows as 99, and 100 appears only at the end.
        var text = mbIsLogin ? UiTexts.Current.Loading((int)(progress * 100)) : UiTexts.Current.SignInFirst;
        // Exact comparison works here because the clamp returns its upper bound, 1, once the
        // elapsed time reaches the duration.
        if (progress == 1f && !mbEnterScene)
        {
            mbEnterScene = true;
            (Node.Engine ?? Engine.Current).Scenes.Load(GameScene);
        }
        UpdateProgressText(text);
    }

    void UpdateProgressText(string text)
    {
        if (mTextProgress != null) mTextProgress.Value = text;
    }

    void OnLoadingComplete() => LogUtils.Log("加载完成！");
}
