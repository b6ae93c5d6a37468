using System.Collections;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play.Celebrations;

namespace Varnelo.Play;

// The end popup's ways out: the next puzzle on the carousel, the hall map, the replay and the lobby.
public partial class Playing
{
    /// <summary>The template this screen was made from, for the replay.</summary>
    public Template? Playing_Template;

    const float FadeDuration = ScreenFade.Duration;
    const float FadeOverlap = ScreenFade.Overlap;
    const float ScreenGrowth = ScreenFade.Growth;

    Group ScreenGroup => Node.Get<Group>() ?? Node.Add<Group>();

    /// <summary>An exit has started; the screen takes no second one (two quick taps would leave two screens).</summary>
    bool leaving;

    /// <summary>Claims the single exit of this screen; false when one is already under way.</summary>
    bool Leave()
    {
        if (leaving) return false;
        leaving = true;
        ScreenGroup.Interactable = false;
        return true;
    }

    IPaintingCarousel? Carousel => PrevPage?.Get<IPaintingCarousel>();

    IHallMap? HallMap => HallPrevPage?.Get<IHallMap>();

    IAchievements? Achievements => GlobalObject.Get<IAchievements>(Node.Engine);

    ISharedPopups? Popups => GlobalObject.Get<ISharedPopups>(Node.Engine);

    public void MoveNextGame()
    {
        if (!Leave()) return;
        if (!HallClear_Flag)
        {
            StartCoroutine(CloseThisPage(PrevPage));
            if (NextHallnumber != NoUnsolvedPuzzle) Carousel?.moveNext(NextHallnumber);
            else if (PuzzleNumber + 1 != ThemeStartNumber + ThemeListTotal) Carousel?.moveNext(PuzzleNumber + 1);
            return;
        }
        bool museumDone = Celebrate(replay: null);
        StartCoroutine(CloseThisPage(HallPrevPage));
        if (museumDone)
        {
            HallMap?.OnClickRightMuseum();
            HallMap?.NextHallAnkler();
        }
        PrevPage?.Destroy();
    }

    public void OnClick_GO_Hall()
    {
        if (!Leave()) return;
        EffectSound.SystemSound(SystemSoundId.Click);
        if (HallClear_Flag) Celebrate(replay: null);
        StartCoroutine(CloseThisPage(HallPrevPage));
        HallMap?.RefreshUI();
        PrevPage?.Destroy();
    }

    public void OnClick_Restart()
    {
        if (Leave()) StartCoroutine(OpenPlayRoom(PuzzleNumber));
    }

    public void OnClick_Main()
    {
        if (Leave()) StartCoroutine(CloseThisPageGoMain());
    }

    /// <summary>Cross-fades from this screen to <paramref name="openPage"/> and destroys this screen.</summary>
    public IEnumerator CloseThisPage(Node? openPage)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        var target = openPage != null && !openPage.IsDestroyed ? openPage : null;
        if (target != null) ShowAtAlphaZero(target);
        FadeOut();
        yield return Wait.Seconds(FadeOverlap);
        if (target != null) FadeIn(target);
        yield return Wait.Seconds(FadeDuration);
        if (target != null && !target.IsDestroyed) Reopen(target);
        Node.Destroy();
    }

    public IEnumerator CloseThisPageGoMain()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        var lobbyNode = GameRoom.Of(Node)?.Lobby;
        var lobby = lobbyNode?.Get<ILobby>();
        if (lobby != null)
        {
            for (int i = 0; i < lobby.Game_Room_Flag.Count; i++) lobby.Game_Room_Flag[i] = false;
            ShowAtAlphaZero(lobbyNode!);
        }
        FadeOut();
        yield return Wait.Seconds(FadeOverlap);
        if (lobbyNode != null) FadeIn(lobbyNode);
        yield return Wait.Seconds(FadeDuration);
        if (lobbyNode != null) Reopen(lobbyNode);
        PrevPage?.Destroy();
        HallPrevPage?.Destroy();
        Node.Destroy();
    }

    /// <summary>Replaces this screen with a fresh one for puzzle <paramref name="index"/> of the same hall.</summary>
    public IEnumerator OpenPlayRoom(int index)
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Deeper);
        var info = GameInformation.instance!;
        var screen = Playing_Template!.Instantiate(Node.Parent);
        screen.Name = Node.Name;
        screen.LocalPosition = Vector2.Zero;
        screen.LocalScale = new Vector2(ScreenGrowth, ScreenGrowth);
        var next = screen.Get<Playing>()!;
        next.ThemeHallNumber = ThemeHallNumber;
        next.ThemeStartNumber = ThemeStartNumber;
        next.ThemeListTotal = ThemeListTotal;
        next.HallPrevPage = HallPrevPage;
        next.PrevPage = PrevPage;
        next.Playing_Template = Playing_Template;
        next.LoadPuzzle(info, ThemeNumber, index);
        FadeOut();
        if (HallClear_Flag) Celebrate(replay: next);

        yield return Wait.Seconds(FadeOverlap);
        screen.SetActive(true);
        FadeIn(screen);
        yield return Wait.Seconds(FadeDuration);
        Node.SetActive(false);
        Node.Destroy();
        next.StartAction();
    }

    /// <summary>
    /// Hands the cleared hall to its celebration: the museum's when no puzzle of it is left
    /// unsolved, else the hall's. On a replay the keys are counted on <paramref name="replay"/>.
    /// Returns whether the whole museum is cleared.
    /// </summary>
    bool Celebrate(Playing? replay)
    {
        var info = GameInformation.instance!;
        bool museumDone = info.mGamePuzzleGetStarList[ThemeNumber].All(s => s != 0);
        int hall = info.Game_Current_Hall[ThemeNumber] - 1;
        int keys = info.Game_Hall_Key_Position[ThemeNumber][hall];
        // A puzzle opened on its own stands in a room without the celebrations.
        if (GameRoom.Of(Node) is not { HallClear: { } hallClear, ThemeClear: { } themeClear }) return museumDone;

        ClearCelebration pop;
        if (museumDone)
        {
            var theme = themeClear.Value;
            theme.ThemeNumber = ThemeNumber;
            pop = theme;
        }
        else
        {
            var hallPop = hallClear.Value;
            hallPop.HallName = $"Level{ThemeNumber + 1}-{ThemeHallNumber + 1}";
            pop = hallPop;
        }
        if (keys > 0)
        {
            pop.getkey_flag = true;
            pop.getkey_total = keys;
            pop.Hall_obj = HallPrevPage;
            (replay != null ? replay.mKeyCountUp : HallMap?.mKeyCountUp)?.Hold(keys);
        }
        if (replay != null)
        {
            pop.restart_flag = true;
            pop.Playing_obj = replay.Node;
        }
        pop.Node.SetActive(true);
        return museumDone;
    }

    /// <summary>The key display, held back by a reward the celebration over a replay has yet to count in.</summary>
    public readonly KeyCountUp mKeyCountUp = new();

    public void Update_key(int count) => StartCoroutine(Ani_Update_Key(count));

    /// <summary>Counts <paramref name="count"/> keys, saved with the hall clear, into the key display one tick each.</summary>
    public IEnumerator Ani_Update_Key(int count) => mKeyCountUp.Count(UI_key_total, count);

    /// <summary>Shows <paramref name="page"/> at alpha 0 and grown, taking no taps until <see cref="Reopen"/>.</summary>
    static void ShowAtAlphaZero(Node page)
    {
        var group = page.Get<Group>() ?? page.Add<Group>();
        group.Alpha = 0f;
        group.Interactable = false;
        page.LocalScale = new Vector2(ScreenGrowth, ScreenGrowth);
        page.SetActive(true);
    }

    static void Reopen(Node page) => (page.Get<Group>() ?? page.Add<Group>()).Interactable = true;

    void FadeOut()
    {
        ScreenGroup.TweenAlpha(0f, FadeDuration);
        Node.TweenScale(ScreenGrowth, FadeDuration);
    }

    static void FadeIn(Node page)
    {
        (page.Get<Group>() ?? page.Add<Group>()).TweenAlpha(1f, FadeDuration);
        page.TweenScale(1f, FadeDuration);
    }
}
