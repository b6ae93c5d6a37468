/*
 * Builds the lobby screen and connects Main, SnapScrolling and Global to its controls. Build
 * creates the screen detached from the room, adds wall, top bar, museum pages and leaderboard
 * panel in drawing order, and then attaches it. Pages asks MuseumPage for one page per museum and
 * gives the same nodes to Main and to SnapScrolling, so a page index means the same museum in
 * both. Scrolling is split: ScrollView follows the finger, while SnapScrolling handles arrows,
 * wheel and the end of a drag.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The lobby screen: a gallery wall with the eight museum façades on swipeable pages, the key
/// balance and the buttons for keys, leaderboard, achievements and settings, and the leaderboard
/// panel above everything.
/// </summary>
public static class LobbyTemplate
{
    /// <summary>
    /// Also the size MuseumPage builds to, and the source of the scroll view's height.
    /// </summary>
    public static readonly Vector2 PageSize = new(820, 1300);
    public const int PageGap = 40;
    public const float SnapSpeed = 10f;
    /// <summary>
    /// A property and not a constant, so the text is read from the current language when the lobby
    /// is built.
    /// </summary>
    public static string EnterCaption => UiTexts.Current.Enter;
    public static string ContinueCaption => UiTexts.Current.Continue;

    /// <summary>
    /// Builds the lobby as the screen "Main" in <paramref name="room"/> (the canvas's "GameRoom"),
    /// and makes the hall maps' stage boxes loadable.
    /// </summary>
    public static Node Build(Node room)
    {
        // Uses the current engine, which must be set before Build is called.
        StageBoxes.Register(Engine.Current.Resources);
        var screen = new Node(GameScene.LobbyName) { Stretch = true };
        Ui.Group(screen);
        var main = screen.Add<Main>();
        // Falls back to the room itself when the room has no parent.
        main.CanvasObj = room.Parent ?? room;
        main.Hall_Obj.Add(HallMapTemplate.Template);

        Wall(screen);
        TopBar(screen, main);
        var snap = Pages(screen, main);
        Ui.Button(screen, "BtnContinue", UiArt.ButtonYes, new Vector2(0, -838), main.OnClickMuseumCom, ContinueCaption, new Vector2(420, 150));
        // Made last so that the panel covers the other parts of the screen.
        main.mRankObj = RankPanelNode(screen, main);
        // Attached once Main's references are set, so that it does not join the tree half filled.
        screen.SetParent(room);
        // Sets the arrows for the first page; it has to follow Pages, which creates them.
        snap.Btn_Able(0);
        return screen;
    }

    /// <summary>
    /// The wainscot spans −960 to −530, and the rail is centred on −530 so that it hides the seam
    /// with the wall.
    /// </summary>
    static void Wall(Node screen)
    {
        var wall = screen.Add<Image>();
        wall.Color = Palette.Cream;
        wall.RaycastTarget = true;
        Ui.Rect(screen, "Wainscot", new Vector2(1080, 430), Palette.Parchment, new Vector2(0, -745));
        Ui.Rect(screen, "Rail", new Vector2(1080, 14), Palette.Walnut, new Vector2(0, -530));
        var title = Ui.Label(screen, "Title", "Varnelo", 92, Palette.Burgundy, new Vector2(700, 120), new Vector2(0, 712), bold: true);
        title.Outline = Palette.GoldLight;
    }

    static void TopBar(Node screen, Main main)
    {
        var well = Ui.Image(screen, "KeyBox", UiArt.PanelWell, new Vector2(300, 90), new Vector2(-330, 868)).Node;
        Ui.Image(well, "Icon", UiArt.Key, new Vector2(78, 78), new Vector2(-114, 2));
        main.KeyTotal = Ui.Label(well, "KeyTotal", "0", 54, Palette.Ink, new Vector2(180, 74), new Vector2(20, 0), bold: true);
        // Global is looked up at the moment of the click because GameScene creates it after the
        // lobby; until it exists, the click does nothing.
        Ui.Button(screen, "BtnGetKey", UiArt.ButtonKeys, new Vector2(-110, 868), () => Global.instance?.OnClick_OpenPopGetKey(), size: new Vector2(104, 110));
        Ui.Button(screen, "BtnRank", UiArt.ButtonRank, new Vector2(170, 862), main.OpenmRankObj, size: new Vector2(124, 131));
        // Main is told first, then the popup opens; without a Global, the first step still
        // happens.
        Ui.Button(screen, "BtnAchievement", UiArt.ButtonAchievement, new Vector2(310, 862), () =>
        {
            main.BtnAchivement();
            Global.instance?.ShowAchievement();
        }, size: new Vector2(124, 131));
        Ui.Button(screen, "BtnSetting", UiArt.ButtonSettings, new Vector2(450, 862), () => Global.instance?.OnClick_OpenPopSetting(), size: new Vector2(124, 131));
    }

    /// <summary>The museum pages on a snapping scroll view, with arrows that page and the mouse wheel.</summary>
    static SnapScrolling Pages(Node screen, Main main)
    {
        // The view is 1080 wide and a page 820, which leaves 130 units on either side of a centred
        // page for the arrows and the edges of its neighbours.
        var view = Ui.Box(screen, "MuseumScroll", new Vector2(1080, PageSize.Y), new Vector2(0, -40));
        var hit = view.Add<Image>();
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        var content = Ui.Box(view, "Content", PageSize);
        var scroll = view.Add<ScrollView>();
        scroll.Content = content;
        scroll.Vertical = false;
        // The built-in edge limits and wheel movement are turned off because SnapScrolling decides
        // where the content rests; two controllers would pull against each other.
        scroll.Edges = ScrollEdges.Unrestricted;
        scroll.WheelStep = 0f;

        // Filled in museum order, in step with Main's Maps.
        var pages = new Node[Main.MuseumCount];
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i] = MuseumPage.Build(content, i, EnterCaption);
            main.Maps.Add(pages[i]);
        }

        var snap = content.Add<SnapScrolling>();
        snap.scrollView = scroll;
        snap.instPans = pages;
        snap.panCount = pages.Length;
        snap.panOffset = PageGap;
        snap.snapSpeed = SnapSpeed;
        // Created after the snap component, whose methods they call, and placed on the screen so
        // that they do not scroll. At 478 with a width of 116 they begin at 420, 10 units beyond
        // the page's edge at 410.
        snap.PrevButton = Ui.Button(screen, "BtnPrev", UiArt.ButtonLeft, new Vector2(-478, 150), snap.movePrev, size: new Vector2(116, 122)).Node;
        snap.NextButton = Ui.Button(screen, "BtnNext", UiArt.ButtonRight, new Vector2(478, 150), snap.moveNext, size: new Vector2(116, 122)).Node;
        scroll.OnBeginDragHandlers.Add(_ => snap.beginDrag());
        scroll.OnEndDragHandlers.Add(_ => snap.endDrag());
        // The sign alone counts: a wheel value of 3 goes back one page, just as 1 does, and 0 does
        // nothing.
        scroll.OnWheelHandlers.Add(e =>
        {
            if (e.Wheel > 0) snap.movePrev();
            else if (e.Wheel < 0) snap.moveNext();
        });
        return snap;
    }

    /// <summary>The leaderboard panel: a dim that closes it and an "Inbox" that the leaderboard fills.</summary>
    static Node RankPanelNode(Node screen, Main main)
    {
        var panel = Ui.Fill(screen, "RankPanel");
        var bg = Ui.Fill(panel, "BG").Add<Image>();
        // Fully transparent at first, yet it takes raycasts, so a tap beside the inbox closes the
        // panel.
        bg.Color = new Color(0, 0, 0, 0);
        bg.RaycastTarget = true;
        bg.Node.Add<Button>().OnClick.Add(main.cLOSERankObj);
        // Takes taps itself so that touching the leaderboard does not fall through to the closing
        // background. It starts at scale zero and must be enlarged after the panel is activated.
        var inbox = Ui.Image(panel, "Inbox", UiArt.PanelPopup, new Vector2(960, 1600), taps: true).Node;
        inbox.LocalScale = Vector2.Zero;
        PanelParts.On(panel, bg, inbox);
        RankPanel.Build(inbox);
        // Added after the leaderboard's content so that the content cannot cover it.
        Ui.Button(inbox, "BtnClose", UiArt.ButtonClose, new Vector2(430, 750), main.cLOSERankObj, size: new Vector2(120, 126));
        panel.SetActive(false);
        return panel;
    }
}
