using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The leaderboard panel's content: title, ten rows, the player's own row when it is below them,
/// the status line and the own-rank line.
/// </summary>
public static class RankPanel
{
    static readonly Vector2 RowSize = new(820, 104);
    const float RowGap = 6;
    const int Places = 10;

    /// <summary>Builds the panel inside <paramref name="inbox"/> and returns its behaviour (it requests when shown).</summary>
    public static GameRankUI Build(Node inbox)
    {
        var panel = Ui.Box(inbox, "RankList", new Vector2(900, 1500));
        panel.SetActive(false);
        // Title above the ten rows; the player's own row and the own-rank line below them, each with a clear gap.
        Ui.Label(panel, "Title", UiTexts.Current.RankTitle, 76, Palette.Burgundy, new Vector2(800, 100), new Vector2(0, 665), bold: true);
        float rowsHeight = Places * RowSize.Y + (Places - 1) * RowGap, rowsTop = 600;
        var rows = Ui.Box(panel, "Rows", new Vector2(RowSize.X, rowsHeight), new Vector2(0, rowsTop - rowsHeight / 2));
        rows.Add<StackLayout>().Spacing = RowGap;
        var own = Ui.Box(panel, "OwnRow", RowSize, new Vector2(0, rowsTop - rowsHeight - 16 - RowSize.Y / 2));
        var server = Ui.Label(panel, "ServerText", UiTexts.Current.RankFetching, 48, Palette.Walnut, new Vector2(800, 80), new Vector2(0, 0));
        var tips = Ui.Label(panel, "TipsText", "", 50, Palette.Burgundy, new Vector2(820, 80), new Vector2(0, -675), bold: true);
        var ui = panel.Add<GameRankUI>();
        ui.mRootItem = rows;
        ui.mOwnRoot = own;
        ui.mServerText = server;
        ui.mtipsText = tips;
        ui.mItemTemplate = new Template("RankRow", BuildRow);
        panel.SetActive(true);
        return ui;
    }

    static Node BuildRow()
    {
        var row = new Node("Row") { Size = RowSize };
        var parts = row.Add<RankRow>();
        var card = row.Add<Image>();
        card.Sprite = Res.Load<Sprite>(UiArt.PanelCard);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;

        var badge = Ui.Box(row, "Badge", new Vector2(96, 96), new Vector2(-340, 0));
        parts.Badge = Ui.Image(badge, "BG", UiArt.RankPlain, new Vector2(96, 96));
        var rankText = Ui.Label(badge, "RankText", "", 44, Palette.Ink, new Vector2(90, 60), bold: true);
        rankText.Node.SetActive(false);
        parts.RankText = rankText;

        var avatarFrame = Ui.Box(row, "Avatar", new Vector2(92, 92), new Vector2(-225, 0));
        var avatar = Ui.Box(avatarFrame, "Avatar", new Vector2(92, 92));
        parts.HeadImg = Ui.Image(avatar, "HeadImg", UiArt.Avatar(UiArt.AvatarNames[0]), new Vector2(92, 92));

        // One line between the avatar and the star: long names shrink a little, then are cut short.
        var name = Ui.Label(row, "Name", "", 46, Palette.Ink, new Vector2(370, 70), new Vector2(15, 0), TextAlign.Left);
        name.Wrap = false;
        name.ShrinkToFit = true;
        name.MinFontSize = 36;
        parts.PlayerName = name;
        var stars = Ui.Box(row, "Image", new Vector2(180, 70), new Vector2(300, 0));
        Ui.Image(stars, "Star", UiArt.StarFull, new Vector2(56, 56), new Vector2(-55, 0));
        var count = Ui.Label(stars, "StarNum", "x0", 44, Palette.Walnut, new Vector2(120, 60), new Vector2(35, 0), TextAlign.Left, bold: true);
        count.Wrap = false;
        count.ShrinkToFit = true;
        parts.StarNum = count;
        return row;
    }
}
