/*
 * Builds the play screen's popups under the screen node and hands each popup's root to Playing.
 * AddMenus runs after the header and footer are built, because it finds their buttons by name. Two
 * ways of hiding are used: the pause and picture popups start from Panel, with a clear dim and an
 * inbox at scale 0, while the questions sit under a group at alpha 0. The builders only lay out
 * nodes and attach handlers; showing and closing a popup is left to those handlers and to Playing.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

public static partial class PlayScreen
{
    static partial void AddMenus(Node screen, Playing playing)
    {
        BindControl(screen, "Btn_Pause", playing.OnClick_OpenPause);
        BindControl(screen, "Btn_GetKey", playing.OnClick_GetKey);
        BindControl(screen, "Btn_HintPicture", playing.OpenHintPictureAsking);
        BindControl(screen, "Btn_HintNumber", playing.OpenHintNumberAsking);
        // Unlike a missing button, a balloon that is not found does not stop the build: the
        // property is then set to null.
        playing.Balloon1 = screen.FindDeep("Balloon1");
        playing.Balloon2 = screen.FindDeep("Balloon2");

        playing.PopHintPicture = PlayPopups.PicturePopup(screen, playing);
        // The question and the balloon on the hint button take the price from the same constant,
        // so they agree. The wording is made once, in the texts current when the screen is built.
        playing.PopHintPictureAsking = PlayPopups.Asking(screen, "PopHintPictureAsking", UiArt.ButtonHintPicture,
            UiTexts.Current.AskPictureHint(Playing.PictureHintPrice), playing.HintPictureAsking_Yes, playing.HintPictureAsking_No);
        playing.PopHintNumberAsking = PlayPopups.Asking(screen, "PopHintNumberAsking", UiArt.ButtonHintNumber,
            UiTexts.Current.AskNumberHint(Playing.NumberHintPrice), playing.HintNumberAsking_Yes, playing.HintNumberAsking_No);
        // Despite its name this is the question asked before leaving the puzzle, not the popup of
        // a finished one, which is UI_POP_End.
        playing.PopGameEnd = PlayPopups.Asking(screen, "PopGameEnd", UiArt.ButtonBack,
            UiTexts.Current.LeavePuzzleQuestion, playing.OnClick_Back_Yes, playing.OnClick_Back_No);
        playing.PopPause = PlayPopups.PausePopup(screen, playing);
        playing.PopTutorial = PlayPopups.Tutorial(screen, playing);
    }

    /// <summary>
    /// Throws both when no node has the name and when the node has no Button, so a renamed control
    /// shows up as the screen is built and not at a tap.
    /// </summary>
    static void BindControl(Node screen, string name, Action onClick) =>
        (screen.FindDeep(name)?.Get<Button>() ?? throw new InvalidOperationException($"the play screen has no {name}")).OnClick.Add(onClick);
}

/// <summary>The play screen's own popups: pause with the volumes, the picture hint, the questions and the tutorial.</summary>
public static partial class PlayPopups
{
    static readonly Vector2 DialogSize = new(820, 560);
    /// <summary>Room a panel popup keeps between its edge and what it holds: its gilt and velvet border, and a margin of paper.</summary>
    const float Padding = 110f;
    static readonly Vector2 HeadingSize = new(560, 150);
    /// <summary>A panel popup's heading banner, and its close button, sit this far in from the top.</summary>
    const float HeadingInset = 70f;

    /// <summary>A dim ("BG", clear while hidden) and a panel ("Inbox", at scale 0 while hidden), hidden.</summary>
    static (Node Popup, Node Inbox) Panel(Node screen, string name, Vector2 size)
    {
        var popup = Ui.Fill(screen, name);
        popup.SetActive(false);
        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Color.Clear;
        // Catches taps even while its colour is clear, so that they do not reach the controls
        // under an open popup.
        dim.RaycastTarget = true;
        var inbox = Ui.Box(popup, "Inbox", size);
        inbox.LocalScale = Vector2.Zero;
        Ui.SoftShadow(Ui.Image(inbox, "Panel", UiArt.PanelPopup, size, taps: true).Node, 24);
        // Activating the popup alone shows only a clear dim and an inbox of no size; whoever opens
        // it must also bring these two parts into view.
        PanelParts.On(popup, dim, inbox);
        return (popup, inbox);
    }

    public static Node PausePopup(Node screen, Playing playing)
    {
        var (popup, inbox) = Panel(screen, "PopPause", new Vector2(920, 1120));
        var pause = popup.Add<PopPause>();
        // The heading's height is half the panel's less HeadingInset, 1120 / 2 - 70 = 490, written
        // out here; it must change along with the panel's height.
        Heading(inbox, UiTexts.Current.PauseTitle, 490);
        Ui.Label(inbox, "Tip", UiTexts.Current.PauseTip, 42, Palette.Walnut, new Vector2(700, 70), new Vector2(0, 330));

        var sliders = VolumeControls.Build(inbox, new Vector2(0, 150));
        pause.BGMSound_Obj = sliders.Music;
        pause.EffectSound_Obj = sliders.Effects;
        // Attached after both sliders are built and handed to PopPause, so a handler finds them in
        // place when a value changes.
        sliders.Music.OnValueChanged.Add(pause.BGMSoundChanger);
        sliders.Effects.OnValueChanged.Add(pause.EffectSoundChanger);

        Ui.Button(inbox, "Btn_Continue", UiArt.ButtonEnter, new Vector2(0, -110), playing.OnClick_ClosePopPause, UiTexts.Current.Resume, new Vector2(420, 140), 54);
        Ui.Button(inbox, "Btn_Leave", UiArt.ButtonNo, new Vector2(0, -300), () =>
        {
            // The pause popup is told to close before the back handler runs; keep this order.
            playing.OnClick_ClosePopPause();
            playing.OnClickBack();
        }, UiTexts.Current.Leave, new Vector2(420, 140), 54);
        Ui.Button(inbox, "Btn_Close", UiArt.ButtonClose, new Vector2(400, 510), playing.OnClick_ClosePopPause, size: new Vector2(110, 110));
        return popup;
    }

    public static Node PicturePopup(Node screen, Playing playing)
    {
        const float width = 1000f, matting = 50f, headingGap = 25f;
        // The frame keeps the popup's padding at the sides and below, and sits clear under the heading.
        float side = width - 2 * Padding, headingBottom = HeadingInset + HeadingSize.Y / 2;
        // From the top down: 70 + 150 / 2 = 145 to the heading's lower edge, a gap of 25, the
        // frame of 1000 - 2 * 110 = 780, and 110 of padding, 1060 in all.
        var size = new Vector2(width, headingBottom + headingGap + side + Padding);
        var (popup, inbox) = Panel(screen, "PopHintPicture", size);
        Heading(inbox, UiTexts.Current.PictureTitle, size.Y / 2 - HeadingInset);
        // Counted up from the panel's centre: 530 - 145 - 25 - 390 = -30. The frame then reaches
        // down to -420, which leaves the padding of 110 above the panel's edge at -530.
        var at = new Vector2(0, size.Y / 2 - headingBottom - headingGap - side / 2);
        var frame = Ui.Image(inbox, "Frame", UiArt.FramePicture, new Vector2(side, side), at);
        Ui.SoftShadow(frame.Node, 18);
        var whole = Ui.Box(inbox, "Image", new Vector2(side - 2 * matting, side - 2 * matting), at).Add<Image>();
        whole.Fit = ImageFit.Contain;
        // The image gets no sprite here; Playing is handed the empty place, a square of 780 - 2 *
        // 50 = 680.
        playing.PopHintPictureImage = whole;
        Ui.Button(inbox, "Btn_Close", UiArt.ButtonClose, size / 2 - new Vector2(HeadingInset, HeadingInset), playing.OnClick_CloseHintPicture,
            size: new Vector2(110, 110));
        return popup;
    }

    /// <summary>A question with yes and no, popped in at 1.1 and faded by its group; hidden.</summary>
    public static Node Asking(Node screen, string name, string icon, string question, Action yes, Action no)
    {
        var popup = Ui.Fill(screen, name);
        popup.SetActive(false);
        // The group hides the dim and the panel together, so the dim can have its final colour
        // from the start, unlike the one in Panel.
        Ui.Group(popup, 0f);
        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Palette.Dim;
        dim.RaycastTarget = true;
        var panel = Ui.Image(popup, "Panel", UiArt.PanelDialog, DialogSize, taps: true).Node;
        Ui.SoftShadow(panel, 24);
        Ui.Image(panel, "Icon", icon, new Vector2(130, 136), new Vector2(0, 190));
        Ui.Label(panel, "Text", question, 46, Palette.Ink, new Vector2(720, 150), new Vector2(0, 30), bold: true);
        // The buttons only run the actions given; nothing here closes the popup, so both actions
        // have to see to that.
        Ui.Button(panel, "Btn_No", UiArt.ButtonNo, new Vector2(-180, -180), no, UiTexts.Current.Cancel, new Vector2(300, 120), 48);
        Ui.Button(panel, "Btn_Yes", UiArt.ButtonYes, new Vector2(180, -180), yes, UiTexts.Current.Ok, new Vector2(300, 120), 48);
        return popup;
    }

    public static Node Tutorial(Node screen, Playing playing)
    {
        // Left active, unlike the other popups built here, so it comes up with the screen unless
        // something deactivates it first.
        var popup = Ui.Fill(screen, "PopTutorial");
        Ui.Group(popup);
        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Palette.Dim;
        dim.RaycastTarget = true;
        var panel = Ui.Image(popup, "Panel", UiArt.PanelDialog, DialogSize, taps: true).Node;
        Ui.Label(panel, "Text", UiTexts.Current.TutorialText, 44, Palette.Ink, new Vector2(720, 200), new Vector2(0, 60), bold: true);
        Ui.Button(panel, "Btn_Close", UiArt.ButtonYes, new Vector2(0, -170), playing.OnClick_CloseTutorial, UiTexts.Current.GotIt, new Vector2(320, 120), 48);
        return popup;
    }

    static void Heading(Node inbox, string text, float y)
    {
        // The height given is that of the banner's centre, counted up from the inbox's centre.
        var banner = Ui.Image(inbox, "Banner", UiArt.PanelBanner, HeadingSize, new Vector2(0, y));
        Ui.Label(banner.Node, "Text", text, 62, Palette.Ivory, new Vector2(400, 100), new Vector2(0, 8), bold: true).Outline = Palette.BurgundyDark.WithAlpha(0.7f);
    }
}
