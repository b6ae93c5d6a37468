/*
 * Checks the one-line board text: the side, the tiles row by row with 0 for the blank, then
 * optionally the blank's goal cell. Parse and TryParse must report the same problem, and Format
 * must give back a line that Parse reads as the same board.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

public class BoardTextTests
{
    /// <summary>
    /// The goal cell 0 in the last two lines is not the default last cell, so Format has to write
    /// it out.
    /// </summary>
    [Theory]
    [InlineData("3 1 2 3 4 5 6 7 0 8")]
    [InlineData("4 14 13 15 7 11 12 9 5 6 0 2 1 4 8 10 3 0")]
    [InlineData("2 0 1 2 3 0")]
    public void FormatWritesBackWhatParseRead(string line)
    {
        Assert.Equal(line, BoardText.Format(BoardText.Parse(line)));
    }

    [Fact]
    public void TheBlankGoalIsTheLastCellUnlessAnotherFollowsTheTiles()
    {
        Assert.Equal(8, BoardText.Parse("3 1 2 3 4 5 6 7 8 0").BlankGoalCell);
        Assert.Equal(4, BoardText.Parse(" 3  1 2 3 4 0 5 6 7 8\t4 ").BlankGoalCell);
        // The blank is in the centre, yet the board is solved, because the final 4 makes that its
        // goal.
        Assert.True(BoardText.Parse("3 1 2 3 4 0 5 6 7 8 4").IsSolved);
        Assert.Equal("3 1 2 3 4 5 6 7 8 0", BoardText.Format(SlidingBoard.Solved(3)));
    }

    /// <summary>
    /// The order of the checks shows here: '-3' fails as text before any tile range is looked at,
    /// and side 9 is refused before its tiles are counted.
    /// </summary>
    [Theory]
    [InlineData("", "the line is empty: expected the side and the tiles")]
    [InlineData("3 1 2 x 4 5 6 7 8 0", "'x' is not a whole number")]
    [InlineData("3 1 2 -3 4 5 6 7 8 0", "'-3' is not a whole number")]
    [InlineData("9 1 2 3", "side 9 is outside 2..7")]
    [InlineData("3 1 2 3 4 5 6 7 0", "a 3×3 board needs 9 tiles (and optionally the blank's goal cell), got 8 numbers")]
    [InlineData("3 1 2 3 4 5 6 7 8 0 1 2", "a 3×3 board needs 9 tiles (and optionally the blank's goal cell), got 11 numbers")]
    [InlineData("3 1 2 3 4 5 6 7 7 0", "tile 7 appears twice")]
    [InlineData("3 1 2 3 4 5 6 7 8 0 9", "the blank's goal cell 9 is outside 0..8")]
    public void ParseSaysWhatIsWrong(string line, string problem)
    {
        Assert.False(BoardText.TryParse(line, out var board, out string error));
        Assert.Null(board);
        Assert.Equal(problem, error);
        Assert.Equal(problem, Assert.Throws<FormatException>(() => BoardText.Parse(line)).Message);
    }
}
