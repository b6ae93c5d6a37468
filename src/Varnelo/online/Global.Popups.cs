using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

// The shared popups. A flag changes the moment its popup starts opening or closing; the object is
// deactivated only when the close animation ends, and opening again cancels that deactivation.
public partial class Global
{
    public const string QuitQuestion = "退出游戏？";
    public const string QuitStoreQuestion = "确认要退出QUENLO账号并退出游戏？";

    /// <summary>The in-game achievement list, a panel popup like the settings.</summary>
    public Node? mUIAchievementObj;
    /// <summary>True while the achievement list is open, for the lobby's back key.</summary>
    public bool mbIsAchievementPop;

    public void OnClick_OpenPopSetting()
    {
        Entity.IsSettingPop = true;
        Sounds(0, 1);
        OpenPanel(mUISetting_obj);
    }

    public void OnClick_ClosePopSetting()
    {
        Entity.IsSettingPop = false;
        Sounds(0, 2);
        ClosePanel(mUISetting_obj, Complete_Callback_ClosePopSetting);
    }

    void Complete_Callback_ClosePopSetting() => mUISetting_obj?.SetActive(false);

    public void OnClick_OpenPopGetKey()
    {
        Entity.IsMoreGetKeyPop = true;
        Sounds(0);
        OpenDialog(mUIGetKeyObj);
    }

    public void OnClick_ClosePopGetKey()
    {
        Entity.IsMoreGetKeyPop = false;
        Sounds(0);
        CloseDialog(mUIGetKeyObj, Complete_ClosePopGetKey);
    }

    void Complete_ClosePopGetKey() => mUIGetKeyObj?.SetActive(false);

    public void OnClick_OpenPopAppEnd() => OpenQuit(store: false, QuitQuestion);

    public void OnClick_OpenPopAppEndQUENLO() => OpenQuit(store: true, QuitStoreQuestion);

    void OpenQuit(bool store, string question)
    {
        Entity.IsQuitPop = true;
        mbIsQuenlo = store;
        Sounds(0, 1);
        OpenDialog(mUIAppEndobj);
        if (mUIAppEndobj?.Find("Text")?.Get<Text>() is { } text) text.Value = question;
    }

    public void OnClick_ClosePopAppEnd()
    {
        Entity.IsQuitPop = false;
        mbIsQuenlo = false;
        Sounds(0, 2);
        CloseDialog(mUIAppEndobj, Complete_ClosePopAppEnd);
    }

    void Complete_ClosePopAppEnd() => mUIAppEndobj?.SetActive(false);

    /// <summary>
    /// "Yes" to the quit question: the store variant first leaves the store account; the
    /// application then ends on every platform.
    /// </summary>
    public void OnClick_PopAppEnd_Yes()
    {
        Sounds(0);
        if (mbIsQuenlo) LogOutOfStore();
        Application.Quit();
    }

    /// <summary>Leaves the store account and nothing else.</summary>
    public void Onclick_exitquenlo() => LogOutOfStore();

    /// <summary>A run started without the sign-in screen has no store account to leave.</summary>
    static void LogOutOfStore()
    {
        if (StoreService.IsConfigured) StoreService.Current.Logout();
    }

    /// <summary>Opens the in-game list of the 26 achievements; the lobby's button has already clicked.</summary>
    public void ShowAchievement()
    {
        mbIsAchievementPop = true;
        Sounds(1);
        OpenPanel(mUIAchievementObj);
    }

    public void OnClick_CloseAchievement()
    {
        mbIsAchievementPop = false;
        Sounds(0, 2);
        ClosePanel(mUIAchievementObj, () => mUIAchievementObj?.SetActive(false));
    }

    public void ShareAndroidText() { }
    public void go_market() { }
    public void go_developer() { }

    static void Sounds(params int[] numbers)
    {
        foreach (var n in numbers) EffectSound.Switch(n);
    }

    /// <summary>The panel popup: "BG" darkens to the dim over 0.3 s while "Inbox" springs open over 0.5 s.</summary>
    static void OpenPanel(Node? popup)
    {
        if (popup == null) return;
        popup.SetActive(true);
        var bg = popup.Find("BG")?.Get<Image>();
        var inbox = popup.Find("Inbox");
        if (bg != null)
        {
            bg.Node.KillTweens();
            bg.TweenColor(new Color(0, 0, 0, 0.7f), 0.3f);
        }
        if (inbox != null)
        {
            inbox.KillTweens();
            inbox.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>"BG" clears over 0.5 s after 0.2 s, then the popup hides; "Inbox" folds away over 0.3 s.</summary>
    static void ClosePanel(Node? popup, Action closed)
    {
        if (popup == null) return;
        var bg = popup.Find("BG")?.Get<Image>();
        var inbox = popup.Find("Inbox");
        if (bg != null)
        {
            bg.Node.KillTweens();
            bg.TweenColor(new Color(0, 0, 0, 0), 0.5f).SetDelay(0.2f).OnComplete(closed);
        }
        else closed();
        if (inbox != null)
        {
            inbox.KillTweens();
            inbox.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
        }
    }

    /// <summary>The dialog popup: from scale 1.1 to 1 and group alpha to 1 over 0.5 s.</summary>
    static void OpenDialog(Node? popup)
    {
        if (popup == null) return;
        popup.KillTweens();
        popup.SetActive(true);
        popup.LocalScale = new System.Numerics.Vector2(1.1f, 1.1f);
        popup.TweenScale(1f, 0.5f);
        if (popup.Get<Group>() is { } group) group.TweenAlpha(1f, 0.5f);
    }

    /// <summary>Back to scale 1.1 and alpha 0 over 0.3 s; the popup hides when the fade ends.</summary>
    static void CloseDialog(Node? popup, Action closed)
    {
        if (popup == null) return;
        popup.KillTweens();
        popup.TweenScale(1.1f, 0.3f);
        if (popup.Get<Group>() is { } group) group.TweenAlpha(0f, 0.3f).OnComplete(closed);
        else closed();
    }
}
