/*
 * Checks the star ranking panel against a fake backend whose board and around-the-player answers
 * each test chooses. Panel composes the host, sets the player's id to "me", builds the panel and
 * steps until the first answers are in; tests then read rows under mRootItem, the player's
 * separate row under mOwnRoot, and the two text lines. Positions count from 0 while displayed
 * ranks count from 1. Hiding and showing the panel's node starts a new round of requests, which
 * the last tests use to check for leftover rows and late answers.
 */
using System.Numerics;
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

public class RankPanelTests
{
    /// <summary>
    /// Leaving out around gives an answer with no entries and no place, so a board without "me"
    /// ends in the not-ranked line. The caller owns the returned host and must dispose it.
    /// </summary>
    static (HeadlessHost, FakeBackend, GameRankUI) Panel(List<LeaderboardEntry> board, bool fail = false,
        PlacesAroundPlayer? around = null, bool failAround = false)
    {
        var host = new HeadlessHost().Composed();
        var fake = new FakeBackend { Board = board, Fail = fail, Around = around ?? new([], null), FailAround = failAround };
        host.World.Services.Add<IBackend>(fake);
        host.World.Resources.AddProvider(new NamedPictures());
        var global = host.World.CreateRoot("Global").Add<Global>();
        host.Step(0.05f); // the service object's own login answers first
        // Must be set before the panel is built, because entries are matched to the player by this
        // id.
        global.mPlayId = "me";
        var canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        var ui = RankPanel.Build(new Node("Inbox", canvas) { Size = new Vector2(900, 1500) });
        host.Step(0.1f);
        return (host, fake, ui);
    }

    /// <summary>Answers every picture path with a one-pixel texture named after it.</summary>
    sealed class NamedPictures : IResourceProvider
    {
        /// <summary>
        /// Naming the texture after its path lets a test read back, through Sprite.Name, which
        /// picture a row asked for.
        /// </summary>
        public object? Load(string path, Type type) => type == typeof(Texture) ? new Texture(1, 1, path) : null;
    }

    /// <summary>
    /// The display string holds name and head picture split by a semicolon: "Di;Girl 4" gives the
    /// name Di and the picture Head/Girl 4.
    /// </summary>
    static LeaderboardEntry Entry(int position, string id, string display, int stars) => new(position, id, display, stars);

    static string Text(Node row, string path) => row.Find(path)!.Get<Text>()!.Value;

    [Fact]
    public void Four_places_get_medals_then_a_numbered_plain_badge()
    {
        var (host, fake, ui) = Panel([
            Entry(0, "a", "Ann;Girl 1", 90), Entry(1, "b", "Bo;Boy 2", 70), Entry(2, "c", "Cy;Boy 3", 50), Entry(3, "d", "Di;Girl 4", 0)]);
        using var _ = host;
        Assert.Contains("board GameStarRank 0 10", fake.Calls);
        var rows = ui.mRootItem!.Children;
        Assert.Equal(4, rows.Count);
        Assert.Equal(new[] { "picture/Rank1", "picture/Rank2", "picture/Rank3", "picture/Rank" },
            rows.Select(r => r.Find("Badge/BG")!.Get<Image>()!.Sprite!.Name));
        // Medal rows hide the number text; the fourth row, at position 3, is the first to show it,
        // as 3 + 1.
        Assert.Equal(new[] { false, false, false, true }, rows.Select(r => r.Find("Badge/RankText")!.ActiveSelf));
        Assert.Equal("4", Text(rows[3], "Badge/RankText"));
        Assert.Equal("x0", Text(rows[3], "Image/StarNum"));
        Assert.Equal("Head/Girl 4", rows[3].Find("Avatar/Avatar/HeadImg")!.Get<Image>()!.Sprite!.Name);
        Assert.False(ui.mServerText!.Node.ActiveSelf);
        Assert.Equal("当前未上榜，请继续努力!", ui.mtipsText!.Value);
    }

    [Fact]
    public void Own_entry_is_marked_and_gives_the_rank_line()
    {
        // Only index 4 carries the player's id, so that row gets the mark and the line reads 4 + 1
        // = 5.
        var board = Enumerable.Range(0, 6).Select(i => Entry(i, i == 4 ? "me" : "p" + i, $"N{i};Boy 1", 100 - i)).ToList();
        var (host, _, ui) = Panel(board);
        using var __ = host;
        Assert.Equal("N4【我】", Text(ui.mRootItem!.Child(4), "Name"));
        Assert.Equal("N3", Text(ui.mRootItem.Child(3), "Name"));
        Assert.Equal("当前排名：5", ui.mtipsText!.Value);
    }

    [Fact]
    public void Long_names_stay_on_one_line_cut_short_with_the_own_mark_whole()
    {
        var longName = "长名字的玩家测试一下很长很长";
        var (host, _, ui) = Panel([Entry(0, "a", "WWWWWWWWWWWWWWWW;Boy 2", 795), Entry(1, "me", longName + ";Boy 1", 300)]);
        using var _ = host;
        foreach (var row in ui.mRootItem!.Children)
        {
            var name = row.Find("Name")!.Get<Text>()!;
            Assert.False(name.Wrap);
            // Measured at the smallest allowed font size: a name that fits there needs no second
            // line.
            Assert.True(host.World.TextMeasurer.Measure(name.Value, name.MinFontSize, name.Bold) <= name.Node.Size.X, name.Value);
            // The name's box ends before the star.
            var star = row.Find("Image/Star")!;
            // Positions are centres, so half a width is added or taken off to reach an edge. The
            // star sits inside Image, whose own offset must be added before the two edges can be
            // compared in the row's space.
            Assert.True(name.Node.LocalPosition.X + name.Node.Size.X / 2 < star.Parent!.LocalPosition.X + star.LocalPosition.X - star.Size.X / 2);
        }
        var own = Text(ui.mRootItem.Child(1), "Name");
        Assert.EndsWith("…【我】", own);
        // The ellipsis and the three-character mark are the last four characters; what remains
        // must be an unaltered beginning of the long name.
        Assert.StartsWith(own[..^4], longName);
        Assert.StartsWith("WWWW", Text(ui.mRootItem.Child(0), "Name"));
    }

    [Fact]
    public void Names_written_by_another_program_are_cleaned_in_the_row_and_the_log()
    {
        var (host, _, ui) = Panel([Entry(0, "a", "\u202ELi\u001B[2J" + new string('\u0301', 500) + ";Boy 1\u0000", 9)]);
        using var _ = host;
        // The direction override and the escape character are dropped, while the printable "[2J"
        // stays as text. Of the 500 accents piled on the J, three are kept.
        Assert.Equal("Li[2J\u0301\u0301\u0301", Text(ui.mRootItem!.Child(0), "Name"));
        var line = Assert.Single(host.Logged, l => l.Message.StartsWith("排行榜  ")).Message;
        Assert.Equal("排行榜  position:0 , id = Li[2J\u0301\u0301\u0301;Boy 1 , star = 9", line);
    }

    [Fact]
    public void Title_rows_and_rank_line_do_not_overlap()
    {
        var (host, _, ui) = Panel([]);
        using var _ = host;
        // Y grows upwards and a node's position is its centre, so the top edge is Y plus half the
        // height.
        static (float Top, float Bottom) Span(Node n) => (n.LocalPosition.Y + n.Size.Y / 2, n.LocalPosition.Y - n.Size.Y / 2);
        var panel = ui.Node;
        var title = Span(panel.Find("Title")!);
        var rows = Span(ui.mRootItem!);
        var own = Span(ui.mOwnRoot!);
        var tips = Span(ui.mtipsText!.Node);
        Assert.True(title.Bottom > rows.Top, $"title {title} over rows {rows}");
        Assert.True(rows.Bottom > own.Top, $"rows {rows} over the own row {own}");
        Assert.True(own.Bottom > tips.Top, $"own row {own} over the rank line {tips}");
        // Children are placed from the panel's centre, which puts its own edges at plus and minus
        // half its height.
        Assert.True(title.Top <= panel.Size.Y / 2 && tips.Bottom >= -panel.Size.Y / 2);
    }

    [Fact]
    public void Empty_board_and_network_error_show_their_status_lines()
    {
        var (host, _, ui) = Panel([]);
        using (host)
        {
            Assert.Equal("暂无玩家参加排行", ui.mServerText!.Value);
            Assert.Empty(ui.mRootItem!.Children);
            // An empty board leaves the rank line blank instead of telling the player they are not
            // ranked.
            Assert.Equal("", ui.mtipsText!.Value);
        }
        // The board has an entry, yet the failed request must win: no row appears and the error
        // line stays visible.
        var (host2, _, ui2) = Panel([Entry(0, "a", "Ann;Girl 1", 9)], fail: true);
        using (host2)
        {
            Assert.Equal("网络错误...", ui2.mServerText!.Value);
            Assert.True(ui2.mServerText.Node.ActiveSelf);
            Assert.Empty(ui2.mRootItem!.Children);
            Assert.Contains(host2.Errors, e => e.StartsWith("排行榜请求失败: "));
        }
    }

    [Fact]
    public void Entry_without_separator_keeps_the_template_and_is_not_counted_as_own()
    {
        // Both entries carry the player's id, but the first has no semicolon. Its row stays with
        // the template's empty name and the search for the player's rank goes on to the second, at
        // position 1, shown as 2.
        var (host, _, ui) = Panel([Entry(0, "me", "NoSeparator", 5), Entry(1, "me", "Li;Boy 1", 4)]);
        using var _ = host;
        Assert.Equal("", Text(ui.mRootItem!.Child(0), "Name"));
        Assert.Equal("当前排名：2", ui.mtipsText!.Value);
    }

    [Fact]
    public void Showing_again_clears_the_rows_and_asks_again()
    {
        var (host, fake, ui) = Panel([Entry(0, "a", "Ann;Girl 1", 9)]);
        using var _ = host;
        ui.Node.SetActive(false);
        ui.Node.SetActive(true);
        host.Step(0.1f);
        // One row, not two, shows that the row of the first showing was removed before the new
        // answer was laid out.
        Assert.Single(ui.mRootItem!.Children);
        Assert.Equal(2, fake.Calls.Count(c => c.StartsWith("board")));
    }

    /// <summary>
    /// None of these ids is "me", which is what makes the panel ask for the places around the
    /// player.
    /// </summary>
    static List<LeaderboardEntry> TopTen() => Enumerable.Range(0, 10).Select(i => Entry(i, "p" + i, $"N{i};Boy 1", 200 - i)).ToList();

    /// <summary>
    /// Each case gives a label, the around answer, whether that read fails, the badge text expected
    /// on the own row (null for no row) and the rank line. Place 41 counts from 0 and so shows as
    /// 42.
    /// </summary>
    public static TheoryData<string, PlacesAroundPlayer?, bool, string?, string> BelowTheTen => new()
    {
        // A place far below the ten: the own row with its number and the rank line.
        { "ranked", new([Entry(41, "me", "Li;Girl 3", 7)], 41), false, "42", "当前排名：42" },
        // No score yet, or the read failed: no row, and the line says so.
        { "no score", new([], null), false, null, "当前未上榜，请继续努力!" },
        { "failed", null, true, null, "当前未上榜，请继续努力!" },
    };

    [Theory]
    [MemberData(nameof(BelowTheTen))]
    public void A_player_below_the_ten_sees_their_own_row_and_place_beneath_them(string _, PlacesAroundPlayer? around, bool failAround,
        string? rankShown, string tips)
    {
        var (host, fake, ui) = Panel(TopTen(), around: around, failAround: failAround);
        using var __ = host;
        Assert.Contains("around GameStarRank 1", fake.Calls);
        Assert.Equal(10, ui.mRootItem!.ChildCount);
        Assert.Equal(tips, ui.mtipsText!.Value);
        if (rankShown == null)
        {
            Assert.Equal(0, ui.mOwnRoot!.ChildCount);
            return;
        }
        var row = ui.mOwnRoot!.Children.Single();
        Assert.Equal("Li【我】", Text(row, "Name"));
        Assert.Equal(rankShown, Text(row, "Badge/RankText"));
        Assert.Equal("x7", Text(row, "Image/StarNum"));
    }

    [Fact]
    public void A_player_among_the_ten_is_not_asked_for_again_and_a_late_answer_adds_no_row()
    {
        var board = TopTen();
        // 194 is 200 - 6, so the replaced seventh entry keeps the stars in falling order.
        board[6] = Entry(6, "me", "Li;Girl 3", 194);
        var (host, fake, ui) = Panel(board);
        using (host)
        {
            Assert.DoesNotContain(fake.Calls, c => c.StartsWith("around"));
            Assert.Equal(0, ui.mOwnRoot!.ChildCount);
        }
        // Hidden and shown again after asking for the player's place but before the answer came:
        // that answer belongs to the earlier showing and adds no row.
        var (host2, fake2, ui2) = Panel(TopTen(), around: new([Entry(30, "me", "Li;Girl 3", 9)], 30));
        using (host2)
        {
            ui2.Node.SetActive(false);
            ui2.Node.SetActive(true);
            // Stops at the frame in which the second around request is recorded, so the panel can
            // be hidden while that answer is still pending; 60 frames bound the wait.
            for (int i = 0; i < 60 && fake2.Calls.Count(c => c.StartsWith("around")) < 2; i++) host2.Frame();
            Assert.Equal(0, ui2.mOwnRoot!.ChildCount);
            ui2.Node.SetActive(false);
            ui2.Node.SetActive(true);
            host2.Step(0.1f);
            // Three showings made three requests, but a single row stands: had the second answer
            // been accepted late, there would be two.
            Assert.Single(ui2.mOwnRoot!.Children);
            Assert.Equal(3, fake2.Calls.Count(c => c.StartsWith("around")));
        }
    }
}
