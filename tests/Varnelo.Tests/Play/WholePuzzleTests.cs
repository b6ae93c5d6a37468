/*
 * Plays whole puzzles headless and checks the stars, move counts, saved progress and end popup
 * they leave behind. BoardOf reads the play screen into a SlidingBoard, the solver returns a
 * shortest list of tile numbers, and TileNumbered finds the block to tap or to move by arrow key
 * for each number. The board is read once, before the first move; it still names the right blocks
 * later because a tile's home cell does not change as it slides.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Play;

/// <summary>Whole puzzles played headless, by taps on the tiles, from opening to the end popup.</summary>
public class WholePuzzleTests : PlayFixture
{
    /// <summary>
    /// Cells are numbered row by row, so on a side of 3 a block now at (2,1) whose home is (0,2)
    /// sets entry 1*3+2 = 5 to 2*3+0 = 6.
    /// </summary>
    internal static SlidingBoard BoardOf(Playing playing)
    {
        int side = playing.blocksPerLine_x;
        var homeCellAt = new int[side * side];
        foreach (var block in playing.blocks) homeCellAt[block.coord.Y * side + block.coord.X] = block.startingCoord.Y * side + block.startingCoord.X;
        var blank = playing.emptyBlock.coord;
        return SlidingBoard.FromHomeCells(side, homeCellAt, blank.Y * side + blank.X);
    }

    /// <summary>The tile a solver's tile number names: the one whose home cell that number stands for.</summary>
    internal static Block TileNumbered(Playing playing, SlidingBoard board, int tile)
    {
        // The match is on the home coordinate, so it holds wherever the tile now lies: home cell 5
        // on a side of 3 is column 2, row 1. Single throws unless exactly one block has that home.
        int home = board.GoalCellOf(tile), side = playing.blocksPerLine_x;
        return playing.block_list.Select(n => n.Get<Block>()!).Single(b => b.startingCoord == new Coord(home % side, home / side));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 3)]
    [InlineData(0, 0)]
    public void Playing_a_puzzle_home_by_taps_earns_three_stars_and_opens_the_end_popup(int theme, int puzzle)
    {
        var playing = OpenInPlay(theme, puzzle);
        var board = BoardOf(playing);
        // With the shuffle length as the bound, IsSolved also shows that no more slides than that
        // are needed.
        var solution = new SlidingSolver().Solve(board, playing.shuffleLength);
        Assert.True(solution.IsSolved);

        foreach (int tile in solution.Tiles)
        {
            Host.Tap(TileNumbered(playing, board, tile).Node);
            Host.Step(0.25f);
        }
        // The state must be Solved before the longer step below; the star total, saved values and
        // popup are read only after it.
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Host.Step(4f);

        int moves = solution.Tiles.Count;
        Assert.Equal(moves, playing.move_counter);
        Assert.Equal(3, playing.Star_Get_Total);
        var stars = Prefs.GetString("Museum_Get_Star" + theme, "").Split(',');
        Assert.Equal("3", stars[puzzle]);
        // A single entry other than 0 shows that no other puzzle of the theme was given stars.
        Assert.Equal(1, stars.Count(s => s != "0"));
        Assert.Equal(moves, Info.Game_Move_Total);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        WaitForAnswer(playing);
        Assert.All(playing.UI_POP_Star, s => Assert.True(s.ActiveSelf));
        Assert.Equal("步数 : " + moves, playing.UI_POP_MoveCounter.Value);
        Assert.Equal("[ " + Info.Game_Puzzle_Title[theme][puzzle] + " ]", playing.UI_POP_Title!.Value);
        // The solver's path is a shortest one, so the moves played and the fewest possible are the
        // same number.
        Assert.Equal("最少步数 : " + moves, playing.UI_POP_FewestMoves!.Value);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_puzzle_played_through_the_launcher_with_the_arrow_keys_is_saved_the_same_way()
    {
        var playing = OpenInPlay(theme: 1, puzzle: 4);
        var board = BoardOf(playing);
        var solution = new SlidingSolver().Solve(board, playing.shuffleLength);
        foreach (int tile in solution.Tiles)
        {
            var block = TileNumbered(playing, board, tile);
            // The blank has to be read again for each tile, since the slide before has moved it.
            var blank = playing.emptyBlock.coord;
            // A key names the way the tile travels, not the blank. With the blank at (1,1) and the
            // tile at (2,1) the difference is (1,0), so the tile goes Left; Y grows downwards, and
            // the last case is the tile above the blank.
            var key = (block.coord.X - blank.X, block.coord.Y - blank.Y) switch
            {
                (1, 0) => Varnelo.Platform.Input.Key.Left,
                (-1, 0) => Varnelo.Platform.Input.Key.Right,
                (0, 1) => Varnelo.Platform.Input.Key.Up,
                _ => Varnelo.Platform.Input.Key.Down,
            };
            Host.PressKey(key);
            Host.Step(0.25f);
        }
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Assert.Equal(solution.Tiles.Count, Info.Game_Move_Total);
        Assert.Equal(3, Info.mGamePuzzleGetStarList[1][4]);
    }
}

/// <summary>The same road with the game's own drawn pictures, skin and sounds.</summary>
public class GameArtPuzzleTests() : PlayFixture(new Varnelo.Art.ArtResources())
{
    [Fact]
    public void A_puzzle_with_the_drawn_art_plays_home_and_sounds_its_finish()
    {
        var playing = OpenInPlay(theme: 3, puzzle: 0);
        Assert.Equal(Varnelo.Art.Pictures.PictureArt.PuzzleSize / 3, playing.block_list[0].Get<Image>()!.Sprite!.Texture.Width);
        var board = WholePuzzleTests.BoardOf(playing);
        foreach (int tile in new SlidingSolver().Solve(board, playing.shuffleLength).Tiles)
        {
            Host.Tap(WholePuzzleTests.TileNumbered(playing, board, tile).Node);
            Host.Step(0.25f);
        }
        Host.Step(4f);

        Assert.Equal(3, playing.Star_Get_Total);
        Assert.All(playing.UI_POP_Star, s => Assert.True(s.ActiveSelf));
        Assert.Contains("sound/game/13", Host.SoundsPlayed);
        Assert.Empty(Host.Errors);
    }
}
