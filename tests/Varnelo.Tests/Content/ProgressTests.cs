/*
 * Pins how GameInformation loads progress, saves it and copes with impossible stored values. Built
 * makes a new object over the current store, so calling it again stands for a restart. The save
 * methods change the object and the store together, while loading only reads and corrects bad
 * values in memory. Stars are kept as one comma-separated text per theme, with one count per
 * puzzle.
 */
using Varnelo.Content;

namespace Varnelo.Tests.Content;

public class ProgressTests : ContentFixture
{
    [Fact]
    public void A_first_run_opens_only_the_tutorial_with_nothing_earned()
    {
        var info = Built();
        Assert.Equal(0, info.Game_Memory_Theme);
        Assert.Equal(0, info.Game_Key_Total);
        Assert.Equal(0, info.Game_Key_Total_No_Change);
        Assert.Equal(0, info.Game_Move_Total);
        Assert.Equal(0, info.mnGameStarTotal);
        // Open themes are held as the texts "true" and "false", not as booleans, so comparisons
        // depend on the exact spelling.
        Assert.Equal(["true", "false", "false", "false", "false", "false", "false", "false"], info.Game_Theme_Locked);
        Assert.Equal(new int[8], info.Game_Current_Hall);
        Assert.Equal(Enumerable.Repeat("false", 13), info.Prize_Get_Flag);
        Assert.All(info.mGamePuzzleGetStarList, stars => Assert.All(stars, s => Assert.Equal(0, s)));
        // Each list is as long as its theme has puzzles, which makes index 6 the last puzzle of
        // theme 0 and index 33 the last of theme 7.
        Assert.Equal([7, 37, 39, 43, 32, 38, 35, 34], info.mGamePuzzleGetStarList.Select(stars => stars.Count));
    }

    [Fact]
    public void Loading_writes_nothing_to_the_store()
    {
        Built();
        // One counter, one star text and one theme flag stand for their groups; defaults used
        // while loading must not turn into stored entries.
        Assert.False(Store.HasKey("Game_Key_Total"));
        Assert.False(Store.HasKey("Museum_Get_Star0"));
        Assert.False(Store.HasKey("Museum_Theme_Locked0"));
    }

    public static TheoryData<string, Action<GameInformation>, Func<GameInformation, int>, int> Counters => new()
    {
        { "Game_Memory_Theme", g => g.Save_Memory_Theme(6), g => g.Game_Memory_Theme, 6 },
        { "Game_Key_Total", g => g.Save_Key_Total(17), g => g.Game_Key_Total, 17 },
        { "Game_Key_Total_No_Change", g => g.Save_Key_Total_No_Change(120), g => g.Game_Key_Total_No_Change, 120 },
        { "Game_Move_Total", g => g.Save_Move_Total(9), g => g.Game_Move_Total, 9 },
        { "Museum_Current_Hall3", g => g.Save_Current_Hall_Data(3, 4), g => g.Game_Current_Hall[3], 4 },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void A_saved_counter_is_in_memory_in_the_store_and_after_a_restart(
        string key, Action<GameInformation> save, Func<GameInformation, int> field, int expected)
    {
        var info = Built();
        save(info);
        // The value is checked in the object, under its exact key and in a new object. The
        // fallback of -1 tells a missing key from a stored number.
        Assert.Equal(expected, field(info));
        Assert.Equal(expected, Store.GetInt(key, -1));
        Assert.Equal(expected, field(Built()));
    }

    [Fact]
    public void Moves_add_up_across_puzzles_and_restarts()
    {
        var info = Built();
        // This method takes the moves to add, whereas Save_Key_Total takes the new total: 25 and
        // then 17 give 42.
        info.Save_Move_Total(25);
        info.Save_Move_Total(17);
        Assert.Equal(42, info.Game_Move_Total);
        Assert.Equal(42, Store.GetInt("Game_Move_Total", 0));

        var later = Built();
        later.Save_Move_Total(8);
        Assert.Equal(50, Store.GetInt("Game_Move_Total", 0));
    }

    [Fact]
    public void The_move_total_stops_at_the_largest_int_instead_of_wrapping()
    {
        var info = Built();
        // Adding 1000 to 2147483646 would wrap to a negative number, and a negative total reads as
        // 0 at the next load, so the sum is held at the maximum.
        info.Save_Move_Total(int.MaxValue - 1);
        info.Save_Move_Total(1000);
        Assert.Equal(int.MaxValue, info.Game_Move_Total);
    }

    [Fact]
    public void Spending_keys_leaves_the_keys_earned_alone()
    {
        var info = Built();
        info.Save_Key_Total_No_Change(30);
        info.Save_Key_Total(30);
        // Spending passes the remaining total, 30 - 20 = 10. The keys earned have a counter and a
        // key of their own, so they stay at 30.
        info.Save_Key_Total(info.Game_Key_Total - 20);
        var later = Built();
        Assert.Equal(10, later.Game_Key_Total);
        Assert.Equal(30, later.Game_Key_Total_No_Change);
    }

    /// <summary>
    /// The text is neither parsed nor normalised, so "True" keeps its capital letter through a save
    /// and a load.
    /// </summary>
    [Theory]
    [InlineData("true", "true")]
    [InlineData("True", "True")]
    [InlineData("false", "false")]
    public void A_theme_s_open_text_is_kept_exactly(string saved, string loaded)
    {
        Built().Save_Theme_Locked_Data(3, saved);
        Assert.Equal(saved, Store.GetString("Museum_Theme_Locked3", ""));
        Assert.Equal(loaded, Built().Game_Theme_Locked[3]);
    }

    [Fact]
    public void Prize_flags_are_read_per_row_exactly_as_stored()
    {
        Store.SetString("Prize_Get_Flag0", "true");
        // Text that is neither true nor false is passed on as it stands. The 11 rows between the
        // first and the last have no key and read as "false".
        Store.SetString("Prize_Get_Flag12", "maybe");
        var flags = Built().Prize_Get_Flag;
        Assert.Equal("true", flags[0]);
        Assert.Equal("maybe", flags[12]);
        Assert.Equal(Enumerable.Repeat("false", 11), flags.Skip(1).Take(11));
    }

    [Fact]
    public void Stars_are_stored_as_the_theme_s_text_and_read_back()
    {
        var info = Built();
        info.Save_Get_Star_Data(0, 2, 3);
        Assert.Equal("0,0,3,0,0,0,0", Store.GetString("Museum_Get_Star0", ""));
        Assert.Equal(3, info.Count_All_Stars());
        info.Save_Get_Star_Data(0, 6, 1);
        Assert.Equal("0,0,3,0,0,0,1", Store.GetString("Museum_Get_Star0", ""));
        Assert.Equal(4, info.Count_All_Stars());

        var later = Built();
        Assert.Equal([0, 0, 3, 0, 0, 0, 1], later.mGamePuzzleGetStarList[0]);
        // A save writes only the text of its own theme, so theme 1 still has no entry.
        Assert.False(Store.HasKey("Museum_Get_Star1"));
    }

    [Fact]
    public void Star_saves_write_what_they_are_given_and_count_every_theme()
    {
        var info = Built();
        info.Save_Get_Star_Data(7, 33, 3);
        info.Save_Get_Star_Data(1, 0, 3);
        // A lower count replaces a higher one, because the save does not keep the best result.
        // Theme 1 therefore counts 1, and with the 3 of theme 7 the total is 4.
        info.Save_Get_Star_Data(1, 0, 1);
        Assert.Equal("1" + string.Concat(Enumerable.Repeat(",0", 36)), Store.GetString("Museum_Get_Star1", ""));
        Assert.EndsWith(",0,3", Store.GetString("Museum_Get_Star7", ""));
        Assert.Equal(4, info.Count_All_Stars());
    }

    /// <summary>
    /// A part that is no whole number from 0 to 3 reads as 0 but keeps its place, so later puzzles
    /// do not shift: "3,x,2,,1" gives 3, 0, 2, 1 only if the empty part were dropped, and the
    /// expected row shows just that outcome for it.
    /// </summary>
    public static TheoryData<string, int[]> StoredStarTexts => new()
    {
        { "0,0,3,0,0,0,0", [0, 0, 3, 0, 0, 0, 0] },
        { "", [0, 0, 0, 0, 0, 0, 0] },
        { "3,2", [3, 2, 0, 0, 0, 0, 0] },
        { "1,1,1,1,1,1,1,2,2,2", [1, 1, 1, 1, 1, 1, 1] },
        { "3,x,2,,1", [3, 0, 2, 1, 0, 0, 0] },
        { "-1,4,2, 3,+2,2.0,99999999999", [0, 0, 2, 0, 2, 0, 0] },
        { ",,,3,", [3, 0, 0, 0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(StoredStarTexts))]
    public void A_damaged_star_text_reads_as_one_valid_count_per_puzzle(string stored, int[] expected)
    {
        Store.SetString("Museum_Get_Star0", stored);
        Assert.Equal(expected, Built().mGamePuzzleGetStarList[0]);
    }

    [Fact]
    public void A_star_save_after_a_short_text_writes_the_full_theme()
    {
        Store.SetString("Museum_Get_Star0", "3");
        // The stored text covers only puzzle 0, while the save is for puzzle 6. The list is filled
        // up to seven counts first, which keeps the 3 and puts zeros between.
        Built().Save_Get_Star_Data(0, 6, 2);
        Assert.Equal("3,0,0,0,0,0,2", Store.GetString("Museum_Get_Star0", ""));
    }

    /// <summary>
    /// Negative totals become 0 and a hall is held within 0 to 4, so 99 reads as 4. The remembered
    /// theme is different: 8 is just past the last theme and reads as 0, not as 7.
    /// </summary>
    [Theory]
    [InlineData("Game_Memory_Theme", 8, 0)]
    [InlineData("Game_Memory_Theme", -1, 0)]
    [InlineData("Game_Memory_Theme", 7, 7)]
    [InlineData("Game_Key_Total", -5, 0)]
    [InlineData("Game_Key_Total_No_Change", -5, 0)]
    [InlineData("Game_Move_Total", int.MinValue, 0)]
    [InlineData("Museum_Current_Hall0", 99, 4)]
    [InlineData("Museum_Current_Hall0", -3, 0)]
    [InlineData("Museum_Current_Hall0", 4, 4)]
    public void Impossible_stored_numbers_read_as_the_nearest_possible_one(string key, int stored, int loaded)
    {
        Store.SetInt(key, stored);
        var info = Built();
        int value = key switch
        {
            "Game_Memory_Theme" => info.Game_Memory_Theme,
            "Game_Key_Total" => info.Game_Key_Total,
            "Game_Key_Total_No_Change" => info.Game_Key_Total_No_Change,
            "Game_Move_Total" => info.Game_Move_Total,
            _ => info.Game_Current_Hall[0],
        };
        Assert.Equal(loaded, value);
        // The correction lives in memory only; loading leaves the stored number as it was.
        Assert.Equal(stored, Store.GetInt(key, 0));
    }
}
