using System.Collections;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

// Entering, buying and paging museums.
public partial class Main
{
    public const float FadeDuration = ScreenFade.Duration;
    public const float FadeOverlap = ScreenFade.Overlap;
    public const float ScreenGrowth = ScreenFade.Growth;

    /// <summary>Enters museum <paramref name="index"/>; ignored while its map is open or any screen change runs.</summary>
    public void OnClickMuseum(int index)
    {
        if (Game_Room_Flag[index] || scene_change_flag) return;
        Game_Room_Flag[index] = true;
        StartCoroutine(OpenMuseum(index));
        GameInformation.instance?.Save_Memory_Theme(index);
        mnIndexMuseum = index;
    }

    /// <summary>Enters the last museum of the unbroken run of open museums from museum 0.</summary>
    public void OnClickMuseumCom()
    {
        var info = GameInformation.instance;
        if (info == null) return;
        int last = 0;
        while (last + 1 < info.Game_Theme_Locked.Count && info.Game_Theme_Locked[last + 1] == "true") last++;
        OnClickMuseum(last);
    }

    public IEnumerator OpenMuseum(int index)
    {
        scene_change_flag = true;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Deeper);

        // Neither screen takes taps while they cross.
        Screen.Interactable = false;
        // The lobby starts to fade in the tap's own frame and the hall map is built once the window
        // has the lobby's picture. From here on the lobby only fades and grows: the window may draw
        // it as one layer.
        Screen.Still = true;
        Screen.TweenAlpha(0f, FadeDuration);
        Node.TweenScale(ScreenGrowth, FadeDuration);
        yield return ScreenFade.UntilPictured();

        var map = Hall_Obj[0].Instantiate(Node.Parent);
        map.SiblingIndex = 0;
        map.LocalPosition = Vector2.Zero;
        map.LocalScale = new Vector2(ScreenGrowth, ScreenGrowth);
        var museum = map.Get<ArtMuseum>()!;
        museum.MainObj = Node;
        museum.ThemeNumber = index;
        museum.mnIndex = index;
        museum.Screen.Interactable = false;
        yield return Wait.Seconds(FadeOverlap);

        museum.Screen.TweenAlpha(1f, FadeDuration);
        map.TweenScale(1f, FadeDuration);
        yield return Wait.Seconds(FadeDuration);

        scene_change_flag = false;
        museum.Screen.Interactable = true;
        Node.SetActive(false);
        Screen.Still = false;
    }

    /// <summary>Buys museum <paramref name="index"/> for its price in keys; short of keys nothing happens.</summary>
    public void OnClickLocked(int index)
    {
        var info = GameInformation.instance;
        if (info == null || info.Game_Theme_Locked[index] == "true") return;
        int price = info.Game_Theme_Price[index];
        if (info.Game_Key_Total < price) return;
        // Opened and paid for together: a quit between the two can neither open it free nor take the keys for nothing.
        // Decided on the store as it is now, so a museum another game on it bought first is not paid for twice.
        bool bought = false;
        info.Save_Together(() =>
        {
            info.Reload_Theme_Progress(index);
            info.Reload_Key_Total();
            if (info.Game_Theme_Locked[index] == "true" || info.Game_Key_Total < price) return;
            info.Save_Theme_Locked_Data(index, "true");
            info.Save_Key_Total(info.Game_Key_Total - price);
            bought = true;
        });
        if (KeyTotal != null) KeyTotal.Value = Number(info.Game_Key_Total);
        if (bought) StartCoroutine(UnlockMuseum(index));
        else ShowOpenMuseums();
    }

    /// <summary>
    /// The lock breaks and the card lights up (<see cref="UnlockCelebration"/>) while the unlock button
    /// folds away and the enter button springs up in its place.
    /// </summary>
    public IEnumerator UnlockMuseum(int index)
    {
        var page = Maps[index].Get<LobbyPage>();
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.GameSound(GameSoundId.MuseumBought1);
        EffectSound.GameSound(GameSoundId.MuseumBought2);
        page?.Enter?.Node.SetActive(true);
        var startBox = page?.StartBox;
        if (startBox != null)
        {
            startBox.LocalScale = Vector2.Zero;
            startBox.TweenScale(1f, FadeDuration).SetEase(Ease.OutBack).SetDelay(0.5f);
        }
        UnlockCelebration.Play(page);
        page?.UnlockBox?.TweenScale(0f, FadeDuration).SetEase(Ease.InBack);
        yield return Wait.Seconds(0f);
    }

    public void OnLeftMuseum()
    {
        if (mnIndexMuseum > mnIndexMuseumMIN) mnIndexMuseum--;
    }

    public void OnRightMuseum()
    {
        if (mnIndexMuseum < mnIndexMuseumMAX) mnIndexMuseum++;
    }
}
