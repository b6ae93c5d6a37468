using System.Collections;
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Play.Audio;

namespace Varnelo.Navigation;

// Going deeper to a hall's carousel, back to the lobby, and sideways to the next museum.
public partial class ArtMuseum
{
    public void OnClickStart(int index)
    {
        if (scene_change_flag || GameList_Obj == null) return;
        StartCoroutine(OpenPlayList(index));
    }

    public void OnClickBack()
    {
        if (!scene_change_flag) StartCoroutine(CloseOrvelMuseum());
    }

    public IEnumerator OpenPlayList(int index)
    {
        scene_change_flag = true;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Deeper);

        Screen.Interactable = false;
        // The map starts to fade in the tap's own frame and the carousel is built once the window
        // has the map's picture. From here on the map only fades and grows: the window may draw it
        // as one layer.
        Screen.Still = true;
        Screen.TweenAlpha(0f, Main.FadeDuration);
        Node.TweenScale(Main.ScreenGrowth, Main.FadeDuration);
        yield return ScreenFade.UntilPictured();

        var carousel = OpenCarousel(index);
        // While it waits hidden, the window copies its pictures to the GPU: not all in the frame
        // it first shows in.
        var shown = carousel.Get<Group>() ?? carousel.Add<Group>();
        shown.ReadiedHidden = true;
        yield return Wait.Seconds(Main.FadeOverlap);

        shown.ReadiedHidden = false;
        shown.TweenAlpha(1f, Main.FadeDuration);
        carousel.TweenScale(1f, Main.FadeDuration);
        yield return Wait.Seconds(Main.FadeDuration);

        scene_change_flag = false;
        Screen.Interactable = true;
        carousel.Get<GameList>()!.Screen.Interactable = true;
        Node.SetActive(false);
        Screen.Still = false;
    }

    public IEnumerator CloseOrvelMuseum()
    {
        scene_change_flag = true;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Back);

        var lobby = Lobby;
        if (lobby != null)
        {
            lobby.Screen.Alpha = 0f;
            lobby.Node.LocalScale = new Vector2(Main.ScreenGrowth, Main.ScreenGrowth);
            lobby.Screen.Interactable = false;
            lobby.Node.SetActive(true);
        }
        Screen.Interactable = false;
        Screen.Still = true;
        Screen.TweenAlpha(0f, Main.FadeDuration);
        Node.TweenScale(Main.ScreenGrowth, Main.FadeDuration);
        yield return Wait.Seconds(Main.FadeOverlap);

        if (lobby != null)
        {
            lobby.Screen.TweenAlpha(1f, Main.FadeDuration);
            lobby.Node.TweenScale(1f, Main.FadeDuration);
        }
        yield return Wait.Seconds(Main.FadeDuration);

        if (lobby != null)
        {
            for (int i = 0; i < lobby.Game_Room_Flag.Count; i++) lobby.Game_Room_Flag[i] = false;
            lobby.Screen.Interactable = true;
        }
        scene_change_flag = false;
        Node.Destroy();
    }

    public void OnClickLeftMuseum()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
        Lobby?.OnLeftMuseum();
        RefreshUI();
    }

    public void OnClickRightMuseum()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
        Lobby?.OnRightMuseum();
        RefreshUI();
    }
}
