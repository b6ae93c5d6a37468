/*
 * Checks the rules of SlidingBoard: which inputs it accepts, how tiles are numbered around the
 * blank's goal, which boards are solvable, and which tiles can slide. The numbering carries the
 * rest: tiles count up row by row and skip the goal cell, so a tile's goal depends on where the
 * blank belongs. FromHomeCells applies the same numbering to the play screen's home cells.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

public class SlidingBoardTests
{
    /// <summary>
    /// The side is checked before the tile count, so side 8 with no tiles is reported as a bad
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 }, null, "side 1 is outside 2..7")]
    [InlineData(8, new int[0], null, "side 8 is outside 2..7")]
    [InlineData(2, new[] { 1, 2, 0 }, null, "a 2×2 board needs 4 tiles, got 3")]
    [InlineData(2, new[] { 1, 2, 2, 0 }, null, "tile 2 appears twice")]
    [InlineData(2, new[] { 1, 0, 3, 0 }, null, "the blank (0) appears twice")]
    [InlineData(2, new[] { 1, 2, 4, 0 }, null, "tile 4 is outside 0..3")]
    [InlineData(2, new[] { 1, 2, -1, 0 }, null, "tile -1 is outside 0..3")]
    [InlineData(2, new[] { 1, 2, 3, 0 }, 4, "the blank's goal cell 4 is outside 0..3")]
    public void RejectsBoardsThatAreNotBoards(int side, int[] tiles, int? blankGoal, string problem)
    {
        Assert.False(SlidingBoard.TryCreate(side, tiles, blankGoal, out var board, out string found));
        Assert.Null(board);
        Assert.Equal(problem, found);
        // The messages must match exactly, so the exception cannot carry a parameter name, which
        // .NET would append to the message.
        Assert.Equal(problem, Assert.Throws<ArgumentException>(() => new SlidingBoard(side, tiles, blankGoal)).Message);
    }

    [Theory]
    [InlineData(3, null, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 0 })]
    [InlineData(3, 0, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(3, 4, new[] { 1, 2, 3, 4, 0, 5, 6, 7, 8 })]
    public void SolvedBoardPutsTheBlankAtItsGoalAndTheTilesInOrder(int side, int? blankGoal, int[] expected)
    {
        var board = SlidingBoard.Solved(side, blankGoal);
        Assert.Equal(expected, board.Tiles);
        Assert.True(board.IsSolved);
        Assert.True(board.IsSolvable);
        // On a solved board each tile, and the blank as 0, lies on its own goal. With the blank's
        // goal at 4, tile 4 belongs in cell 3 and tile 5 in cell 5.
        for (int cell = 0; cell < board.CellCount; cell++) Assert.Equal(cell, board.GoalCellOf(board[cell]));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 8)]
    [InlineData(3, 4)]
    [InlineData(4, 15)]
    [InlineData(4, 6)]
    [InlineData(5, 12)]
    public void BoardsReachedBySlidesAreSolvableAndASwapOfTwoTilesIsNot(int side, int blankGoal)
    {
        var random = new Random(side * 100 + blankGoal);
        for (int trial = 0; trial < 20; trial++)
        {
            var board = Walks.From(SlidingBoard.Solved(side, blankGoal), random.Next(0, 60), random);
            Assert.True(board.IsSolvable);

            var tiles = board.Tiles.ToArray();
            // The blank is left out because swapping it with a neighbour would be a legal slide.
            // Swapping two real tiles flips the parity of the arrangement while the blank stays
            // put, so the board can no longer be solved.
            int[] tileCells = Enumerable.Range(0, tiles.Length).Where(c => tiles[c] != 0).ToArray();
            int a = tileCells[random.Next(tileCells.Length)], b = tileCells.First(c => c != a);
            (tiles[a], tiles[b]) = (tiles[b], tiles[a]);
            Assert.False(new SlidingBoard(side, tiles, blankGoal).IsSolvable);
        }
    }

    [Fact]
    public void OnlyTilesNextToTheBlankSlide()
    {
        var board = BoardText.Parse("3 1 2 3 4 0 5 6 7 8");
        // The blank is in cell 4, and its neighbours, cells 1, 3, 5 and 7, hold these four tiles.
        Assert.Equal(new[] { 2, 4, 5, 7 }, Enumerable.Range(1, 8).Where(board.CanSlide));
        Assert.Equal(new[] { 1, 2, 3, 4, 7, 5, 6, 0, 8 }, board.Slide(7).Tiles);
        Assert.Throws<ArgumentException>(() => board.Slide(1));
        Assert.Throws<ArgumentException>(() => board.Slide(0));
        // Slide returns a new board, so the one it was called on still has its blank in the
        // centre.
        Assert.Equal(new[] { 1, 2, 3, 4, 0, 5, 6, 7, 8 }, board.Tiles);
    }

    [Fact]
    public void PlayScreenHomeCellsNumberTheTilesAroundTheHiddenOne()
    {
        // 2×2: the tile whose home is cell 1 is hidden and now sits at cell 0; home cells 3, 2, 0 elsewhere.
        var board = SlidingBoard.FromHomeCells(2, [1, 3, 2, 0], blankCell: 0);
        Assert.Equal(1, board.BlankGoalCell);
        // With cell 1 skipped, home cells 0, 2 and 3 become tiles 1, 2 and 3. The homes 1, 3, 2, 0
        // therefore read as blank, 3, 2, 1.
        Assert.Equal(new[] { 0, 3, 2, 1 }, board.Tiles);
        Assert.Equal(SlidingBoard.Solved(2, 1), SlidingBoard.FromHomeCells(2, [0, 1, 2, 3], blankCell: 1));
        // Home cell 1 is named twice and 2 not at all, so this is no arrangement of the tiles.
        Assert.Throws<ArgumentException>(() => SlidingBoard.FromHomeCells(2, [0, 1, 1, 3], blankCell: 0));
    }
}
