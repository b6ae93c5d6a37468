using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

public static partial class PlayScreen
{
    static readonly Vector2 EndPanelSize = new(880, 1080);

    /// <summary>
    /// The end popup: a dim over the screen ("BG", clear while hidden) and the panel ("Inbox", at
    /// scale 0 while hidden): its card with the title, three star slots, the move counts and the four
    /// ways on, and the control that puts the card aside to show the finished painting.
    /// </summary>
    static void BuildEndPopup(Node screen, Playing playing)
    {
        var popup = Ui.Fill(screen, "UI_POP_End");
        popup.SetActive(false);
        playing.UI_POP_End = popup;

        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Color.Clear;
        dim.RaycastTarget = true;

        var (painting, picture) = BuildPainting(popup, playing);

        var inbox = Ui.Box(popup, "Inbox", EndPanelSize, new Vector2(0, 20));
        inbox.LocalScale = Vector2.Zero;
        PanelParts.On(popup, dim, inbox);
        var card = Ui.Box(inbox, "Card", EndPanelSize);
        var panel = Ui.Image(card, "Panel", UiArt.PanelPopup, EndPanelSize);
        panel.RaycastTarget = true;

        var banner = Ui.Image(card, "Banner", UiArt.PanelBanner, new Vector2(640, 160), new Vector2(0, 505));
        var heading = Ui.Label(banner.Node, "Text", UiTexts.Current.Solved, 64, Palette.Ivory, new Vector2(420, 100), new Vector2(0, 8), bold: true);
        heading.Outline = Palette.BurgundyDark.WithAlpha(0.7f);

        playing.UI_POP_Title = Ui.Label(card, "Title", "", 44, Palette.Walnut, new Vector2(720, 70), new Vector2(0, 370), bold: true);
        playing.UI_POP_Title.ShrinkToFit = true;

        var stars = Ui.Box(card, "Stars", new Vector2(720, 260), new Vector2(0, 195));
        for (int s = 0; s < 3; s++)
        {
            bool middle = s == 1;
            var slotSize = new Vector2(middle ? 210 : 170, middle ? 210 : 170);
            var slot = Ui.Image(stars, "Slot" + s, UiArt.StarEmpty, slotSize, new Vector2((s - 1) * 215, middle ? 30 : -10));
            var full = Ui.Image(slot.Node, "Star", UiArt.StarFull, slotSize);
            full.Node.Add<PopOnActivate>();
            full.Node.SetActive(false);
            playing.UI_POP_Star.Add(full.Node);
        }

        var moves = Ui.Image(card, "MoveCounter", UiArt.PanelWell, new Vector2(440, 100), new Vector2(0, 10));
        playing.UI_POP_MoveCounter = Ui.Label(moves.Node, "UI_POP_MoveCounter", Playing.MoveCounterPrefix + "0", 50, Palette.Ink,
            new Vector2(400, 88), bold: true);
        playing.UI_POP_FewestMoves = Ui.Label(card, "UI_POP_FewestMoves", "", 40, Palette.Walnut, new Vector2(600, 60), new Vector2(0, -80));

        PillExit(card, "Btn_Restart", UiArt.ButtonRetry, UiTexts.Current.Replay, new Vector2(-195, -190));
        PillExit(card, "Btn_Next", UiArt.ButtonEnter, UiTexts.Current.NextPuzzle, new Vector2(195, -190));
        RoundExit(card, "Btn_Hall", UiArt.ButtonList, UiTexts.Current.ToHall, new Vector2(-120, -330));
        RoundExit(card, "Btn_Main", UiArt.ButtonHome, UiTexts.Current.ToLobby, new Vector2(120, -330));

        // On the panel's bottom edge, below the painting, so it stays in view with the popup put aside.
        var look = Ui.Image(inbox, "Btn_ViewPainting", UiArt.ButtonHintPicture, new Vector2(120, 126), new Vector2(0, -EndPanelSize.Y / 2 + 10), taps: true);
        var peek = look.Node.Add<PaintingPeek>();
        peek.Playing = playing;
        peek.Card = card;
        peek.Dim = dim;
        peek.Painting = painting;
        peek.Picture = picture;
        painting.Get<Button>()!.OnClick.Add(peek.Hide);
    }

    /// <summary>The whole finished picture over the board, seamless, and a catch for taps that brings the popup back; hidden.</summary>
    static (Node Painting, Image Picture) BuildPainting(Node popup, Playing playing)
    {
        var painting = Ui.Fill(popup, "Painting");
        painting.SetActive(false);
        var catcher = painting.Add<Image>();
        catcher.Color = Color.Clear;
        catcher.RaycastTarget = true;
        painting.Add<Button>();
        var picture = Ui.Box(painting, "Picture", new Vector2(playing.puzzleBoxWidth, playing.puzzleBoxWidth), new Vector2(0, BoardY)).Add<Image>();
        picture.Fit = ImageFit.Contain;
        return (painting, picture);
    }

    static void PillExit(Node inbox, string name, string sprite, string caption, Vector2 position) =>
        Ui.Button(inbox, name, sprite, position, caption: caption, size: new Vector2(350, 131), captionSize: 50);

    static void RoundExit(Node inbox, string name, string sprite, string caption, Vector2 position)
    {
        Ui.Button(inbox, name, sprite, position, size: new Vector2(120, 126));
        Ui.Label(inbox, name + "_Caption", caption, 34, Palette.Walnut, new Vector2(160, 46), position + new Vector2(0, -84), bold: true);
    }

    /// <summary>Pops its node in from nothing, overshooting a little, each time it is shown.</summary>
    sealed class PopOnActivate : Behaviour
    {
        protected internal override void OnEnable()
        {
            Node.LocalScale = Vector2.Zero;
            Node.TweenScale(Vector2.One, 0.45f).SetEase(Ease.OutBack);
        }
    }
}
