/*
 * Builds the closed achievement popup as a fixed-height scrolling column, one row per catalogue
 * entry. BuildAchievements takes the shared panel shell from PanelPopup, which leaves it inactive
 * with its inbox at scale 0, then has AchievementRow make each row and places it. The
 * AchievementList on the popup receives the count label and the rows, and each row's
 * AchievementListRow holds the parts that depend on progress.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

public static partial class SharedPopups
{
    /// <summary>
    /// Row pitch, gap included: it sets the content height, the row positions and the plate height,
    /// so all three move together.
    /// </summary>
    const float AchievementRowHeight = 150f;

    /// <summary>The achievement list: a scrolling column of the 26 achievements, reached ones in gold.</summary>
    public static Node BuildAchievements(Node parent)
    {
        var (popup, inbox) = PanelPopup(parent, AchievementName, new Vector2(940, 1600), UiTexts.Current.AchievementsTitle);
        var list = popup.Add<AchievementList>();
        list.UI_Text_Count = Ui.Label(inbox, "UI_Text_Count", "", 40, Palette.Walnut, new Vector2(600, 70), new Vector2(0, 620), bold: true);

        var viewport = Ui.Rect(inbox, "List", new Vector2(840, 1260), Color.Clear, new Vector2(0, -60), taps: true);
        viewport.Node.Add<Mask>().ShowGraphic = false;
        var count = AchievementCatalogue.All.Count;
        // Anchor and pivot both sit at the top centre, so the column hangs down from the
        // viewport's top edge. With 26 entries it is 26 * 150 = 3900 high behind a 1260 window.
        var content = new Node("Content", viewport.Node)
        {
            Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Size = new Vector2(820, AchievementRowHeight * count),
        };
        var scroll = viewport.Node.Add<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;

        for (int i = 0; i < count; i++)
        {
            var row = AchievementRow(content, AchievementCatalogue.All[i]);
            row.Anchor = new Vector2(0.5f, 1);
            // Centres each row in its own slot below the top edge: row 0 at -75, row 1 at -225.
            row.AnchoredPosition = new Vector2(0, -AchievementRowHeight / 2 - AchievementRowHeight * i);
            // Rows are added in catalogue order, so Rows[i] belongs to All[i].
            list.Rows.Add(row);
        }
        // The service object is looked up at each tap, and a tap does nothing while there is none.
        CloseButton(inbox, () => Global.instance?.OnClick_CloseAchievement());
        return popup;
    }

    static Node AchievementRow(Node content, AchievementInfo info)
    {
        // The plate is 14 shorter than the pitch, which leaves that gap between neighbours.
        var plate = Ui.Image(content, info.Key, UiArt.PanelCard, new Vector2(810, AchievementRowHeight - 14));
        var row = plate.Node;
        var parts = row.Add<AchievementListRow>();
        parts.Plate = plate;
        var icon = Ui.Image(row, "Icon", info.Icon, new Vector2(100, 100), new Vector2(-330, 0));
        icon.Fit = ImageFit.Contain;
        parts.Icon = icon;
        parts.Title = Ui.Label(row, "Name", info.Name, 44, Palette.Ink, new Vector2(420, 60), new Vector2(-30, 24), TextAlign.Left, bold: true);
        Ui.Label(row, "Condition", info.Condition, 32, Palette.Walnut, new Vector2(420, 50), new Vector2(-30, -30), TextAlign.Left);
        var reached = Ui.Image(row, "Reached", UiArt.PanelWell, new Vector2(170, 70), new Vector2(300, 0));
        reached.Color = Palette.Gold;
        parts.Reached = reached.Node;
        var mark = Ui.Label(reached.Node, "Text", UiTexts.Current.AchievementReached, 34, Palette.Ivory, new Vector2(150, 60), bold: true);
        mark.Outline = Palette.Walnut.WithAlpha(0.6f);
        return row;
    }
}
