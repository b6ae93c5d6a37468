using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The play screen's template: the museum background, a header with the key count and the pause
/// control, the move counter, the framed board, the hint controls and the end popup. The copy is
/// built inactive, so that the screen wakes only when its opener has filled it and activates it.
/// </summary>
public static partial class PlayScreen
{
    public const string Name = "GamePlay";

    public static readonly Template Template = new(Name, Build);

    const float HeaderY = 830f;
    const float CounterY = 610f;
    const float FooterY = -680f;

    public static Node Build()
    {
        var screen = new Node(Name) { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) };
        screen.SetActive(false);
        // Every opener fades the screen in from nothing.
        Ui.Group(screen, 0f);
        var playing = screen.Add<Playing>();
        // A replay makes its fresh screen from the same template.
        playing.Playing_Template = Template;

        var background = Ui.Fill(screen, "UI_BG").Add<Image>();
        background.Color = Palette.Cream;
        background.Fit = ImageFit.Cover;
        background.RaycastTarget = true;
        playing.UI_BG = background;

        BuildHeader(screen, playing);
        BuildBoard(screen, playing);
        BuildFooter(screen);
        if (Engine.Current.Services.Get<PlayOptions>().DeveloperMode) BuildDeveloperControls(screen, playing);
        BuildEndPopup(screen, playing);
        AddMenus(screen, playing);
        AddExits(playing.UI_POP_End, playing);
        return screen;
    }

    /// <summary>Builds the pause, back and hint popups and binds the controls named "Btn_Pause", "Btn_GetKey", "Btn_HintPicture" and "Btn_HintNumber".</summary>
    static partial void AddMenus(Node screen, Playing playing);

    /// <summary>Binds the end popup's "Btn_Next", "Btn_Hall", "Btn_Restart" and "Btn_Main".</summary>
    static partial void AddExits(Node endPopup, Playing playing);

    static void BuildHeader(Node screen, Playing playing)
    {
        var header = Ui.Box(screen, "Header", new Vector2(CanvasScaler.ReferenceWidth, 180), new Vector2(0, HeaderY));

        var keys = Ui.Image(header, "KeyCounter", UiArt.KeyBadge, new Vector2(225, 111), new Vector2(-372, 0));
        Ui.SoftShadow(keys.Node, 10);
        var keyTotal = Ui.Label(keys.Node, "UI_key_total", "0", 54, Palette.Ivory, new Vector2(120, 90), new Vector2(40, 4), bold: true);
        keyTotal.Outline = Palette.BurgundyDark.WithAlpha(0.7f);
        playing.UI_key_total = keyTotal;
        Ui.Button(header, "Btn_GetKey", UiArt.ButtonKeys, new Vector2(-200, 0), size: new Vector2(105, 110));

        Ui.Button(header, "Btn_Pause", UiArt.ButtonPause, new Vector2(430, 0), size: new Vector2(140, 147));

        var title = Ui.Label(screen, "UI_painting_title", "", 46, Palette.Ink, new Vector2(860, 80), new Vector2(0, HeaderY - 100));
        playing.UI_painting_title = title;

        var counter = Ui.Image(screen, "MoveCounter", UiArt.PanelWell, new Vector2(440, 104), new Vector2(0, CounterY));
        var moves = Ui.Label(counter.Node, "UI_MoveCounter", Playing.MoveCounterPrefix + "0", 50, Palette.Ink, new Vector2(400, 90), bold: true);
        playing.UI_MoveCounter = moves;
    }

    static void BuildFooter(Node screen)
    {
        var footer = Ui.Box(screen, "Footer", new Vector2(CanvasScaler.ReferenceWidth, 260), new Vector2(0, FooterY));
        HintControl(footer, "Btn_HintPicture", UiArt.ButtonHintPicture, UiTexts.Current.PictureHint, "Balloon1", Playing.PictureHintNeeds, Playing.PictureHintPrice, new Vector2(-180, 0));
        HintControl(footer, "Btn_HintNumber", UiArt.ButtonHintNumber, UiTexts.Current.NumberHint, "Balloon2", Playing.NumberHintNeeds, Playing.NumberHintPrice, new Vector2(180, 0));
    }

    /// <summary>A hint button with its caption and the balloon that shows its price in keys.</summary>
    static void HintControl(Node footer, string name, string sprite, string caption, string balloonName, int needs, int price, Vector2 position)
    {
        var button = Ui.Button(footer, name, sprite, position, size: new Vector2(170, 179));
        Ui.Label(footer, name + "_Caption", caption, 38, Palette.Ink, new Vector2(260, 56), position + new Vector2(0, -125), bold: true);

        var balloon = Ui.Image(button.Node, balloonName, UiArt.PanelBalloon, new Vector2(128, 77), new Vector2(86, 78));
        Ui.Image(balloon.Node, "Key", UiArt.Key, new Vector2(44, 44), new Vector2(-24, 6));
        var mark = balloon.Node.Add<HintPriceMark>();
        mark.Needs = needs;
        mark.Price = price;
        mark.Label = Ui.Label(balloon.Node, "Price", "", 40, Palette.BurgundyDark, new Vector2(50, 56), new Vector2(24, 6), bold: true);
    }

    /// <summary>Clear and reset at a tap, for trying the finish without solving (the desktop's --dev).</summary>
    static void BuildDeveloperControls(Node screen, Playing playing)
    {
        var tools = Ui.Box(screen, "DeveloperControls", new Vector2(700, 110), new Vector2(0, -880));
        Ui.Button(tools, "Btn_Guoguan", UiArt.ButtonYes, new Vector2(-170, 0), playing.ClickGuoguan, UiTexts.Current.DevClear, new Vector2(260, 100), 40);
        var reset = Ui.Button(tools, "Btn_ResetMoves", UiArt.ButtonNo, new Vector2(170, 0), playing.restart, UiTexts.Current.DevResetMoves, new Vector2(260, 100), 40);
        var caption = Ui.Caption(reset);
        caption.Color = Palette.Burgundy;
        caption.Outline = Color.Clear;
    }
}
