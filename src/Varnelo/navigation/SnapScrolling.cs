/*
 * Awake lays the pages out in a row and records in pansPos the content position that shows each
 * one, so it has to run before Start tweens to the stored museum. FixedUpdate then recomputes the
 * nearest page and, once no drag is on and the scroll is slow, moves the content one SnapGlide
 * step towards it. The drag handlers only set flags and inertia for FixedUpdate to read, while the
 * arrow handlers tween from the selectedPanID it keeps current.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Navigation;

/// <summary>
/// Turns a horizontal scroll view into pages with arrows: after a drag the content glides to the
/// nearest page, the arrows hide at the ends. It sits on the scroll view's content and opens on
/// the museum entered last.
/// </summary>
public sealed class SnapScrolling : Behaviour
{
    /// <summary>Below this horizontal speed a release stops coasting and snaps.</summary>
    public const float SnapVelocity = 400f;
    public const float MoveDuration = 0.5f;

    public Node? PrevButton;
    public Node? NextButton;
    public int panCount;
    public int panOffset;
    public float snapSpeed;
    public ScrollView scrollView = null!;
    public Node[] instPans = [];
    public Vector2[] pansPos = [];
    public Node contentRect = null!;
    public Vector2 contentVector;
    public int selectedPanID;
    public bool isScrolling;
    /// <summary>
    /// Set by beginDrag and cleared by the first glide step after release, so a drag gives one
    /// click and one arrow refresh.
    /// </summary>
    public bool isMessage = true;
    /// <summary>
    /// False until the first glide step, which is thereby silent.
    /// </summary>
    public bool OpenFlag;

    protected internal override void Awake()
    {
        contentRect = Node;
        pansPos = new Vector2[panCount];
        for (int i = 1; i < panCount; i++)
        {
            var page = instPans[i];
            // With the first page at 0, widths of 600 and panOffset 50, pages stand at 0, 650 and
            // 1300, and pansPos holds 0, -650 and -1300.
            page.LocalPosition = new Vector2(instPans[i - 1].LocalPosition.X + page.Size.X + panOffset, page.LocalPosition.Y);
            pansPos[i] = -page.LocalPosition;
        }
    }

    protected internal override void Start() => moveTo2(GameInformation.instance?.Game_Memory_Theme ?? 0);

    protected internal override void FixedUpdate()
    {
        if (panCount == 0) return;
        float p = contentRect.AnchoredPosition.X;
        // Positions fall as the index rises, so page 0 has the largest X; coasting stops at or
        // past either end.
        if (!isScrolling && (p >= pansPos[0].X || p <= pansPos[panCount - 1].X)) scrollView.Inertia = false;

        selectedPanID = NearestPage(p);

        float v = MathF.Abs(scrollView.Velocity.X);
        if (v < SnapVelocity)
        {
            // Returns before inertia is cut, so a slow drag keeps it.
            if (isScrolling) return;
            scrollView.Inertia = false;
        }
        if (v > SnapVelocity || isScrolling) return;

        contentVector.X = SnapGlide.Step(p, pansPos[selectedPanID].X, snapSpeed);
        contentRect.AnchoredPosition = new Vector2(contentVector.X, contentVector.Y);

        if (!isMessage) return;
        if (OpenFlag) EffectSound.SystemSound(SystemSoundId.Click);
        else OpenFlag = true;
        Btn_Able(selectedPanID);
        isMessage = false;
    }

    /// <summary>The page whose centring position is closest to <paramref name="x"/>; the lower index wins ties.</summary>
    public int NearestPage(float x)
    {
        int best = 0;
        for (int i = 1; i < panCount; i++)
            if (MathF.Abs(x - pansPos[i].X) < MathF.Abs(x - pansPos[best].X)) best = i;
        return best;
    }

    public void moveTo(int num) => contentRect.TweenAnchoredPosition(pansPos[num], MoveDuration);

    public void moveTo2(int num) => contentRect.TweenAnchoredPosition(pansPos[num], MoveDuration).OnComplete(completeMove2);

    /// <summary>
    /// Reads the theme when the tween ends; the num given to moveTo2 is not passed on.
    /// </summary>
    void completeMove2() => Btn_Able(GameInformation.instance?.Game_Memory_Theme ?? 0);

    public void Btn_Able(int index)
    {
        if (index == 0)
        {
            PrevButton?.SetActive(false);
            NextButton?.SetActive(true);
            return;
        }
        PrevButton?.SetActive(true);
        NextButton?.SetActive(index < instPans.Length - 1);
    }

    public void movePrev()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (selectedPanID <= 0) return;
        moveTo(selectedPanID - 1);
        // The arrows change at once, without waiting for the tween.
        Btn_Able(selectedPanID - 1);
    }

    public void moveNext()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (selectedPanID >= instPans.Length - 1) return;
        moveTo(selectedPanID + 1);
        Btn_Able(selectedPanID + 1);
    }

    /// <summary>
    /// Unlike beginDrag, this leaves isMessage alone, so it requests no click or arrow refresh.
    /// </summary>
    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        if (scroll) scrollView.Inertia = true;
    }

    public void beginDrag()
    {
        isScrolling = true;
        isMessage = true;
        scrollView.Inertia = true;
    }

    public void endDrag() => isScrolling = false;
}
