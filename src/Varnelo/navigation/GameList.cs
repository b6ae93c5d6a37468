using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

/// <summary>
/// The painting carousel of one hall: one framed panel per puzzle with its miniature, grid size,
/// move ranges and stars, paged by dragging, the wheel or two arrows and snapping to the panel
/// nearest the centre. Tapping a panel opens its play screen.
/// </summary>
public partial class GameList : Behaviour, IBackKeyTarget, IPaintingCarousel
{
    public int ThemeNumber;
    public int ThemeHallNumber;
    public int ThemeStartNumber;
    public int ThemeListTotal;
    /// <summary>Selects the move-range step shown on the panels.</summary>
    public int ThemeLevel;
    public Image? UI_BG;
    public Text? UI_HallName;
    /// <summary>The hall-map screen to return to.</summary>
    public Node? PrevPage;
    public ScrollView Slider_scrollView = null!;
    public Node Slider_Content = null!;
    public Template Slider_Template = null!;
    public Node? PrevButton, NextButton;
    public int Slider_panOffset = 100;
    public float Slider_snapSpeed = 9f;
    public List<Node> Slider_instPans = new();
    public Vector2[] Slider_pansPos = Array.Empty<Vector2>();
    public Vector2 Slider_contentVector;
    public int Slider_selectedPanID;
    public bool Slider_isScrolling;
    public bool Slider_isMessage = true;
    public Template PuzzleSlide = null!;
    public int puzzleBox_Width = 300;
    public Template Playing_Template = null!;
    public bool isAble;
    public bool OpenFlag;
    public bool scene_change_flag;

    /// <summary>The velocity below which a released carousel snaps to its nearest panel.</summary>
    const float SnapBelowSpeed = 400f;

    /// <summary>This screen's own alpha, faded by the screen changes.</summary>
    public Group Screen => Node.Get<Group>() ?? Node.Add<Group>();

    /// <summary>Museums 0–1, 2–4 and 5–7 share a move-range step on the carousel.</summary>
    public static int CarouselLevel(int theme) => theme switch
    {
        0 or 1 => 0,
        2 or 3 or 4 => 1,
        _ => 2,
    };

    protected internal override void Awake()
    {
        Screen.MayGoStill = true;
        Slider_scrollView.OnBeginDragHandlers.Add(_ => beginDrag());
        Slider_scrollView.OnEndDragHandlers.Add(_ => endDrag());
        Slider_scrollView.OnWheelHandlers.Add(e => { if (e.Wheel > 0) movePrev(); else if (e.Wheel < 0) moveNext(); });
        ThemeLevel = CarouselLevel(ThemeNumber);
        StartAction();
    }

    // The hall map hands this screen its taps only when its crossing ends, a few frames after this
    // fade: a back taken sooner would show the map again just before the map hides itself.
    public bool TakesBack => Screen.Alpha >= 1f && !scene_change_flag && Screen.Interactable;

    protected internal override void Update()
    {
        if (Node.Engine!.Input.BackPressed)
        {
            if (!TakesBack) return;
            if (Entity.IsSettingPop)
            {
                Popups?.OnClick_ClosePopSetting();
                return;
            }
            OnClickBack();
        }
        if (isAble) SliderStep();
    }

    void SliderStep()
    {
        float p = Slider_Content.AnchoredPosition.X;
        if (!Slider_isScrolling && (p >= Slider_pansPos[0].X || p <= Slider_pansPos[^1].X)) Slider_scrollView.Inertia = false;

        Slider_selectedPanID = NearestPanel(p);

        float v = MathF.Abs(Slider_scrollView.Velocity.X);
        if (v < SnapBelowSpeed)
        {
            if (Slider_isScrolling) return;
            Slider_scrollView.Inertia = false;
        }
        if (v > SnapBelowSpeed || Slider_isScrolling) return;

        Slider_contentVector.X = SnapGlide.Step(p, Slider_pansPos[Slider_selectedPanID].X, Slider_snapSpeed);
        Slider_Content.AnchoredPosition = new Vector2(Slider_contentVector.X, Slider_contentVector.Y);

        if (!Slider_isMessage) return;
        if (OpenFlag) EffectSound.SystemSound(SystemSoundId.Click);
        else OpenFlag = true;
        Btn_Able(Slider_selectedPanID);
        Slider_isMessage = false;
    }

    /// <summary>The slot whose centring position is nearest <paramref name="x"/>; the lower slot on a tie.</summary>
    public int NearestPanel(float x)
    {
        int best = 0;
        for (int i = 1; i < Slider_pansPos.Length; i++)
            if (MathF.Abs(x - Slider_pansPos[i].X) < MathF.Abs(x - Slider_pansPos[best].X)) best = i;
        return best;
    }

    public void moveTo(int num) => Slider_Content.TweenAnchoredPosition(Slider_pansPos[num], 1f);

    public void moveTo2(int num) => Slider_Content.TweenAnchoredPosition(Slider_pansPos[num], 0.5f);

    /// <summary>Scrolls to the panel of puzzle <paramref name="index"/>, or to the first when none shows it.</summary>
    public void moveNext(int index)
    {
        int slot = Math.Max(0, SlotOf(index));
        moveTo(slot);
        Btn_Able(slot);
    }

    public void Btn_Able(int index)
    {
        int count = Slider_instPans.Count;
        if (count == 1)
        {
            PrevButton?.SetActive(false);
            NextButton?.SetActive(false);
            return;
        }
        PrevButton?.SetActive(index != 0);
        NextButton?.SetActive(index < count - 1);
    }

    public void Scrolling(bool scroll)
    {
        Slider_isScrolling = scroll;
        if (scroll) Slider_scrollView.Inertia = true;
    }

    public void beginDrag()
    {
        Slider_isScrolling = true;
        Slider_isMessage = true;
        Slider_scrollView.Inertia = true;
    }

    public void endDrag() => Slider_isScrolling = false;

    public void movePrev()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (Slider_selectedPanID <= 0) return;
        moveTo2(Slider_selectedPanID - 1);
        Btn_Able(Slider_selectedPanID - 1);
    }

    public void moveNext()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        if (Slider_selectedPanID >= Slider_instPans.Count - 1) return;
        moveTo2(Slider_selectedPanID + 1);
        Btn_Able(Slider_selectedPanID + 1);
    }

    public void OnClickSetting() => Popups?.OnClick_OpenPopSetting();

    ISharedPopups? Popups => GlobalObject.Get<ISharedPopups>(Node.Engine);

    public void OnClickBack()
    {
        if (!scene_change_flag) StartCoroutine(CloseThisPage());
    }
}
