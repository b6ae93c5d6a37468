/*
 * Checks what the lobby shows and does as progress changes: the building on a museum's page, the
 * museum that Continue enters, the refresh after a hall map closes, and repeated taps. Progress is
 * written through Info, and the lobby picks it up on Update_Building, on a restart, or on the
 * return from a map. The building depends on the share of solved puzzles, and between two bands
 * the lobby keeps the building it already shows.
 */
using Varnelo.Navigation;

namespace Varnelo.Tests.Navigation;

public sealed class LobbyTests : ScenarioWorld
{
    /// <summary>Museum 1 has 37 puzzles; each step solves more of them and says which building shows.</summary>
    [Theory]
    [InlineData(new[] { 14 }, 3)]
    [InlineData(new[] { 14, 15 }, 3)]
    [InlineData(new[] { 16 }, 2)]
    [InlineData(new[] { 16, 32 }, 2)]
    [InlineData(new[] { 33 }, 1)]
    public void The_building_follows_the_bands_and_the_gaps_between_them_keep_it(int[] solvedSteps, int shown)
    {
        // Shares of 37 puzzles: 14 is 37.8 % (building 3), 16 is 43.2 % (building 2) and 33 is
        // 89.2 % (building 1). The values 15 and 32 fall in the gaps, so they must keep the
        // building of the step before.
        foreach (int solved in solvedSteps)
        {
            for (int p = 0; p < solved; p++) Info.Save_Get_Star_Data(1, p, 1);
            Lobby.Update_Building();
        }
        for (int b = 1; b <= 3; b++) Assert.Equal(b == shown, Shown(Page(1), "BuildingBox/Building" + b));
    }

    /// <summary>A run that starts with museum 1's share between two bands shows the building of the band below.</summary>
    [Theory]
    [InlineData(15, 3)] // 40.5 %
    [InlineData(32, 2)] // 86.5 %
    public void A_run_starting_between_two_bands_shows_the_building_below_them(int solved, int shown)
    {
        for (int p = 0; p < solved; p++) Info.Save_Get_Star_Data(1, p, 1);
        // The restart leaves no earlier building to keep, so the gap has to be settled from the
        // share alone.
        Restart();
        for (int b = 1; b <= 3; b++) Assert.Equal(b == shown, Shown(Page(1), "BuildingBox/Building" + b));
    }

    [Theory]
    [InlineData(new[] { 0, 2 }, 0)]
    [InlineData(new[] { 0, 1, 2 }, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 7)]
    public void Continue_enters_the_last_museum_of_the_open_run_from_the_first(int[] open, int entered)
    {
        // The run is counted from museum 0 and ends at the first locked one: with 0 and 2 open,
        // museum 1 breaks it and Continue enters 0.
        foreach (int m in open) Info.Save_Theme_Locked_Data(m, "true");
        Host.Tap("Canvas/GameRoom/Main/BtnContinue");
        Host.Step(Settle);
        Assert.Equal(entered, Map!.ThemeNumber);
        Assert.Equal(entered, Info.Game_Memory_Theme);
    }

    [Fact]
    public void Returning_from_a_hall_map_refreshes_keys_stars_and_buildings()
    {
        TapEnter(0);
        // Keys and stars change while the map covers the lobby, so the new values can appear there
        // only if closing the map refreshes it.
        Info.Save_Key_Total(9);
        for (int p = 0; p < 7; p++) Info.Save_Get_Star_Data(0, p, 3);
        Back();
        Assert.Equal("9", Lobby.KeyTotal!.Value);
        Assert.Equal("21/21", TextAt(Page(0), "StarBox/StartTotal"));
        Assert.True(Shown(Page(0), "BuildingBox/Building1"));
    }

    [Fact]
    public void A_second_enter_tap_while_the_map_opens_is_ignored_and_an_open_museum_is_not_bought_again()
    {
        Lobby.OnClickMuseum(0);
        // No time passes between the calls, so the second one arrives while the first map is still
        // opening; a second map in the room would fail the check below.
        Lobby.OnClickMuseum(0);
        Lobby.OnClickLocked(0);
        Host.Step(Settle);
        Assert.Single(Room.Children, c => c.Get<ArtMuseum>() != null);
        Assert.Equal(0, Info.Game_Key_Total);
    }
}
