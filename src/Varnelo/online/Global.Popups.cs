using Varnelo.Content;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

// The shared popups. A flag changes the moment its popup starts opening or closing; the object is
// deactivated only when the close animation ends, and opening again cancels that deactivation.
public partial class Global
{
    public static string QuitQuestion => UiTexts.Current.QuitQuestion;
    public static string QuitStoreQuestion => UiTexts.Current.QuitStoreQuestion;

    /// <summary>The in-game achievement list, a panel popup like the settings.</summary>
    public Node? mUIAchievementObj;
    /// <summary>True while the achievement list is open, for the lobby's back key.</summary>
    public bool mbIsAchievementPop;

    public void OnClick_OpenPopSetting()
    {
        Entity.IsSettingPop = true;
        Sounds(SystemSoundId.Click, SystemSoundId.Open);
        PopupMotion.OpenPanel(mUISetting_obj);
    }

    public void OnClick_ClosePopSetting()
    {
        Entity.IsSettingPop = false;
        Sounds(SystemSoundId.Click, SystemSoundId.Close);
        PopupMotion.ClosePanel(mUISetting_obj, Complete_Callback_ClosePopSetting);
    }

    void Complete_Callback_ClosePopSetting() => mUISetting_obj?.SetActive(false);

    public void OnClick_OpenPopGetKey()
    {
        Entity.IsMoreGetKeyPop = true;
        Sounds(SystemSoundId.Click);
        PopupMotion.OpenDialog(mUIGetKeyObj);
    }

    public void OnClick_ClosePopGetKey()
    {
        Entity.IsMoreGetKeyPop = false;
        Sounds(SystemSoundId.Click);
        PopupMotion.CloseDialog(mUIGetKeyObj, Complete_ClosePopGetKey);
    }

    void Complete_ClosePopGetKey() => mUIGetKeyObj?.SetActive(false);

    public void OnClick_OpenPopAppEnd() => OpenQuit(store: false, QuitQuestion);

    public void OnClick_OpenPopAppEndQUENLO() => OpenQuit(store: true, QuitStoreQuestion);

    void OpenQuit(bool store, string question)
    {
        Entity.IsQuitPop = true;
        mbIsQuenlo = store;
        Sounds(SystemSoundId.Click, SystemSoundId.Open);
        PopupMotion.OpenDialog(mUIAppEndobj);
        if (mUIAppEndobj?.Get<QuitDialog>()?.Question is { } text) text.Value = question;
    }

    public void OnClick_ClosePopAppEnd()
    {
        Entity.IsQuitPop = false;
        mbIsQuenlo = false;
        Sounds(SystemSoundId.Click, SystemSoundId.Close);
        PopupMotion.CloseDialog(mUIAppEndobj, Complete_ClosePopAppEnd);
    }

    void Complete_ClosePopAppEnd() => mUIAppEndobj?.SetActive(false);

    /// <summary>
    /// "Yes" to the quit question: the store variant first leaves the store account; the
    /// application then ends on every platform.
    /// </summary>
    public void OnClick_PopAppEnd_Yes()
    {
        Sounds(SystemSoundId.Click);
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
        Sounds(SystemSoundId.Open);
        PopupMotion.OpenPanel(mUIAchievementObj);
    }

    public void OnClick_CloseAchievement()
    {
        mbIsAchievementPop = false;
        Sounds(SystemSoundId.Click, SystemSoundId.Close);
        PopupMotion.ClosePanel(mUIAchievementObj, () => mUIAchievementObj?.SetActive(false));
    }

    public void ShareAndroidText() { }
    public void go_market() { }
    public void go_developer() { }

    static void Sounds(params SystemSoundId[] sounds)
    {
        foreach (var sound in sounds) EffectSound.Switch(sound);
    }
}
