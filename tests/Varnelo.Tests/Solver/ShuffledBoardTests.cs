/*
 * Scrambles solved boards by a known number of slides and checks that the solver's answer is
 * within that number, has the right parity, solves the board and survives translation to blank
 * directions and back.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

/// <summary>Boards shuffled the way the game does it, on every side the game uses, with the blank's home anywhere.</summary>
[Collection(SolverCollection.Name)]
public class ShuffledBoardTests(SolverFixture fixture)
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 20)]
    [InlineData(4, 30)]
    [InlineData(5, 30)]
    [InlineData(6, 30)]
    [InlineData(7, 30)]
    public void SolutionsAreNoLongerThanTheShuffleShareItsParityAndSolveTheBoard(int side, int shuffleLength)
    {
        var random = new Random(side);
        for (int trial = 0; trial < 8; trial++)
        {
            int blankGoal = random.Next(side * side);
            var board = Walks.From(SlidingBoard.Solved(side, blankGoal), shuffleLength, random);
            var result = fixture.Solver.Solve(board, shuffleLength);
            Assert.True(result.IsSolved, $"{board}: {result.Outcome}");
            Assert.InRange(result.Length, 0, shuffleLength);
            // Each slide moves the blank to a cell of the other chessboard colour, so all routes
            // between two boards are odd or all are even. After 20 slides, a solution can have 18
            // but not 19.
            Assert.Equal(shuffleLength % 2, result.Length % 2);
            Assert.Equal(result.Length, result.LowerBound);
            Assert.True(board.SlideAll(result.Tiles).IsSolved, $"{board}: the moves do not solve it");
            Assert.Equal(result.Tiles, BlankMoves.ToTiles(board, BlankMoves.FromTiles(board, result.Tiles)));
        }
    }

    [Fact]
    public void ASolvedBoardNeedsNoSlides()
    {
        // A bound of 0 is valid and is enough for a board that is already solved.
        var result = fixture.Solver.Solve(SlidingBoard.Solved(5, 7), 0);
        Assert.True(result.IsSolved);
        Assert.Empty(result.Tiles);
        Assert.Equal(0, result.Length);
    }
}
