/*
 * Checks SlidingBoard alone: which cells may slide, when a board counts as solved, and how
 * shuffles use their random numbers. Cells are numbered row by row from 0, and a slide returns a
 * new board, so tests chain boards and can still compare with the earlier one. Randomness comes in
 * as a function taking a minimum and maximum, which lets tests seed it or count its calls.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Play;

/// <summary>The board's rules on their own, without a world: slides, the solved test and the shuffle.</summary>
public class BoardRulesTests
{
    [Theory]
    // columns, rows, blank cell, the cells that may slide into it
    [InlineData(3, 2, 0, new[] { 1, 3 })]
    [InlineData(3, 2, 2, new[] { 1, 5 })]      // cell 3 follows cell 2 in number but starts the next row
    [InlineData(3, 2, 3, new[] { 0, 4 })]
    [InlineData(3, 3, 4, new[] { 1, 3, 5, 7 })]
    [InlineData(2, 3, 5, new[] { 3, 4 })]
    [InlineData(4, 1, 1, new[] { 0, 2 })]
    public void Only_cells_sharing_an_edge_with_the_blank_may_slide(int columns, int rows, int blank, int[] movable)
    {
        var board = SlidingBoard.InOrder(columns, rows, blank);
        // Runs from -1 to one past the last cell, -1 to 6 on a 3 × 2 board, so cells off both ends
        // must be refused as well.
        var found = Enumerable.Range(-1, columns * rows + 2).Where(board.CanSlideFrom).ToArray();
        Assert.Equal(movable, found);
        foreach (int cell in Enumerable.Range(0, columns * rows).Except(movable))
            Assert.Throws<ArgumentException>(() => board.SlideFrom(cell));
    }

    [Fact]
    public void A_slide_swaps_the_blank_with_its_neighbour_and_leaves_the_board_it_came_from()
    {
        var start = SlidingBoard.InOrder(3, 2, 4);
        var after = start.SlideFrom(1);

        Assert.Equal(1, after.BlankCell);
        Assert.Equal(4, after.BlankGoalCell);
        // The tile from cell 1 now lies in cell 4, where the blank was; HomeCellAt asks by place
        // and CellOfHome by tile, so the two answers mirror each other.
        Assert.Equal(1, after.HomeCellAt(4));
        Assert.Equal(4, after.CellOfHome(1));
        Assert.Equal(4, start.BlankCell);
        Assert.True(start.IsSolved);
        Assert.False(after.IsSolved);
        Assert.Equal(start, after.SlideFrom(4));
    }

    [Fact]
    public void The_board_is_solved_only_with_the_hidden_tile_home_too()
    {
        // Round a 2 × 2 board the blank brings every other tile home again only after twelve slides;
        // on the way no arrangement is solved.
        var board = SlidingBoard.InOrder(2, 2, 0);
        // The blank starts in cell 0 and goes round through 1, 3, 2 and back. One lap of four
        // slides moves the other three tiles on by one place among themselves, so they need three
        // laps to come home.
        int[] ring = { 1, 3, 2, 0 };
        for (int n = 0; n < 12; n++)
        {
            Assert.Equal(n == 0, board.IsSolved);
            board = board.SlideFrom(ring[n % 4]);
        }
        Assert.True(board.IsSolved);
    }

    /// <summary>
    /// Expected text is the side, the tile in each cell with 0 for the blank, then the blank's home
    /// cell. Tiles are numbered from 1 in home order, passing over the hidden one. In the second
    /// case the blank's home is cell 6, and the one slide made at length 0 brings tile 4 from cell
    /// 3 down into it.
    /// </summary>
    [Theory]
    // side, shuffle length, seed, the board the game's shuffle has always made
    [InlineData(2, 7, 1, "2 3 2 0 1 0")]
    [InlineData(3, 0, 2, "3 1 2 3 0 5 6 4 7 8 6")]
    [InlineData(3, 12, 3, "3 6 1 5 7 0 4 3 2 8 2")]
    [InlineData(4, 30, 4, "4 2 5 3 4 1 7 11 8 13 14 6 12 9 0 10 15 13")]
    [InlineData(5, 40, 5, "5 3 2 11 9 8 1 4 7 0 5 6 10 12 13 14 15 16 17 18 19 20 21 22 23 24 8")]
    [InlineData(7, 50, 6, "7 2 3 4 11 5 6 7 8 9 10 18 12 13 14 16 1 17 19 26 20 21 23 24 30 25 33 27 28 15 22 39 31 32 34 35 29 43 37 45 40 41 42 36 44 38 46 0 47 48 42")]
    [InlineData(2, 20, 7, "2 1 0 2 3 1")] // a slide that solves the board ends the shuffle
    public void A_seeded_shuffle_makes_the_same_board_as_ever(int side, int length, int seed, string expected)
    {
        var random = new Random(seed);
        // The same generator first picks the hidden cell and then feeds the slides, so an added or
        // reordered draw changes the expected boards.
        var board = SlidingBoard.Solved(side, random.Next(side * side)).Shuffle(length, random.Next);
        Assert.Equal(expected, BoardText.Format(board));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(5, 5)]
    public void A_shuffle_slide_draws_once_and_never_slides_back_the_tile_just_moved(int columns, int rows)
    {
        var random = new Random(columns * 10 + rows);
        var board = SlidingBoard.InOrder(columns, rows, 0);
        // A zero offset stands for no earlier slide, so the first slide may go in any open
        // direction.
        var previous = new Coord(0, 0);
        for (int n = 0; n < 300; n++)
        {
            int draws = 0;
            int Range(int min, int max) { draws++; return random.Next(min, max); }
            var (next, offset) = board.ShuffleSlide(Range, previous)!.Value;

            Assert.Equal(1, draws);
            // An offset opposite to the last one would carry the blank straight back and undo that
            // slide.
            Assert.NotEqual(-previous, offset);
            Assert.Equal(board.Neighbour(board.BlankCell, offset), next.BlankCell);
            Assert.True(next.IsSolvable);
            (board, previous) = (next, offset);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(9, 9)]
    public void A_shuffle_makes_its_length_in_slides_and_one_at_least(int length, int slides)
    {
        int draws = 0;
        var random = new Random(3);
        SlidingBoard.InOrder(4, 4, 15).Shuffle(length, (min, max) => { draws++; return random.Next(min, max); });
        // Each slide draws once, so draws count slides. Lengths 0 and -3 still give one.
        Assert.Equal(slides, draws);
    }

    [Fact]
    public void Home_cells_must_be_each_cell_once()
    {
        // Refused in turn: home 4 twice with 5 missing, five homes for six cells, a blank at 6
        // when the last cell is 5, and a board of a single cell.
        Assert.Throws<ArgumentException>(() => SlidingBoard.FromHomeCells(3, 2, [0, 1, 2, 3, 4, 4], 0));
        Assert.Throws<ArgumentException>(() => SlidingBoard.FromHomeCells(3, 2, [0, 1, 2, 3, 4], 0));
        Assert.Throws<ArgumentException>(() => SlidingBoard.FromHomeCells(3, 2, [0, 1, 2, 3, 4, 5], 6));
        Assert.Throws<ArgumentException>(() => SlidingBoard.InOrder(1, 1, 0));
    }
}
