/*
 * Builds the start-up screen and hands its changing parts to a LoginUI component, which runs the
 * loading display and the account exit. The screen stays inactive while it is assembled and is
 * activated at the very end, so LoginUI does not wake with empty references. Creation order also
 * sets the layers: the tap-blocking mask lies over the title and the bar, while the exit button
 * and its panel come after it and remain reachable.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>The start-up scene "LoginUI": title, loading bar, hint line, and the account exit panel.</summary>
public static class LoginScene
{
    /// <summary>
    /// Names both the registered scene and the screen node under its canvas.
    /// </summary>
    public const string Name = "LoginUI";

    public static void Register(Engine world) => world.Scenes.Register(Name, Build);

    public static void Build(Engine world)
    {
        var canvas = world.CreateRoot("Canvas");
        canvas.Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight);
        var screen = Ui.Fill(canvas, "LoginUI");
        screen.SetActive(false);

        var bg = screen.Add<Image>();
        // The picture is delivered to a callback, so the rest of the screen is built without
        // relying on its being there.
        world.Resources.Request<Sprite>(UiArt.KeyArt, art => bg.Sprite = art);
        bg.Fit = ImageFit.Cover;
        bg.RaycastTarget = false;

        var plaque = Ui.Image(screen, "Plaque", UiArt.PanelBanner, new Vector2(860, 300), new Vector2(0, 420));
        Ui.SoftShadow(plaque.Node, 20);
        var title = Ui.Label(plaque.Node, "Title", "Varnelo", 120, Palette.Ivory, new Vector2(800, 160), new Vector2(0, 30), bold: true);
        title.Outline = Palette.BurgundyDark.WithAlpha(0.7f);
        Ui.Label(plaque.Node, "Subtitle", UiTexts.Current.GameSubtitle, 54, Palette.GoldLight, new Vector2(800, 80), new Vector2(0, -80));

        var bar = Ui.Box(screen, "JDT", new Vector2(820, 160), new Vector2(0, -560));
        Ui.Image(bar, "Track", UiArt.SliderTrack, new Vector2(820, 56));
        // The fill is 804 by 42 in a track of 820 by 56, leaving a rim of 8 units at the ends and
        // 7 above and below. As a filled image it shows progress through FillAmount, from 0 for
        // empty to 1 for full.
        var fill = Ui.Image(bar, "Fill", UiArt.SliderFill, new Vector2(804, 42));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0;
        var progressText = Ui.Label(bar, "ProgressText", "", 46, Palette.Ivory, new Vector2(820, 70), new Vector2(0, -80));
        progressText.Outline = Palette.WalnutDark.WithAlpha(0.6f);

        var tips = Ui.Label(screen, "Tips", "", 50, Palette.GoldLight, new Vector2(960, 90), new Vector2(0, -420), bold: true);
        tips.Outline = Palette.WalnutDark.WithAlpha(0.8f);

        // Takes the taps aimed at whatever was created before it; controls that must work while it
        // is shown have to be added later.
        var mask = Ui.Rect(screen, "Mask", new Vector2(1080, 1920), new Color(0, 0, 0, 0.25f), taps: true).Node;

        // Added before the exit button and panel because their handlers are its methods.
        var ui = screen.Add<LoginUI>();
        var exitButton = Ui.Button(screen, "ExitQuenloButton", UiArt.ButtonBack, new Vector2(-430, 830), ui.Onclick_exitquenloUIOPEN).Node;
        exitButton.SetActive(false);
        var exitPanel = BuildExitPanel(screen, ui);

        ui.mImgProgress = fill;
        ui.mObjMask = mask;
        ui.mObjJDT = bar;
        ui.mObjExitQuenlo = exitPanel;
        ui.mObjBUTTONExitQuenlo = exitButton;
        ui.mObjTips = tips;
        ui.mTextProgress = progressText;
        // Must stay after the assignments above.
        screen.SetActive(true);
    }

    /// <summary>
    /// Returns the question panel inactive. Its dimmed background takes taps, so the controls
    /// behind it cannot be pressed while the question is open; "Yes" and "No" call different
    /// LoginUI handlers. The wording is read once, when the scene is built.
    /// </summary>
    static Node BuildExitPanel(Node screen, LoginUI ui)
    {
        var panel = Ui.Fill(screen, "ExitQuenlo");
        Ui.Rect(panel, "BG", new Vector2(1080, 1920), Palette.Dim, taps: true);
        var inbox = Ui.Image(panel, "Inbox", UiArt.PanelDialog, new Vector2(860, 560)).Node;
        Ui.SoftShadow(inbox, 24);
        Ui.Label(inbox, "Text", UiTexts.Current.LeaveAccountQuestion, 56, Palette.Ink, new Vector2(760, 200), new Vector2(0, 90));
        Ui.Button(inbox, "Yes", UiArt.ButtonYes, new Vector2(-190, -150), ui.Onclick_exitquenlo, UiTexts.Current.Ok);
        Ui.Button(inbox, "No", UiArt.ButtonNo, new Vector2(190, -150), ui.Onclick_exitquenloUICLOSE, UiTexts.Current.Cancel);
        panel.SetActive(false);
        return panel;
    }
}
