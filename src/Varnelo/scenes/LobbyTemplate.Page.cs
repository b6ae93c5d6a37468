/*
 * Builds one museum's lobby page and records its changeable parts in a LobbyPage component. Build
 * creates the parts for the page's different states together, with the glow, shine, façades,
 * padlock and both buttons inactive, so that a change of state means switching nodes and not
 * building them. LockBreak adds the hidden pieces and sparks for the unlocking animation at the
 * padlock's position. The order of creation sets what covers what, so the shine has to precede the
 * façades.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>One museum's page in the lobby: its name, façade by progress, stars, and enter or unlock.</summary>
static class MuseumPage
{
    /// <summary>
    /// The museum index counts from zero and also selects the façade art; the node's name counts
    /// from one, so index 0 becomes "Museum1".
    /// </summary>
    public static Node Build(Node content, int museum, string enterCaption)
    {
        var page = Ui.Box(content, "Museum" + (museum + 1), LobbyTemplate.PageSize);
        var parts = page.Add<LobbyPage>();
        // The card is 800 by 1280, 10 units inside the page on each side. The glow copies its size
        // so that the two edges match.
        var card = Ui.Image(page, "Card", UiArt.PanelCard, LobbyTemplate.PageSize - new Vector2(20, 20)).Node;
        Ui.SoftShadow(card, 22);
        parts.CardGlow = Ui.Image(page, "CardGlow", UiArt.PanelCardGlow, card.Size).Node;
        parts.CardGlow.SetActive(false);

        Ui.Image(page, "NameBanner", UiArt.PanelBanner, new Vector2(720, 140), new Vector2(0, 540));
        var name = Ui.Label(page, "Name", "", 60, Palette.Ivory, new Vector2(560, 90), new Vector2(0, 546), bold: true);
        // Names differ in length by museum and language; a long one is made smaller to stay within
        // the 560-unit label.
        name.ShrinkToFit = true;
        name.Outline = Palette.BurgundyDark.WithAlpha(0.7f);
        parts.Title = name;

        // At 1100 units the shine is wider than the 820-unit page and reaches 140 units past each
        // side.
        parts.Shine = Ui.Image(page, "Shine", UiArt.CompletionLight, new Vector2(1100, 1100), new Vector2(0, 170)).Node;
        parts.Shine.SetActive(false);
        var buildings = Ui.Box(page, "BuildingBox", new Vector2(720, 560), new Vector2(0, 170));
        parts.BuildingBox = buildings;
        // The stage counts from 1 while the list counts from 0, so the façade for stage 3 is
        // Buildings[2]. They overlap completely, so one at a time should be active.
        for (int stage = 1; stage <= 3; stage++)
        {
            var building = Ui.Image(buildings, "Building" + stage, UiArt.LobbyBuilding(museum, stage), new Vector2(720, 560)).Node;
            building.SetActive(false);
            parts.Buildings.Add(building);
        }

        var padlock = Ui.Box(page, "Lock", new Vector2(160, 192), new Vector2(0, 120));
        // The group lets the padlock and its shadow fade as one.
        Ui.Group(padlock);
        Ui.SoftShadow(Ui.Image(padlock, "Icon", UiArt.Lock, new Vector2(160, 192)).Node, 16);
        padlock.SetActive(false);
        parts.Lock = padlock;
        // Uses the padlock's own position so that the pieces appear exactly where the whole lock
        // was.
        LockBreak(page, padlock.LocalPosition, parts);

        var stars = Ui.Image(page, "StarBox", UiArt.PanelWell, new Vector2(340, 96), new Vector2(0, -210)).Node;
        Ui.Image(stars, "Icon", UiArt.StarFull, new Vector2(84, 84), new Vector2(-122, 4));
        parts.StarTotal = Ui.Label(stars, "StartTotal", "0/0", 52, Palette.Ink, new Vector2(220, 76), new Vector2(30, 0), bold: true);

        // The enter and unlock boxes occupy the same place, and the button in each starts
        // inactive; activating both would stack them. Neither gets a click handler here, so
        // LobbyPage exposes the buttons for that.
        parts.StartBox = Ui.Box(page, "BtnStartBox", new Vector2(400, 150), new Vector2(0, -420));
        parts.Enter = Ui.Button(parts.StartBox, "BtnStart", UiArt.ButtonEnter, Vector2.Zero, caption: enterCaption, size: new Vector2(400, 150));
        parts.Enter.Node.SetActive(false);

        parts.UnlockBox = Ui.Box(page, "BtnUnlockBox", new Vector2(400, 150), new Vector2(0, -420));
        parts.Unlock = Ui.Button(parts.UnlockBox, "BtnUnlock", UiArt.ButtonUnlock, Vector2.Zero, size: new Vector2(400, 150));
        var price = Ui.Label(parts.Unlock.Node, "KeyCounter", "", 60, Palette.Ivory, new Vector2(220, 100), new Vector2(40, 4), bold: true);
        price.Outline = Palette.WalnutDark.WithAlpha(0.6f);
        parts.Price = price;
        parts.Unlock.Node.SetActive(false);
        return page;
    }

    /// <summary>What the lock breaks into when the museum is bought: its three pieces and the sparks, hidden till then.</summary>
    static void LockBreak(Node page, Vector2 at, LobbyPage parts)
    {
        var pieces = Ui.Box(page, "LockBreak", new Vector2(160, 192), at);
        // Even indexes get a sparkle and odd ones a burst star. Their scale of zero keeps them
        // invisible even after the parent is activated, until an animation enlarges them.
        for (int i = 0; i < UnlockCelebration.Sparks; i++)
        {
            var spark = Ui.Image(pieces, "Spark" + i, i % 2 == 0 ? UiArt.Sparkle : UiArt.BurstStar, new Vector2(84, 84)).Node;
            spark.LocalScale = Vector2.Zero;
            parts.Sparks.Add(spark);
        }
        // The pieces have the padlock's full size and a common centre, so before they move they
        // cover the same area as the lock. The keys of Pieces are these names; renaming one breaks
        // a lookup by the old name.
        foreach (var (name, path) in new[] { ("Shackle", UiArt.LockShackle), ("LeftHalf", UiArt.LockLeftHalf), ("RightHalf", UiArt.LockRightHalf) })
        {
            var piece = Ui.Image(pieces, name, path, new Vector2(160, 192)).Node;
            Ui.SoftShadow(piece, 16);
            parts.Pieces[name] = piece;
        }
        pieces.SetActive(false);
        parts.LockBreak = pieces;
    }
}
