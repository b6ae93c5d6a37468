/*
 * Assembles the painting carousel as a node tree and hands its pieces to GameList, which drives
 * the screen at run time. Build makes the fixed parts and wires the buttons to GameList's methods;
 * the paintings are absent from its result, because GameList receives Panel and Tile as templates.
 * BuildPanel likewise gives a PaintingPanel references to its parts, with blank or sample texts
 * and the state marks hidden. PanelSize and WallY are shared by the builders, so the rail, the
 * scroll strip and the arrows stay aligned when either changes.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The painting carousel screen: the museum's background, a header with the hall's name, and a
/// gallery wall where the paintings of the hall hang side by side between two arrows. Built
/// inactive at alpha 0; the hall map fills it in, activates it and fades it in.
/// </summary>
public static class CarouselTemplate
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so PanelSize is still zero while this
    /// template is constructed. Build and BuildPanel read it and therefore have to run later than
    /// the type's initialisation.
    /// </summary>
    public static readonly Template Template = new("GameList", Build);

    /// <summary>One painting panel, as the carousel's children are named.</summary>
    public static readonly Template Panel = new("Panel", BuildPanel);

    /// <summary>One tile of a panel's miniature.</summary>
    public static readonly Template Tile = new("PuzzleSlide", BuildTile);

    /// <summary>
    /// The scroll content, the strip's height and the rail's position are computed from this size.
    /// Many offsets inside BuildPanel are plain numbers and do not follow a change here.
    /// </summary>
    public static readonly Vector2 PanelSize = new(720, 1120);
    /// <summary>
    /// Vertical centre of the strip; the rail and both arrows are offset from it and move with it.
    /// </summary>
    const float WallY = -110f;
    /// <summary>The miniature is built 300 units wide and hung at this scale.</summary>
    const float MiniatureScale = 1.8f;

    /// <summary>
    /// Switches the node off before GameList is added and leaves it off, so the component's
    /// references are complete before somebody activates the screen.
    /// </summary>
    static Node Build()
    {
        var screen = new Node("GameList") { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) };
        screen.SetActive(false);
        Ui.Group(screen, 0f);
        var list = screen.Add<GameList>();

        // The background takes raycasts so that taps which miss the controls stop here instead of
        // reaching a screen behind.
        var background = Ui.Fill(screen, "UI_BG").Add<Image>();
        background.Color = Palette.Cream;
        background.Fit = ImageFit.Cover;
        background.RaycastTarget = true;
        list.UI_BG = background;
        Ui.Rect(screen, "Wash", new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight), Palette.WalnutDark.WithAlpha(0.35f));

        Ui.Button(screen, "BtnBack", UiArt.ButtonBack, new Vector2(-445, 862), list.OnClickBack, size: new Vector2(130, 137));
        Ui.Button(screen, "BtnSetting", UiArt.ButtonSettings, new Vector2(445, 862), list.OnClickSetting, size: new Vector2(130, 137));
        Ui.SoftShadow(Ui.Image(screen, "TitleBanner", UiArt.PanelBanner, new Vector2(640, 150), new Vector2(0, 700)).Node, 14);
        list.UI_HallName = Ui.Label(screen, "UI_HallName", "Level1-1", 70, Palette.Ivory, new Vector2(440, 100), new Vector2(0, 706), bold: true);
        list.UI_HallName.Outline = Palette.BurgundyDark.WithAlpha(0.7f);

        // The rail's centre is at −110 + 560 + 40 = 490. The strip is 1180 high and ends at 480,
        // so the 14-unit rail sits just above it, as if the paintings hung from it.
        var rail = Ui.Rect(screen, "PictureRail", new Vector2(CanvasScaler.ReferenceWidth, 14), Palette.Gold.WithAlpha(0.8f), new Vector2(0, WallY + PanelSize.Y / 2 + 40));
        Ui.SoftShadow(rail.Node, 6);

        // Transparent but tappable, so a drag can also start in the gaps between paintings. With
        // unrestricted edges and a wheel step of 0, the scroll view neither holds the content at
        // its ends nor moves it by the wheel.
        var view = Ui.Rect(screen, "Slider_scrollView", new Vector2(CanvasScaler.ReferenceWidth, PanelSize.Y + 60), Color.Clear, new Vector2(0, WallY), taps: true);
        var scroll = view.Node.Add<ScrollView>();
        scroll.Vertical = false;
        scroll.Edges = ScrollEdges.Unrestricted;
        scroll.WheelStep = 0f;
        var content = Ui.Box(view.Node, "Slider_Content", PanelSize);
        scroll.Content = content;
        list.Slider_scrollView = scroll;
        list.Slider_Content = content;

        // The arrows' height, −110 + 170 = 60, is that of the picture frames, which hang 170 above
        // a panel's centre. A change to the frame's offset has to be repeated here.
        list.PrevButton = Ui.Button(screen, "PrevButton", UiArt.ButtonLeft, new Vector2(-470, WallY + 170), list.movePrev, size: new Vector2(110, 116)).Node;
        list.NextButton = Ui.Button(screen, "NextButton", UiArt.ButtonRight, new Vector2(470, WallY + 170), list.moveNext, size: new Vector2(110, 116)).Node;

        list.Slider_Template = Panel;
        list.PuzzleSlide = Tile;
        list.Playing_Template = PlayScreen.Template;
        return screen;
    }

    /// <summary>
    /// Builds the panel in its neutral state: the light, the clear mark, the stars and the retry
    /// button exist but are inactive, and PaintingPanel holds the references needed to show them
    /// for a given painting.
    /// </summary>
    static Node BuildPanel()
    {
        var panel = new Node("Panel") { Size = PanelSize };
        var parts = panel.Add<PaintingPanel>();
        Ui.SoftShadow(Ui.Image(panel, "Card", UiArt.PanelCard, PanelSize).Node, 22);

        // Inactive, so its text can be kept without being drawn; at height 520 it would overlap
        // the title at 510.
        var idx = Ui.Label(panel, "Idx", "0", 30, Palette.Stone, new Vector2(120, 40), new Vector2(0, PanelSize.Y / 2 - 40));
        idx.Node.SetActive(false);
        parts.Idx = idx;
        parts.TextTitle = Ui.Label(panel, "TextTitle", "", 44, Palette.Ink, new Vector2(640, 60), new Vector2(0, 510), bold: true);

        // Made before the frame and on the same centre, so it lies behind it: 760 against 620
        // leaves a rim of light 70 units wide.
        var bright = Ui.Image(panel, "Bright", UiArt.CompletionLight, new Vector2(760, 760), new Vector2(0, 170));
        bright.Color = Palette.GoldLight.WithAlpha(0.55f);
        bright.Node.SetActive(false);
        parts.Bright = bright.Node;

        var frame = Ui.Image(panel, "PictureFrame", UiArt.FramePicture, new Vector2(620, 620), new Vector2(0, 170), taps: true);
        Ui.SoftShadow(frame.Node, 20);
        parts.PictureFrame = frame.Node.Add<Button>();
        // Tiles are laid out in a 300-unit square, and the scale enlarges it to 540, which leaves
        // 40 units of the 620 frame on either side.
        var slides = Ui.Box(frame.Node, "SlideBox", new Vector2(300, 300));
        slides.LocalScale = new Vector2(MiniatureScale, MiniatureScale);
        parts.SlideBox = slides;

        var fixedMark = Ui.Image(panel, "Fixed", UiArt.HallStageClearMark, new Vector2(120, 120), new Vector2(250, 430));
        fixedMark.Node.SetActive(false);
        parts.Fixed = fixedMark.Node;

        parts.TextSubTitle = Ui.Label(panel, "TextSubTitle", "4 X 4", 48, Palette.BurgundyDark, new Vector2(400, 64), new Vector2(0, -190), bold: true);
        MoveRanges(panel, parts);

        // Both the box and its three stars start inactive, so showing an earned star takes two
        // steps: activate the box, then that star.
        var starBox = Ui.Box(panel, "StarBox", new Vector2(330, 100), new Vector2(-160, -470));
        for (int i = 0; i < 3; i++) Ui.Image(starBox, "star" + (i + 1), UiArt.StarFull, new Vector2(96, 96), new Vector2(-105 + 105 * i, 0)).Node.SetActive(false);
        starBox.SetActive(false);
        parts.StarBox = starBox;

        var retry = Ui.Button(panel, "BtnStart", UiArt.ButtonRetrySmall, new Vector2(180, -470), caption: "", size: new Vector2(260, 104), captionSize: 44);
        parts.BtnStart = retry;
        parts.BtnStartText = Ui.Caption(retry);
        CaptionBetweenCaps(retry);
        retry.Node.SetActive(false);
        return panel;
    }

    /// <summary>Moves a pill's caption off its icon: between the left cap, which holds the icon, and the right one.</summary>
    static void CaptionBetweenCaps(Button button)
    {
        var pill = button.Node;
        // The sprite's nine-slice border gives the cap widths, X on the left and Z on the right.
        // The button must already have an image with a sprite, or this line throws.
        var border = pill.Get<Image>()!.Sprite!.Border;
        var caption = Ui.Caption(button).Node;
        // With a pill 260 wide and, say, borders of 90 and 30, left is −40 and right is 100: the
        // caption becomes 140 wide and is centred at 30.
        float left = -pill.Size.X / 2 + border.X, right = pill.Size.X / 2 - border.Z;
        caption.Size = new Vector2(right - left, caption.Size.Y);
        caption.LocalPosition = new Vector2((left + right) / 2, 0);
    }

    /// <summary>Three rows of star icons beside the move range that earns them, best first.</summary>
    static void MoveRanges(Node panel, PaintingPanel parts)
    {
        // Indexed by stars minus one, the reverse of the drawing order: the top row, for three
        // stars, goes to index 2. Situ therefore lists the one-star text first.
        var ranges = new Text[3];
        var box = Ui.Image(panel, "MoveBox", UiArt.PanelWell, new Vector2(560, 200), new Vector2(0, -325)).Node;
        for (int row = 0; row < 3; row++)
        {
            int stars = 3 - row;
            // The rows sit at 62, 0 and −62 around the well's centre.
            float y = 62 - row * 62;
            for (int s = 0; s < 3; s++)
                Ui.Image(box, $"Stars{stars}_{s}", s < stars ? UiArt.StarFull : UiArt.StarEmpty, new Vector2(44, 44), new Vector2(-220 + 46 * s, y));
            ranges[stars - 1] = Ui.Label(box, "Situ" + stars, "", 40, Palette.Ink, new Vector2(320, 56), new Vector2(80, y), TextAlign.Left, bold: true);
        }
        parts.Situ.AddRange(ranges);
    }

    /// <summary>
    /// Has neither size nor sprite yet; whoever instantiates the tile sets them. The image ignores
    /// raycasts so that a tap on the miniature reaches the button on the picture frame around it.
    /// </summary>
    static Node BuildTile()
    {
        var tile = new Node("PuzzleSlide");
        tile.Add<Image>().RaycastTarget = false;
        return tile;
    }
}
