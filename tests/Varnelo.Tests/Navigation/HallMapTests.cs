/*
 * Checks the hall map of a museum inside a running game: star grades, hall icons, the museum
 * picture, the key count-up, the back key and paging. A test first writes the player's progress
 * through Info, then OpenMuseum restarts the game and enters the museum by a tap, so the map is
 * built from saved values. Info holds the full key balance at once, while the map's counter
 * catches up with it over time. Animations advance as the test steps Host, so each timed check
 * depends on the steps before it.
 */
using Varnelo.Content;
using Varnelo.Navigation;

namespace Varnelo.Tests.Navigation;

public sealed class HallMapTests : ScenarioWorld
{
    void SetStars(int museum, int first, params int[] stars)
    {
        for (int i = 0; i < stars.Length; i++) Info.Save_Get_Star_Data(museum, first + i, stars[i]);
    }

    /// <summary>
    /// Saves come before Restart so that the lobby and the map start from them; the museum has to
    /// be unlocked or the enter tap would not open it.
    /// </summary>
    ArtMuseum OpenMuseum(int museum, int currentHall)
    {
        Info.Save_Theme_Locked_Data(museum, "true");
        Info.Save_Current_Hall_Data(museum, currentHall);
        Restart();
        TapEnter(museum);
        return Map!;
    }

    [Fact]
    public void A_cleared_hall_shows_its_truncated_star_grade_and_the_current_hall_its_ring()
    {
        // The stars add up to 3 + 3 + 2 + 0 = 8, which the counter shows out of 37 puzzles times 3
        // = 111.
        SetStars(1, 0, 3, 3, 2, 0);
        var map = OpenMuseum(1, currentHall: 1);

        Assert.Equal(2, map.CheckChapterLittleStarNum(0));
        var cleared = map.Stages[0];
        Assert.True(Shown(cleared, "star/star1"));
        Assert.True(Shown(cleared, "star/star2"));
        Assert.False(Shown(cleared, "star/star3"));
        Assert.True(Shown(cleared, "ClearIcon"));
        Assert.False(Shown(cleared, "KeyBox"));
        Assert.Equal("1", TextAt(cleared, "HallName"));
        var current = map.Stages[1];
        Assert.True(Shown(current, "ActiveCircle"));
        Assert.False(Shown(current, "ClearIcon"));
        Assert.Equal("2", TextAt(current, "HallName"));
        Assert.True(Shown(map.Stages[2], "LockIcon"));
        Assert.Equal("8/111", map.UI_Star_Counter!.Value);
    }

    [Theory]
    [InlineData(13, true, true, 0)]   // 40.6 %: no band; the pictures keep the opening state
    [InlineData(14, false, true, 1)]  // 43.8 %: under way
    [InlineData(27, false, true, 1)]  // 84.4 %
    [InlineData(28, false, false, 2)] // 87.5 %: nearly done
    public void The_museum_picture_follows_the_share_of_solved_puzzles(int solved, bool greyed, bool scaffold, int face)
    {
        // One star is enough to count as solved. The museum has 32 puzzles, so 13 solved is 13 /
        // 32 = 40.6 % and 14 is 43.8 %.
        SetStars(4, 0, Enumerable.Repeat(1, solved).ToArray());
        var map = OpenMuseum(4, currentHall: 0);

        Assert.Equal(greyed, map.UI_BuildingState[0].ActiveSelf);
        Assert.Equal(scaffold, map.UI_BuildingState[1].ActiveSelf);
        for (int i = 0; i < 3; i++) Assert.Equal(i == face, map.UI_Emoticon[i].ActiveSelf);
    }

    [Theory]
    [InlineData(1, 8, 12, 0.03f)]
    [InlineData(1, 6, 3, 0.1f)]
    public void A_cleared_halls_keys_saved_with_the_clear_are_counted_into_the_display(int museum, int hallsCleared, int keys, float step)
    {
        var map = OpenMuseum(museum, hallsCleared);
        Info.Save_Key_Total(5 + keys);
        // The balance already includes the new keys, so Hold keeps them back from the display:
        // with 12 keys the total is 17 and the counter reads 5.
        map.mKeyCountUp.Hold(keys);
        map.Update_Information();
        Assert.Equal("5", map.UI_MyKey_Counter!.Value);

        map.Update_key();
        Assert.True(map.scene_change_flag);
        // Stops before the last key is counted: for 12 keys at 0.03 s this is 0.297 s, so the
        // counter must lie between 6 and 16.
        Host.Step(step * (keys - 1) * 0.9f);
        Assert.InRange(int.Parse(map.UI_MyKey_Counter.Value), 6, 4 + keys);
        // Carries the time past the end: 0.297 + 0.158 = 0.455 s, where 12 keys need 0.36 s.
        Host.Step(step * keys * 0.3f + 0.05f);
        Assert.Equal((5 + keys).ToString(), map.UI_MyKey_Counter.Value);
        Assert.False(map.scene_change_flag);
        Assert.Equal(5 + keys, Info.Game_Key_Total);
        // Counting up is display work, so neither balance may grow from it.
        Assert.Equal(0, Info.Game_Key_Total_No_Change);
    }

    [Fact]
    public void A_hall_that_pays_nothing_changes_no_keys()
    {
        var map = OpenMuseum(1, currentHall: 2);
        // No keys were held back here, so the call must not start a count or raise the scene
        // change flag.
        map.Update_key();
        Assert.Equal(0, Info.Game_Key_Total_No_Change);
        Assert.False(map.scene_change_flag);
    }

    [Fact]
    public void The_back_key_does_nothing_while_a_clear_celebration_is_open()
    {
        var map = OpenMuseum(0, currentHall: 0);
        // The flag alone must block the back key; no popup is opened for it.
        Entity.IsHallClearPop = true;
        Back();
        Assert.Same(map, Map);
        Entity.IsHallClearPop = false;
        Back();
        Assert.Null(Map);
    }

    [Fact]
    public void Paging_left_from_the_second_museum_hides_the_left_arrow_and_keeps_the_remembered_museum()
    {
        var map = OpenMuseum(1, currentHall: 0);
        Host.Tap(map.Node.Find("MuseumNameText/left")!);
        Host.Step(Settle);
        Assert.Equal(0, map.ThemeNumber);
        Assert.False(Shown(map.Node, "MuseumNameText/left"));
        Assert.True(Shown(map.Node, "MuseumNameText/right"));
        // Paging is looking, not entering, so the museum the lobby remembers stays 1.
        Assert.Equal(1, Info.Game_Memory_Theme);
        AssertNoErrors();
    }
}
