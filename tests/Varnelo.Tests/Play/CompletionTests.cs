/*
 * Checks what a solved board leaves behind: the star count, the saved progress, the hall and
 * museum unlocks, and the timed finish up to the end popup. Tests open a board through the
 * fixture, set move_counter where it matters, then force the solve with ClickGuoguan, so no tiles
 * need to be slid. Earlier progress has to be saved through Info before the solve, because the
 * result depends on it. Stars and unlocks are asserted straight after the solve; the popup and
 * star reveals need Host.Step to move time on.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Play;

public class CompletionTests : PlayFixture
{
    /// <summary>A board in play whose solve is then forced with the given count of moves.</summary>
    Playing SolvedWith(int moves, int theme = 1, int puzzle = 0, int shuffle = 10)
    {
        var playing = OpenInPlay(theme, puzzle, shuffle: shuffle);
        // The count is set once the board is in play and before the solve, since the stars and the
        // move total are worked out from it when ClickGuoguan runs.
        playing.move_counter = moves;
        playing.ClickGuoguan();
        return playing;
    }

    /// <summary>
    /// Rows sit on either side of a limit, which is the shuffle length plus an allowance. In museum
    /// 1 with shuffle 10, three stars last to 10 + 30 = 40 moves and two to 10 + 60 = 70. Museum 3
    /// allows 50 and 100, giving 60 and 110; museum 6 allows 80 for three stars, giving 25 + 80 =
    /// 105.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, 3)]
    [InlineData(1, 10, 40, 3)]
    [InlineData(1, 10, 41, 2)]
    [InlineData(1, 10, 70, 2)]
    [InlineData(1, 10, 71, 1)]
    [InlineData(3, 10, 60, 3)]
    [InlineData(3, 10, 61, 2)]
    [InlineData(3, 10, 110, 2)]
    [InlineData(3, 10, 111, 1)]
    [InlineData(6, 25, 105, 3)]
    [InlineData(6, 25, 106, 2)]
    [InlineData(7, 25, 186, 1)]
    public void Stars_allow_the_shuffle_length_plus_the_museum_band_allowance(int theme, int shuffle, int moves, int stars)
    {
        var playing = SolvedWith(moves, theme, shuffle: shuffle);
        Assert.Equal(stars, playing.Star_Get_Total);
        Assert.Equal(stars, Info.mGamePuzzleGetStarList[theme][0]);
        Assert.Equal(moves, Info.Game_Move_Total);
    }

    [Fact]
    public void A_first_solve_saves_the_stars_and_asks_the_carousel_to_rebuild_the_card()
    {
        var carousel = new Node("GameList").Add<RecordingCarousel>();
        var playing = Open(theme: 1, puzzle: 3, shuffle: 5);
        playing.PrevPage = carousel.Node;
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 10);
        playing.move_counter = 9;
        playing.ClickGuoguan();

        Assert.Equal([3], carousel.Reloaded);
        // Puzzle 3 is the fourth entry of the saved list; 9 moves are within 5 + 30 = 35, hence
        // three stars.
        Assert.StartsWith("0,0,0,3,0", Prefs.GetString("Museum_Get_Star1", ""));
        Assert.Equal(9, Prefs.GetInt("Game_Move_Total", 0));
    }

    [Fact]
    public void A_worse_replay_keeps_the_best_stars_and_the_card_but_counts_its_moves()
    {
        Info.Save_Get_Star_Data(1, 0, 3);
        Info.Save_Move_Total(20);
        var carousel = new Node("GameList").Add<RecordingCarousel>();
        var playing = Open(theme: 1, puzzle: 0, shuffle: 10);
        playing.PrevPage = carousel.Node;
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 10);
        Assert.True(playing.Againgame_Flag);
        playing.move_counter = 200;
        playing.ClickGuoguan();

        // 200 moves exceed 10 + 60, so this run earns one star while the saved three stay; the
        // moves still add up, 20 + 200 = 220.
        Assert.Equal(1, playing.Star_Get_Total);
        Assert.Equal(3, Info.mGamePuzzleGetStarList[1][0]);
        Assert.Empty(carousel.Reloaded);
        Assert.Equal(220, Info.Game_Move_Total);
    }

    [Fact]
    public void Without_the_screens_beneath_a_solve_skips_their_calls()
    {
        Info.Save_Get_Star_Data(0, 0, 2);
        // Puzzle 0 already has stars, so solving puzzle 1 clears the two-painting hall, with
        // neither PrevPage nor HallPrevPage set by this test.
        var playing = SolvedWith(3, theme: 0, puzzle: 1);
        Assert.True(playing.HallClear_Flag);
        Host.Step(4f);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Solving_the_last_unsolved_puzzle_of_the_current_hall_clears_it()
    {
        Info.Save_Get_Star_Data(1, 0, 2);
        Info.Save_Get_Star_Data(1, 2, 1);
        Info.Save_Get_Star_Data(1, 3, 3);
        var hallMap = new Node("ArtMuseum").Add<RecordingHallMap>();
        var playing = OpenInPlay(theme: 1, puzzle: 1);
        playing.HallPrevPage = hallMap.Node;
        playing.ClickGuoguan();

        Assert.True(playing.HallClear_Flag);
        Assert.Equal(1, Info.Game_Current_Hall[1]);
        Assert.Equal(1, Prefs.GetInt("Museum_Current_Hall1", 0));
        Assert.Equal(1, hallMap.MarkersRefreshed);
        // With the hall complete there is no next puzzle, so a sentinel stands in place of an
        // index.
        Assert.Equal(Playing.NoUnsolvedPuzzle, playing.NextHallnumber);
        Assert.Equal("false", Info.Game_Theme_Locked[2]);
    }

    [Fact]
    public void With_a_puzzle_still_unsolved_the_hall_stays_open_and_points_at_it()
    {
        Info.Save_Get_Star_Data(1, 0, 2);
        var playing = SolvedWith(3, theme: 1, puzzle: 3);
        Assert.False(playing.HallClear_Flag);
        // Puzzles 1 and 2 are both unsolved; the lower index is the one pointed at.
        Assert.Equal(1, playing.NextHallnumber);
        Assert.Equal(0, Info.Game_Current_Hall[1]);
    }

    [Fact]
    public void Replaying_a_solved_puzzle_of_a_cleared_hall_never_clears_it_again()
    {
        foreach (int p in new[] { 0, 1 }) Info.Save_Get_Star_Data(0, p, 1);
        // The saved hall index already lies past hall 0, so improving a puzzle there from one star
        // to three raises the record but clears nothing.
        Info.Save_Current_Hall_Data(0, 1);
        var playing = SolvedWith(1, theme: 0, puzzle: 1);
        Assert.Equal(3, Info.mGamePuzzleGetStarList[0][1]);
        Assert.False(playing.HallClear_Flag);
        Assert.Equal(1, Info.Game_Current_Hall[0]);
    }

    /// <summary>
    /// A null second value means that no museum opens: clearing museum 6 leaves 7 locked.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, null)]
    [InlineData(4, 5)]
    public void Clearing_a_museums_last_hall_opens_the_next_up_to_museum_six(int theme, int? opened)
    {
        var halls = Info.Game_Hall_Infor[theme];
        // start is the index of the last hall's first puzzle, since puzzles are numbered through
        // the whole museum. Halls of 2, 3 and 2 puzzles would give start = 5, stars for puzzle 5
        // and the solve for puzzle 6.
        int last = halls.Count - 1, start = halls.Take(last).Sum();
        Info.Save_Current_Hall_Data(theme, last);
        for (int p = start; p < start + halls[last] - 1; p++) Info.Save_Get_Star_Data(theme, p, 3);
        var playing = SolvedWith(1, theme, puzzle: start + halls[last] - 1);

        Assert.True(playing.HallClear_Flag);
        Assert.Equal(halls.Count, Info.Game_Current_Hall[theme]);
        // When opened is null the comparison is false for every t, so the locks checked are all
        // expected to stay closed.
        for (int t = 1; t < 8; t++)
            Assert.Equal(t == opened ? "true" : "false", Info.Game_Theme_Locked[t]);
        if (opened is int o) Assert.Equal("true", Prefs.GetString("Museum_Theme_Locked" + o, ""));
    }

    [Fact]
    public void The_finish_plays_its_timeline_and_reveals_the_stars_one_by_one()
    {
        var playing = OpenInPlay(theme: 1, puzzle: 0);
        playing.move_counter = 50;
        // The number labels are given full size first, so that finding them at zero after the
        // finish proves that it shrank them.
        playing.number_list.ForEach(n => n.LocalScale = Vector2.One);
        float t0 = Host.World.Time.Time;
        playing.ClickGuoguan();
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Assert.True(playing.UI_CompleteLight.ActiveSelf);

        // Times are made relative to the solve, so the ranges below read as seconds into the
        // finish.
        var heard = Listen(4f).Select(h => (Time: h.Time - t0, h.Clip)).ToList();
        (float, string)[] First(string clip) => heard.Where(h => h.Clip == clip).Select(h => (h.Time, h.Clip)).ToArray();
        Assert.InRange(Assert.Single(First("sound/game/8")).Item1, 0.49f, 0.54f);
        Assert.InRange(Assert.Single(First("sound/game/9")).Item1, 1.49f, 1.54f);
        var cheer = Assert.Single(heard, h => h.Clip is "sound/game/10" or "sound/game/11" or "sound/game/12");
        Assert.InRange(cheer.Time, 1.49f, 1.54f);
        // A reveal sound goes with each star earned: two here, the first about 3 seconds in and
        // the second 0.3 later.
        var reveals = First("sound/game/13").Select(h => h.Item1).ToArray();
        Assert.Equal(2, reveals.Length);
        Assert.InRange(reveals[0], 2.99f, 3.1f);
        Assert.InRange(reveals[1] - reveals[0], 0.29f, 0.32f);
        Assert.Equal(2, GameSoundsPlayed(6));

        Assert.All(playing.number_list, n => Assert.Equal(Vector2.Zero, n.LocalScale));
        Assert.Equal(Vector2.One, playing.emptyBlock.Node.LocalScale);
        Assert.False(playing.emptyBlock.Get<Shadow>()!.Enabled);
        Assert.Equal(Vector2.One, playing.UI_CompleteLight.LocalScale);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        Assert.Equal(new Color(0, 0, 0, 0.7f), playing.UI_POP_End.Find("BG")!.Get<Image>()!.Color);
        Assert.Equal(Vector2.One, playing.UI_POP_End.Find("Inbox")!.LocalScale);
        Assert.Equal([true, true, false], playing.UI_POP_Star.Select(s => s.ActiveSelf));
        Assert.All(playing.UI_CompleteStar, s => Assert.Equal(0f, s.Color.A));
    }

    [Fact]
    public void The_end_popup_opens_a_second_after_the_empty_tile_settles()
    {
        var playing = OpenInPlay(theme: 1, puzzle: 0);
        playing.ClickGuoguan();
        // Checks at 2.45 and 2.55 seconds after the solve bracket the moment the popup opens; the
        // first star is still hidden, as reveals start near 3 seconds.
        Host.Step(2.45f);
        Assert.False(playing.UI_POP_End.ActiveSelf);
        Host.Step(0.1f);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        Assert.False(playing.UI_POP_Star[0].ActiveSelf);
    }

    [Fact]
    public void Presses_after_the_solve_are_ignored()
    {
        var playing = SolvedWith(4);
        foreach (var tile in Neighbours(playing)) playing.PlayerMoveBlockInput(tile);
        Host.Step(0.5f);
        Assert.Empty(playing.inputs);
        Assert.Equal(4, playing.move_counter);
    }

    [Fact]
    public void The_star_reveal_recounts_the_total_and_feeds_the_achievements()
    {
        AddGlobal();
        Info.Save_Get_Star_Data(2, 0, 3);
        Info.Save_Get_Star_Data(2, 1, 3);
        Info.Save_Get_Star_Data(2, 2, 3);
        Info.Save_Move_Total(90);
        // Nine stars in museum 2 plus one for a 1000-move solve make 10, and 90 + 1000 moves make
        // 1090: enough for move_kid but not for move_junior.
        var playing = SolvedWith(1000, theme: 1, puzzle: 0);
        Host.Step(3.2f);

        Assert.Equal(10, Info.mnGameStarTotal);
        Assert.Equal(Entity.Reached, Entity.achievement_10_stars);
        Assert.Equal(0, Entity.achievement_20_stars);
        Assert.Equal(Entity.Reached, Prefs.GetInt("achievement_move_kid", 0));
        Assert.Equal(0, Entity.achievement_move_junior);
        Assert.Equal(Entity.Reached, Prefs.GetInt("achievement_maze", 0));
        Assert.Equal(1, playing.Star_Get_Total);
    }

    [Fact]
    public void Restart_sets_both_counters_back_to_zero()
    {
        var playing = OpenInPlay(side: 3, shuffle: 3);
        Host.Tap(Neighbours(playing).First().Node);
        playing.restart();
        Assert.Equal(0, playing.move_counter);
        Assert.Equal("步数 : 0", playing.UI_MoveCounter.Value);
        Assert.Equal("步数 : 0", playing.UI_POP_MoveCounter.Value);
    }
}
