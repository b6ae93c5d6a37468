/*
 * Covers a hall's carousel from its panels to the ways out of it. Tests open the hall from the map
 * through OpenHall, act by tap, drag or back key, and step the host until the movement has settled
 * before reading positions. Expected panel contents are worked out from the puzzle tables in Info,
 * while scrambling, level grouping, move ranges and the nearest panel are also tested directly on
 * GameList. Star data has to be saved before the carousel is opened or reloaded for it to count.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Navigation;

/// <summary>The painting carousel of one hall: its panels, paging, opening a puzzle and the back key.</summary>
public sealed class CarouselTests : CarouselWorld
{
    [Fact]
    public void Hall_panels_show_number_grid_ranges_and_a_scrambled_miniature_in_order()
    {
        var list = OpenHall(0);
        int start = 0, count = Info.Game_Hall_Infor[0][0];

        Assert.Equal("Level1-1", list.UI_HallName!.Value);
        Assert.Equal(count, list.Slider_instPans.Count);
        for (int i = 0; i < count; i++)
        {
            var panel = list.Slider_instPans[i];
            int k = start + i, x = Info.Game_Puzzle_X_Y_Total[0][k, 0], y = Info.Game_Puzzle_X_Y_Total[0][k, 1];
            int s = Info.Game_Puzzle_Shuffle_Counter[0][k], r = Info.Game_Star_Range[0];
            Assert.Equal(k.ToString(), Text(panel, "Idx"));
            Assert.Equal("[ " + Info.Game_Puzzle_Title[0][k] + " ]", Text(panel, "TextTitle"));
            Assert.False(panel.Find("TextTitle")!.ActiveSelf);
            Assert.Equal($"{x} X {y}", Text(panel, "TextSubTitle"));
            // With s = 40 and r = 30 the first span is 40 ~ 70 and the last starts at 40 + 60 + 1
            // = 101.
            Assert.Equal($"{s} ~ {s + r}", Text(panel, "MoveBox/Situ3"));
            Assert.Equal($"{s + 2 * r + 1} ~ ", Text(panel, "MoveBox/Situ1"));
            Assert.False(Shown(panel, "BtnStart"));

            var tiles = panel.Find("PictureFrame/SlideBox")!.Children;
            Assert.Equal(x * y, tiles.Count);
            // As many different positions as tiles means no two share a cell.
            Assert.Equal(x * y, tiles.Select(t => t.AnchoredPosition).Distinct().Count());
            Assert.Contains(Enumerable.Range(0, tiles.Count), m => tiles[m].AnchoredPosition != HomeOf(m, x, y));
            // The division is between whole numbers, so 7 columns give tiles of 42, and the column
            // count sets both width and height.
            Assert.Equal(new Vector2(300 / x, 300 / x), tiles[0].Size);
        }
        // The content moves left to bring up a later panel, so positions fall by one panel width
        // plus a gap of 100.
        Assert.Equal(-(list.Slider_instPans[0].Size.X + 100), list.Slider_pansPos[1].X);
        AssertNoErrors();
    }

    /// <summary>Where the miniature's tile <paramref name="m"/>, made in row order, sits in a picture in order.</summary>
    internal static Vector2 HomeOf(int m, int x, int y)
    {
        // For m = 5 in a 3 by 3 picture: row 1, column 2, side 100, so X = 200 - 100 = 100 and Y =
        // 100 - 100 + 5 = 5.
        int i = m / x, j = m % x;
        float s = 300 / x;
        return new Vector2(j * s - s / 2 * (x - 1), s / 2 * (y - 1) - i * s + 5);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_unsolved_miniature_never_comes_out_in_order(int side)
    {
        var home = Enumerable.Range(0, side * side).ToArray();
        // Four tiles have 24 arrangements, so a plain shuffle would leave a 2 by 2 in order for
        // about 83 of these seeds.
        for (int seed = 0; seed < 2000; seed++)
        {
            var scrambled = GameList.ScrambleMiniature(side, side, new Random(seed));
            var places = home.Select(scrambled.CellOfHome).ToArray();
            // Sorted, the places must be every cell once: a scramble may move tiles but not lose
            // or double one.
            Assert.Equal(home, places.Order());
            Assert.NotEqual(home, places);
        }
    }

    /// <summary>
    /// The rows hold the first and last theme of each group: 0 to 1, 2 to 4 and 5 to 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    public void Carousel_groups_museums_for_its_move_ranges(int theme, int level) =>
        Assert.Equal(level, GameList.CarouselLevel(theme));

    /// <summary>
    /// The middle span starts one after 40 + 30 and ends at 40 + 2 * 30, so the spans neither
    /// overlap nor leave a gap.
    /// </summary>
    [Fact]
    public void Move_ranges_read_as_three_spans_the_last_open_ended() =>
        Assert.Equal(("40 ~ 70", "71 ~ 100", "101 ~ "), GameList.MoveRanges(40, 30));

    [Fact]
    public void Opening_settles_silently_on_the_first_panel_not_perfect_and_arrows_follow()
    {
        // Three stars make puzzle 0 perfect, so the carousel must pass it over and settle on panel
        // 1.
        Info.Save_Get_Star_Data(0, 0, 3);
        var list = OpenHall(0);
        // Counted after opening, so the click of the tap on the hall is left out and only the
        // settling is judged.
        int opened = Host.SoundsPlayed.Count();
        Host.Step(Settle);
        Assert.Equal(1, list.Slider_selectedPanID);
        Assert.Equal(list.Slider_pansPos[1].X, list.Slider_Content.AnchoredPosition.X, 1f);
        Assert.True(Shown(list.Node, "PrevButton"));
        Assert.DoesNotContain(Host.SoundsPlayed.Skip(opened), s => s == "sound/system/0");

        Host.Tap(list.PrevButton!);
        Host.Step(Settle);
        Assert.Equal(0, list.Slider_selectedPanID);
        Assert.False(Shown(list.Node, "PrevButton"));
        Assert.True(Shown(list.Node, "NextButton"));
    }

    [Fact]
    public void A_drag_settles_on_the_nearest_panel_with_one_click_and_lands_on_it_exactly()
    {
        var list = OpenHall(0);
        int before = Host.SoundsPlayed.Count();
        // A pull of 0.8 of the distance between panels ends nearer to panel 1 than to panel 0.
        Host.Drag(list.Slider_scrollView.Node.WorldCenter, new Vector2(-(list.Slider_instPans[0].Size.X + 100) * 0.8f, 0), 0.6f);
        Host.Step(2f);
        Assert.Equal(1, list.Slider_selectedPanID);
        // Landed, not still creeping closer: a screen that moves by less than a pixel never rests.
        Assert.Equal(list.Slider_pansPos[1].X, list.Slider_Content.AnchoredPosition.X);
        Assert.Single(Host.SoundsPlayed.Skip(before), s => s == "sound/system/0");
    }

    [Fact]
    public void A_tie_between_panels_goes_to_the_lower()
    {
        var list = OpenHall(0);
        float mid = (list.Slider_pansPos[0].X + list.Slider_pansPos[1].X) / 2;
        Assert.Equal(0, list.NearestPanel(mid));
        // Later panels have smaller X, so one unit below the middle already belongs to panel 1.
        Assert.Equal(1, list.NearestPanel(mid - 1));
    }

    [Fact]
    public void Tapping_a_painting_twice_opens_one_play_screen_filled_for_that_puzzle()
    {
        var list = OpenHall(0);
        var frame = list.Slider_instPans[0].Find("PictureFrame")!;
        Host.Tap(frame);
        Host.Frame();
        // The second tap comes while the first is still opening the puzzle, and must not open
        // another.
        Host.Tap(frame);
        Host.Step(Settle);

        var plays = Room.Children.Where(c => c.Name == "GamePlay" && !c.IsDestroyed).ToList();
        Assert.Single(plays);
        var play = Play!;
        Assert.Equal(0, play.PuzzleNumber);
        Assert.Equal(Info.Game_Hall_Infor[0][0], play.ThemeListTotal);
        Assert.Same(list.Node, play.PrevPage);
        Assert.Same(Map!.Node, play.HallPrevPage);
        Assert.Equal("[ " + Info.Game_Puzzle_Title[0][0] + " ]", play.txt_painting_title);
        Assert.False(list.Node.ActiveSelf);
        // The carousel is only switched off, because the play screen keeps it as the page to
        // return to.
        Assert.False(list.IsDestroyed);
        AssertNoErrors();
    }

    [Fact]
    public void Improving_a_puzzle_rebuilds_only_its_panel_in_place_with_stars_and_retry()
    {
        var list = OpenHall(0);
        // Copied before the reload; a lazy query would read the list afterwards and compare it
        // with itself.
        var others = list.Slider_instPans.Skip(1).ToList();
        var at = list.Slider_instPans[0].LocalPosition;
        Info.Save_Get_Star_Data(0, 0, 2);
        list.ReLoad(0);

        var panel = list.Slider_instPans[0];
        Assert.Equal(at, panel.LocalPosition);
        Assert.Equal(0, panel.SiblingIndex);
        Assert.True(Shown(panel, "BtnStart"));
        Assert.Equal("重试", Text(panel, "BtnStart/Text"));
        // Two stars light the first two of the three.
        Assert.Equal([true, true, false], panel.Find("StarBox")!.Children.Take(3).Select(c => c.ActiveSelf));
        Assert.Equal(others, list.Slider_instPans.Skip(1));
    }

    [Fact]
    public void Back_key_closes_the_settings_popup_first_then_returns_to_the_hall_map()
    {
        var list = OpenHall(0);
        Host.Tap(list.Node.Find("BtnSetting")!);
        Host.Step(Settle);
        Assert.True(Entity.IsSettingPop);

        // The popup uses up this press, so the carousel stays active until the next one.
        Back();
        Assert.False(Entity.IsSettingPop);
        Assert.True(list.Node.ActiveSelf);

        Back();
        Assert.True(list.IsDestroyed);
        Assert.Equal([Map!.Node], ActiveScreens);
        // Full alpha shows that the map has finished fading back in, not merely been switched on.
        Assert.Equal(1f, Map.Screen.Alpha);
        AssertNoErrors();
    }
}
