/*
 * Cross-fades the carousel with a play screen built for the tapped puzzle, or with the hall map
 * held in PrevPage. Both directions are coroutines that raise scene_change_flag first and lower it
 * once the incoming screen's fade time has passed; the tap and back handlers test it, so
 * transitions do not overlap. Going forward keeps the carousel, inactive, as the play screen's
 * PrevPage, while going back destroys it.
 */
using System.Collections;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

// Cross-fades to a puzzle's play screen and back to the hall map.
public partial class GameList
{
    public void OnClickStart(int index)
    {
        if (!scene_change_flag) StartCoroutine(OpenPlayRoom(index));
    }

    /// <summary>
    /// Takes the puzzle's index within the museum, not its slot in the carousel. It does not test
    /// scene_change_flag itself, so callers must.
    /// </summary>
    public IEnumerator OpenPlayRoom(int k)
    {
        scene_change_flag = true;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.GameSound((GameSoundId)Rng.Range((int)GameSoundId.PuzzleOpens1, (int)GameSoundId.PuzzleOpens4 + 1));

        // The carousel starts to fade in the tap's own frame and the play screen is built once the
        // window has the carousel's picture. From here on the carousel only fades and grows: the
        // window may draw it as one layer.
        Screen.Still = true;
        Screen.TweenAlpha(0f, Main.FadeDuration);
        Node.TweenScale(Main.ScreenGrowth, Main.FadeDuration);
        yield return ScreenFade.UntilPictured();

        var info = GameInformation.instance!;
        var screen = Playing_Template.Instantiate(Node.Parent);
        screen.Name = "GamePlay";
        screen.LocalPosition = Vector2.Zero;
        // Starts enlarged, so that it shrinks to full size while the carousel grows away.
        screen.LocalScale = new Vector2(Main.ScreenGrowth, Main.ScreenGrowth);
        var playing = screen.Get<Playing>()!;
        playing.Playing_Template = Playing_Template;
        playing.ThemeHallNumber = ThemeHallNumber;
        playing.ThemeStartNumber = ThemeStartNumber;
        playing.ThemeListTotal = ThemeListTotal;
        playing.NextHallnumber = Playing.NoUnsolvedPuzzle;
        playing.HallPrevPage = PrevPage;
        playing.LoadPuzzle(info, ThemeNumber, k);
        playing.PrevPage = Node;
        yield return Wait.Seconds(Main.FadeOverlap);

        screen.SetActive(true);
        var shown = screen.Get<Group>() ?? screen.Add<Group>();
        shown.TweenAlpha(1f, Main.FadeDuration);
        screen.TweenScale(1f, Main.FadeDuration);
        yield return Wait.Seconds(Main.FadeDuration);

        // Play starts only after the full fade time has been waited out.
        playing.StartAction();
        scene_change_flag = false;
        Node.SetActive(false);
        Screen.Still = false;
    }

    public IEnumerator CloseThisPage()
    {
        scene_change_flag = true;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Back);

        var map = PrevPage;
        // Without a map the carousel still fades out and is destroyed.
        if (map != null)
        {
            var mapScreen = map.Get<Group>() ?? map.Add<Group>();
            // Made transparent before activation, or the map would show at its old alpha ahead of
            // its fade.
            mapScreen.Alpha = 0f;
            map.LocalScale = new Vector2(Main.ScreenGrowth, Main.ScreenGrowth);
            map.SetActive(true);
            // The map's OnEnable renews only its counters and progress picture, so the rest is
            // refreshed here.
            map.Get<ArtMuseum>()?.RefreshUI();
        }
        Screen.Still = true;
        Screen.TweenAlpha(0f, Main.FadeDuration);
        Node.TweenScale(Main.ScreenGrowth, Main.FadeDuration);
        yield return Wait.Seconds(Main.FadeOverlap);

        if (map != null)
        {
            (map.Get<Group>() ?? map.Add<Group>()).TweenAlpha(1f, Main.FadeDuration);
            map.TweenScale(1f, Main.FadeDuration);
        }
        yield return Wait.Seconds(Main.FadeDuration);

        scene_change_flag = false;
        Node.Destroy();
    }
}
