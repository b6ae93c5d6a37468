/*
 * Pins the puzzle catalogue that Built makes, in English by default or in Korean. Many of its
 * lists are parallel: the first index is the theme, the second the hall or puzzle, both from 0, so
 * a missing entry would shift the later ones. The tests check that the lists agree in length, that
 * sums and sample values are as expected, and that only texts change with the language. An
 * intended change to the catalogue data usually needs the matching numbers here changed as well.
 */
using System.Text.RegularExpressions;
using Varnelo.Content;

namespace Varnelo.Tests.Content;

public class CatalogueTests : ContentFixture
{
    /// <summary>
    /// Theme index, number of halls, number of puzzles, English name, Korean name.
    /// </summary>
    public static TheoryData<int, int, int, string, string> Themes => new()
    {
        { 0, 4, 7, "Tutorial Museum", "튜토리얼 뮤지엄" },
        { 1, 8, 37, "Dog Museum", "강아지 뮤지엄" },
        { 2, 8, 39, "Flower Museum", "꽃 뮤지엄" },
        { 3, 10, 43, "Cat Museum", "고양이 뮤지엄" },
        { 4, 7, 32, "Art Museum", "아트 뮤지엄" },
        { 5, 8, 38, "Food Museum", "음식 뮤지엄" },
        { 6, 7, 35, "Rabbit Museum", "토끼 뮤지엄" },
        { 7, 7, 34, "PolyArt Museum", "폴리아트 뮤지엄" },
    };

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_list_of_a_theme_agrees_with_its_halls(int t, int halls, int puzzles, string english, string korean)
    {
        // Each language has its own titles and credits, so one could lack an entry the other has.
        foreach (bool inKorean in new[] { false, true })
        {
            var info = Built(inKorean);
            Assert.Equal(inKorean ? korean : english, info.Game_Theme_Name[t]);
            Assert.Equal(halls, info.Game_Total_Hall[t]);
            Assert.Equal(puzzles, info.Game_Total_Image[t]);
            Assert.Equal(halls, info.Game_Hall_Infor[t].Count);
            Assert.Equal(halls, info.Game_Hall_Key_Position[t].Count);
            // Game_Hall_Infor holds the puzzles in each hall. For theme 5 that is 5 + 4 + 5 + 6 +
            // 4 + 5 + 6 + 3 = 38, its puzzle total.
            Assert.Equal(puzzles, info.Game_Hall_Infor[t].Sum());
            Assert.Equal(puzzles, info.Game_All_Puzzle_Image[t].Count);
            Assert.Equal(puzzles, info.Game_Puzzle_Title[t].Count);
            Assert.Equal(puzzles, info.Game_Puzzle_SubTitle[t].Count);
            Assert.Equal(puzzles, info.Game_Puzzle_Shuffle_Counter[t].Count);
            // A two-dimensional array with one row per puzzle and two columns for the grid sides,
            // so its dimensions are checked separately.
            Assert.Equal(puzzles, info.Game_Puzzle_X_Y_Total[t].GetLength(0));
            Assert.Equal(2, info.Game_Puzzle_X_Y_Total[t].GetLength(1));
            Assert.Equal(puzzles, info.mGamePuzzleGetStarList[t].Count);
            Assert.All(info.Game_Puzzle_Title[t], title => Assert.False(string.IsNullOrWhiteSpace(title)));
        }
    }

    [Fact]
    public void Every_grid_is_square_from_two_to_seven_tiles_a_side()
    {
        var info = Built();
        foreach (var grid in info.Game_Puzzle_X_Y_Total)
            for (int p = 0; p < grid.GetLength(0); p++)
            {
                // Both columns must match; other tests here rely on this and read column 0 alone.
                Assert.Equal(grid[p, 0], grid[p, 1]);
                Assert.InRange(grid[p, 0], 2, 7);
            }
    }

    /// <summary>
    /// The sums catch a changed number that leaves the list lengths intact. For the tutorial the
    /// shuffles are 2 + 3 + 4 + 5 + 6 + 7 + 8 = 35.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 35)]
    [InlineData(1, 120, 420)]
    [InlineData(2, 131, 622)]
    [InlineData(3, 155, 761)]
    [InlineData(4, 114, 542)]
    [InlineData(5, 150, 975)]
    [InlineData(6, 155, 980)]
    [InlineData(7, 150, 1017)]
    public void Grid_and_shuffle_tables_add_up_and_shuffles_never_get_shorter(int t, int gridSideSum, int shuffleSum)
    {
        var info = Built();
        var grid = info.Game_Puzzle_X_Y_Total[t];
        var shuffles = info.Game_Puzzle_Shuffle_Counter[t];
        Assert.Equal(gridSideSum, Enumerable.Range(0, grid.GetLength(0)).Sum(p => grid[p, 0]));
        Assert.Equal(shuffleSum, shuffles.Sum());
        // Zipping the list with itself moved on by one pairs each puzzle with the next. Equal
        // neighbours are allowed; a drop, even from one hall to the next, is not.
        Assert.All(shuffles.Zip(shuffles.Skip(1)), pair => Assert.True(pair.First <= pair.Second));
    }

    [Fact]
    public void Hall_runs_of_grids_and_shuffles_match_the_hall_sizes()
    {
        // Reads the source tables, where grids and shuffles are grouped by hall. Comparing run by
        // run finds a puzzle placed in the wrong hall, which a matching total for the theme would
        // hide.
        foreach (var theme in CatalogueData.Themes)
        {
            Assert.Equal(theme.HallPuzzles, theme.GridSides.Select(hall => hall.Length));
            Assert.Equal(theme.HallPuzzles, theme.ShuffleLengths.Select(hall => hall.Length));
        }
    }

    [Fact]
    public void The_catalogue_holds_265_puzzles_in_59_halls()
    {
        // Totals over the themes: a puzzle moved from one museum to another passes here but fails
        // the counts per theme.
        var info = Built();
        Assert.Equal(8, info.Game_Theme_Name.Count);
        Assert.Equal(265, info.Game_Total_Image.Sum());
        Assert.Equal(59, info.Game_Total_Hall.Sum());
    }

    [Fact]
    public void Fixed_tables_hold_their_values_in_order()
    {
        var info = Built();
        // Exact order matters, as these tables are read by position.
        Assert.Equal([30, 50, 80], info.Game_Star_Range);
        Assert.Equal([0, 20, 20, 20, 20, 20, 20, 20], info.Game_Theme_Price);
        Assert.Equal([10, 20, 30, 50, 80, 100, 150, 200, 300, 400, 500, 600, 700], info.Star_Condition);
        Assert.Equal([1, 2, 3, 5, 8, 9, 10, 10, 10, 10, 10, 10, 10], info.Prize_Condition);
        Assert.Equal(5, info.Ad_Keys);
        // One entry per hall, where 0 means that the hall gives no keys.
        Assert.Equal([1, 0, 2, 0, 3, 0, 15], info.Game_Hall_Key_Position[4]);
        Assert.Equal([5, 4, 5, 6, 4, 5, 6, 3], info.Game_Hall_Infor[5]);
        // Only the first nine are listed, to pin where the values rise; the sum and the rising
        // order cover the rest.
        Assert.Equal([23, 23, 23, 23, 24, 24, 24, 25, 25], info.Game_Puzzle_Shuffle_Counter[7].Take(9));
    }

    [Fact]
    public void The_last_hall_of_every_theme_pays_the_theme_s_largest_reward()
    {
        var info = Built();
        Assert.Equal([3, 12, 15, 15, 15, 20, 20, 20], info.Game_Hall_Key_Position.Select(keys => keys[^1]));
        // Ties pass: an earlier hall may pay as much as the last one, but not more.
        Assert.All(info.Game_Hall_Key_Position, keys => Assert.Equal(keys.Max(), keys[^1]));
    }

    [Fact]
    public void The_tutorial_starts_on_two_by_two_boards_and_ends_on_a_single_puzzle_hall()
    {
        var info = Built();
        // The first index is the theme, then the puzzle and the grid column: puzzles 0 and 1 are 2
        // × 2, puzzle 2 is 3 × 3.
        Assert.Equal(2, info.Game_Puzzle_X_Y_Total[0][0, 0]);
        Assert.Equal(2, info.Game_Puzzle_X_Y_Total[0][1, 0]);
        Assert.Equal(3, info.Game_Puzzle_X_Y_Total[0][2, 0]);
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], info.Game_Puzzle_Shuffle_Counter[0]);
        Assert.Equal(1, info.Game_Hall_Infor[0][^1]);
    }

    [Fact]
    public void Only_the_last_puzzles_of_food_rabbit_and_polyart_are_seven_by_seven()
    {
        var info = Built();
        // Gathers every board of side 7 by theme and then puzzle, the order of the expected list.
        // Puzzle numbers count from 0, so 37 is the last of the food museum's 38, and an extra 7 ×
        // 7 board anywhere fails.
        var largest = new List<(int Theme, int Puzzle, int Shuffle)>();
        for (int t = 0; t < 8; t++)
            for (int p = 0; p < info.Game_Total_Image[t]; p++)
                if (info.Game_Puzzle_X_Y_Total[t][p, 0] == 7)
                    largest.Add((t, p, info.Game_Puzzle_Shuffle_Counter[t][p]));
        Assert.Equal([(5, 37, 40), (6, 34, 42), (7, 33, 50)], largest);
    }

    [Fact]
    public void Picture_paths_number_the_puzzles_from_one()
    {
        var info = Built();
        Assert.Equal("picture/tutorial_museum/tutorial_museum_1", info.Game_All_Puzzle_Image[0][0]);
        Assert.Equal("picture/dogs_museum/dogs_museum_37", info.Game_All_Puzzle_Image[1][36]);
        Assert.Equal("picture/poly_museum/poly_museum_34", info.Game_All_Puzzle_Image[7][^1]);
        Assert.Equal("picture/cats_museum/cats_museum_bg", info.Game_Theme_Background[3]);
        for (int t = 0; t < 8; t++)
        {
            // Cutting "bg" off the background path leaves the stem of the puzzle paths:
            // "picture/cats_museum/cats_museum_bg" becomes "picture/cats_museum/cats_museum_", and
            // adding 1 names the first picture. Backgrounds and puzzles must therefore share
            // folder and stem.
            var prefix = info.Game_Theme_Background[t][..^"bg".Length];
            Assert.Equal(Enumerable.Range(1, info.Game_Total_Image[t]).Select(n => prefix + n), info.Game_All_Puzzle_Image[t]);
        }
    }

    [Fact]
    public void Titles_keep_their_blanks_and_repeats()
    {
        var titles = Built().Game_Puzzle_Title;
        // Trailing and double blanks are part of the expected text, so trimming the tables breaks
        // this test. Titles also repeat within a museum, here at 0 and 17, so a title cannot
        // identify a puzzle.
        Assert.Equal("Cherry blossom tree ", titles[2][0]);
        Assert.Equal("Cherry blossom tree ", titles[2][17]);
        Assert.Equal("Blueberry  chiffon cake ", titles[5][33]);
        Assert.Equal(3, titles[2].Count(title => title == "Sunflower"));
        Assert.Equal("Happy Baby Shiva", titles[1][0]);
        Assert.Equal("Cute Yorkshire Terrier", titles[1][^1]);
        Assert.Equal("Thinking cat", titles[3][^1]);
        Assert.Equal("Latte art", titles[7][^1]);
    }

    /// <summary>
    /// The first value is the puzzle's index within theme 4, counted from 0. The samples include
    /// credits with one year, a span of years and none.
    /// </summary>
    [Theory]
    [InlineData(0, "Champs de tulipes en Hollande", "Claude Monet 1886 /")]
    [InlineData(2, "Waterlilies", "Claude Monet /")]
    [InlineData(4, "The Fifer", "Edouard Manet 1866 /")]
    [InlineData(5, "Sunflowers", "Vincent van Gogh 1888 /")]
    [InlineData(11, "The Kiss", "Gustav Klimt 1907~1908 /")]
    [InlineData(12, "Mona Lisa", "Leonardo da Vinci 1503~1519 /")]
    [InlineData(24, "Composition with Red, Blue and Yellow", "Piet Mondrian 1930 /")]
    [InlineData(31, "Rain, Steam and Speed", "J. M. W. Turner 1844 /")]
    public void Art_museum_puzzles_carry_their_painting_and_credit(int p, string title, string credit)
    {
        var info = Built();
        Assert.Equal(title, info.Game_Puzzle_Title[4][p]);
        Assert.Equal(credit, info.Game_Puzzle_SubTitle[4][p]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_tutorial_s_first_puzzle_and_the_art_museum_are_credited(bool korean)
    {
        var info = Built(korean);
        // A name without digits or slashes and without blanks at its ends, then optionally a year
        // or a span, then " /". "Claude Monet /" and "Gustav Klimt 1907~1908 /" match; a blank
        // after the slash does not.
        var credit = new Regex(@"^[^\d/ ][^\d/]*[^\d/ ]( \d{4}(~\d{4})?)? /$");
        Assert.All(info.Game_Puzzle_SubTitle[4], line => Assert.Matches(credit, line));
        // Checked by exact text because it does not follow the pattern: the English has no slash
        // and the Korean ends in a blank.
        Assert.Equal(korean ? "빈센트 반 고흐 / " : "Vincent van Gogh", info.Game_Puzzle_SubTitle[0][0]);
        for (int t = 0; t < 8; t++)
            for (int p = 0; p < info.Game_Total_Image[t]; p++)
                if (t != 4 && (t, p) != (0, 0))
                    Assert.Equal("", info.Game_Puzzle_SubTitle[t][p]);
    }

    [Fact]
    public void Both_languages_credit_the_same_years()
    {
        // Cuts a credit down to its ending: "Claude Monet 1886 /" gives "1886 /" and "Claude Monet
        // /" gives " /". The artist's name, which differs by language, drops out, and a year
        // missing in one language still shows as a difference.
        static string Years(string credit) => Regex.Match(credit, @"(\d{4}(~\d{4})?)? /$").Value;
        var english = Built().Game_Puzzle_SubTitle[4];
        var korean = Built(korean: true).Game_Puzzle_SubTitle[4];
        Assert.Equal(english.Select(Years), korean.Select(Years));
        Assert.Equal("클로드 모네 1886 /", korean[0]);
    }

    [Fact]
    public void Korean_texts_hold_the_quoted_titles()
    {
        var titles = Built(korean: true).Game_Puzzle_Title;
        // The whole tutorial list is compared, including the blank at the end of its second title.
        Assert.Equal(["별이 빛나는 밤", "파랑 눈망울 고양이 ", "카네이션", "폴리 낙타사슴", "마카롱", "어린골든리트리버", "귀여운 어린토끼"], titles[0]);
        Assert.Equal("신이 난 아기 시바견", titles[1][0]);
        Assert.Equal("핑크장미", titles[2][23]);
        Assert.Equal("샬레 드 튤립과 홀랜드", titles[4][0]);
        // One Hangul syllable is enough, so a title may mix in other characters but an
        // untranslated English one fails.
        Assert.All(titles.SelectMany(theme => theme), title => Assert.Matches(@"\p{IsHangulSyllables}", title));
    }

    [Fact]
    public void Only_texts_depend_on_the_language()
    {
        var english = Built();
        var korean = Built(korean: true);
        // The nested lists are compared by content, so pictures, shuffles and rewards must match
        // entry by entry.
        Assert.Equal(english.Game_All_Puzzle_Image, korean.Game_All_Puzzle_Image);
        Assert.Equal(english.Game_Puzzle_Shuffle_Counter, korean.Game_Puzzle_Shuffle_Counter);
        Assert.Equal(english.Game_Hall_Key_Position, korean.Game_Hall_Key_Position);
        // Shows that the two catalogues really differ in language; without it the equalities above
        // would also hold if the Korean choice were ignored.
        Assert.NotEqual(english.Game_Puzzle_Title, korean.Game_Puzzle_Title);
    }
}
