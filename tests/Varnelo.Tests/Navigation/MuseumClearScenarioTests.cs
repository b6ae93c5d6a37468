/*
 * Plays the first museum from start to end through the same controls a player uses, then checks
 * that the second museum is open. For each hall the test taps its stage, solves the paintings in
 * the carousel with a solver, and follows the celebration until its keys are counted on the hall
 * map. The running balance carries over from hall to hall and is compared with Info, the store and
 * the displays. Steps of the host stand between the actions because screens fade, tiles slide and
 * popups time themselves, so the order and length of those steps matter.
 */
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Play;
using Varnelo.Play.Celebrations;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Navigation;

/// <summary>
/// A new player clears the whole first museum from the lobby by taps and the back key only: every
/// puzzle solved by tapping tiles, every hall celebrated and paid, then the museum celebrated and
/// the second museum opened.
/// </summary>
public sealed class MuseumClearScenarioTests : ScenarioWorld
{
    readonly SlidingSolver solver = new();

    /// <summary>
    /// Destroyed screens are passed over, so null means that no live one is in the room. The lookup
    /// runs anew on each use, as every hall and painting gets its own screen.
    /// </summary>
    GameList? Carousel => Room.Children.Select(c => c.Get<GameList>()).FirstOrDefault(g => g != null && !g.IsDestroyed);
    Playing? Play => Room.Children.Select(c => c.Get<Playing>()).FirstOrDefault(p => p != null && !p.IsDestroyed);
    PopHallClear HallPop => Host.Find("Canvas/PopHallClear").Get<PopHallClear>()!;
    PopThemeClear ThemePop => Host.Find("Canvas/PopThemeClear").Get<PopThemeClear>()!;

    void AssertOneScreen(Node screen)
    {
        // Call this after a transition has settled: during a fade two screens may be active, or
        // the alpha may be below 1.
        Assert.Equal([screen], ActiveScreens);
        Assert.Equal(1f, screen.Get<Varnelo.Platform.Ui.Group>()!.Alpha);
        AssertNoErrors();
    }

    /// <summary>Taps the painting the carousel shows, solves it by tapping tiles and taps the end popup's next control.</summary>
    void PlayShownPainting(GameList list)
    {
        Host.Tap(list.Slider_instPans[list.Slider_selectedPanID].Find("PictureFrame")!);
        Host.Step(Settle);
        var playing = Play!;
        AssertOneScreen(playing.Node);
        // Waits at most 300 × 0.1 = 30 s for the board to become playable; tiles tapped earlier
        // would not follow the solution.
        for (int i = 0; i < 300 && playing.state != Playing.PuzzleState.InPlay; i++) Host.Step(0.1f);

        int side = playing.blocksPerLine_x;
        var homeCellAt = new int[side * side];
        // Cells are numbered row by row, y * side + x. On a board of side 3, a tile at home in
        // column 1, row 2 has home cell 2 * 3 + 1 = 7. The array is indexed by where the tile
        // stands now and holds where it belongs.
        foreach (var block in playing.blocks) homeCellAt[block.coord.Y * side + block.coord.X] = block.startingCoord.Y * side + block.startingCoord.X;
        var blank = playing.emptyBlock.coord;
        var board = SlidingBoard.FromHomeCells(side, homeCellAt, blank.Y * side + blank.X);
        var solution = solver.Solve(board, playing.shuffleLength);
        Assert.True(solution.IsSolved);
        foreach (int tile in solution.Tiles)
        {
            int home = board.GoalCellOf(tile);
            // The solver names a tile, which is turned back into its home coordinate: cell 7 with
            // side 3 gives 7 % 3 = 1 and 7 / 3 = 2. A block is found by startingCoord because that
            // stays fixed while coord changes with each move.
            Host.Tap(playing.block_list.Select(n => n.Get<Block>()!).Single(b => b.startingCoord == new Coord(home % side, home / side)).Node);
            // Gives the slide time to end before the next tap.
            Host.Step(0.25f);
        }
        Host.Step(5f);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        Assert.Equal(3, Info.mGamePuzzleGetStarList[0][playing.PuzzleNumber]);

        Host.Tap(playing.UI_POP_End.FindDeep("Btn_Next")!);
        Host.Step(Settle);
        // The play screen must be gone by now, or the next call could pick it up through Play
        // again.
        Assert.True(playing.IsDestroyed);
    }

    /// <summary>
    /// Follows the key panel of a celebration, from two settles after it opened (the return to the
    /// hall map and a refused back key), and the hall map's count-up that it hands the keys to.
    /// </summary>
    void WatchKeysCounted(ClearCelebration pop, ArtMuseum map, int keys, int balanceBefore)
    {
        // The keys are paid and stored before they are shown: Info and the store hold the new sum
        // while the map's counter still reads the old one. Both balances agree because this player
        // has spent nothing. Call it with at least one key, since the counter is expected to reach
        // balanceBefore + 1.
        Assert.Equal(balanceBefore + keys, Info.Game_Key_Total);
        Assert.Equal(balanceBefore + keys, Store.GetInt("Game_Key_Total_No_Change"));
        Assert.Equal(balanceBefore.ToString(), map.UI_MyKey_Counter!.Value);
        // The two settles already spent are taken off, so the check falls 4.2 s after the popup
        // opened.
        Host.Step(4.2f - 2 * Settle);
        Assert.True(pop.PopKey.ActiveSelf);
        Assert.Equal("获得" + keys + "个钥匙", Text(pop.PopKey, "TextKey"));
        // Goes frame by frame to stop right when the popup closes; a longer step could run past
        // the moment when the counter shows the first key.
        for (int frame = 0; frame < 300 && pop.Node.ActiveSelf; frame++) Host.Frame();
        Assert.False(pop.Node.ActiveSelf);
        Assert.True(map.scene_change_flag);
        Assert.Equal((balanceBefore + 1).ToString(), map.UI_MyKey_Counter!.Value);

        // Allows 0.1 s for each key and a little more, so 3 keys get 0.5 s.
        Host.Step(0.1f * keys + 0.2f);
        Assert.False(map.scene_change_flag);
        Assert.Equal(balanceBefore + keys, Info.Game_Key_Total);
        Assert.Equal((balanceBefore + keys).ToString(), map.UI_MyKey_Counter!.Value);
    }

    static string Text(Node node, string path) => node.Find(path)!.Get<Varnelo.Platform.Ui.Text>()!.Value;

    [Fact]
    public void A_new_player_clears_the_first_museum_hall_by_hall_and_comes_back_to_find_the_second_opened()
    {
        var lobbyNode = Room.Find("Main")!;
        AssertOneScreen(lobbyNode);
        Assert.Equal("false", Info.Game_Theme_Locked[1]);
        TapEnter(0);
        var map = Map!;
        AssertOneScreen(map.Node);

        var halls = Info.Game_Hall_Infor[0];
        var hallKeys = Info.Game_Hall_Key_Position[0];
        int balance = 0;
        for (int hall = 0; hall < halls.Count; hall++)
        {
            Assert.True(Shown(map.Stages[hall], "ActiveCircle"));
            TapStage(hall);
            var list = Carousel!;
            AssertOneScreen(list.Node);
            Assert.Equal($"Level1-{hall + 1}", list.UI_HallName!.Value);

            for (int puzzle = 0; puzzle < halls[hall]; puzzle++)
            {
                Assert.Equal(puzzle, list.Slider_selectedPanID);
                PlayShownPainting(list);
                // After the last painting the carousel closes and the map comes back, so the list
                // is checked as a screen just for the earlier ones.
                if (puzzle < halls[hall] - 1) AssertOneScreen(list.Node);
            }
            Assert.True(list.IsDestroyed);

            bool last = hall == halls.Count - 1;
            // The last hall completes the museum, so the museum's celebration takes the place of
            // the hall's.
            ClearCelebration pop = last ? ThemePop : HallPop;
            Assert.True(pop.Node.ActiveSelf);
            // The celebration lies over the map and is not counted among the screens.
            Assert.Equal([map.Node], ActiveScreens);
            Assert.Equal(hall + 1, Info.Game_Current_Hall[0]);
            if (last)
            {
                Assert.Equal("恭喜！你通过了Level 1 !", ThemePop.mtext.Value);
                // Clearing the last hall also turns the map to museum 1, so the icons of the
                // cleared hall are checked only for the other halls.
                Assert.Equal(1, map.ThemeNumber);
                Assert.Equal("Level 2", Text(map.Node, "MuseumNameText"));
            }
            else
            {
                Assert.Equal($"很棒！你通过了Level1-{hall + 1} !", HallPop.textTips.Value);
                Assert.True(Shown(map.Stages[hall + 1], "ActiveCircle"));
                Assert.True(Shown(map.Stages[hall], "ClearIcon"));
                Assert.True(Shown(map.Stages[hall], "star/star3"));
            }
            Assert.NotNull(pop.Node.Find("Banner/StarBurst"));

            // The back key waits while a celebration is up.
            Back();
            Assert.False(map.IsDestroyed);

            // A hall without keys has no count-up to watch, so the time is simply run until the
            // popup closes.
            if (hallKeys[hall] > 0) WatchKeysCounted(pop, map, hallKeys[hall], balance);
            else Host.Step(4.2f);
            balance += hallKeys[hall];
            Assert.False(pop.Node.ActiveSelf);
            Assert.Null(pop.Node.Find("Banner/StarBurst"));
            AssertOneScreen(map.Node);
        }
        Assert.False(Entity.IsHallClearPop || Entity.IsThemeClearPop);
        Assert.Equal(10, Entity.achievement_graduation);
        Assert.Equal(hallKeys.Sum(), Info.Game_Key_Total);

        Back();
        AssertOneScreen(lobbyNode);
        Assert.Null(Map);
        Assert.Equal(balance.ToString(), Lobby.KeyTotal!.Value);
        // Each painting was solved for 3 stars, so the page shows the full count on both sides of
        // the slash.
        Assert.Equal($"{3 * halls.Sum()}/{3 * halls.Sum()}", TextAt(Page(0), "StarBox/StartTotal"));
        Assert.True(Shown(Page(0), "BuildingBox/Building1"));
        Assert.Equal("true", Info.Game_Theme_Locked[1]);
        Assert.Equal("true", Store.GetString("Museum_Theme_Locked1", ""));

        // Opened by clearing, not bought: back in the lobby its page offers entry at once, at no price.
        ShowMuseum(1);
        Assert.True(Shown(Page(1), "BtnStartBox/BtnStart"));
        Assert.False(Shown(Page(1), "BtnUnlockBox/BtnUnlock"));
        Assert.False(Shown(Page(1), "Lock"));
        TapEnter(1);
        // Entering must cost nothing: a sale would have lowered the balance.
        Assert.Equal(balance, Info.Game_Key_Total);
        Assert.Equal(1, Map!.ThemeNumber);
        Assert.True(Shown(Map.Stages[0], "ActiveCircle"));
        AssertOneScreen(Map.Node);
        Back();

        // Memory is rebuilt from the store here, which shows that the opening of museum 1 was
        // saved.
        Restart();
        Assert.True(Shown(Page(1), "BtnStartBox/BtnStart"));
        Assert.False(Shown(Page(1), "BtnUnlockBox/BtnUnlock"));
        Assert.False(Shown(Page(1), "Lock"));
        AssertOneScreen(Room.Find("Main")!);
    }
}
