/*
 * Runs the solve command in process with string writers in place of the console, and checks its
 * exit code and exact lines. The code tells apart a solution, none within the bound, and bad
 * input.
 */
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

public class SolveCommandTests
{
    [Fact]
    public void PrintsTheOptimalLengthTheTilesAndTheBlankDirections()
    {
        var output = new StringWriter();
        // The blank belongs in the centre (cell 4); the only shortest way brings 6, 7, 8 and 5 home in turn.
        int code = SolveCommand.Run(["3", "1", "2", "3", "4", "5", "8", "0", "6", "7", "4"], output, output);
        Assert.Equal(SolveCommand.Solved, code);
        // The directions are the blank's, opposite to the tiles' own: tile 6 lies to the right of
        // the blank and slides left, so the line begins with right.
        Assert.Equal(["length 4", "tiles 6 7 8 5", "blank right right up left"], Lines(output));
    }

    [Fact]
    public void TakesTheBoardAsOneArgumentAndABound()
    {
        var output = new StringWriter();
        Assert.Equal(SolveCommand.Solved, SolveCommand.Run(["--bound", "5", "3 1 2 3 4 5 8 0 6 7 4"], output, output));
        Assert.Equal("length 4", Lines(output)[0]);

        // A StringWriter keeps all that was written to it, so the second run needs a new one.
        output = new StringWriter();
        // The board needs 4 slides, so a bound of 3 falls just short.
        Assert.Equal(SolveCommand.NotSolvedWithinBound, SolveCommand.Run(["--bound", "3", "3 1 2 3 4 5 8 0 6 7 4"], output, output));
        Assert.Equal(["no solution within 3 slides"], Lines(output));
    }

    /// <summary>
    /// A board that can never be solved counts as bad input, unlike one that only exceeds the
    /// bound. The bound may be 0 to 255, and a --bound with nothing after it gets the same message
    /// as one out of range.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "usage: --solve [--bound L] [--timeout SECONDS] n t1 t2 … tn² [blank goal cell]")]
    [InlineData(new[] { "3", "1", "2", "3", "4", "5", "6", "7", "0" }, "a 3×3 board needs 9 tiles (and optionally the blank's goal cell), got 8 numbers")]
    [InlineData(new[] { "2", "1", "1", "3", "0" }, "tile 1 appears twice")]
    [InlineData(new[] { "2", "2", "1", "3", "0" }, "this board cannot be solved: no slides lead from it to the goal")]
    [InlineData(new[] { "--bound", "-1", "2", "1", "2", "3", "0" }, "--bound needs a whole number of slides from 0 to 255")]
    [InlineData(new[] { "--bound", "256", "2", "1", "2", "3", "0" }, "--bound needs a whole number of slides from 0 to 255")]
    [InlineData(new[] { "2", "1", "2", "3", "0", "--bound" }, "--bound needs a whole number of slides from 0 to 255")]
    public void BadInputGetsAClearErrorAndANonZeroCode(string[] args, string message)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(SolveCommand.BadInput, SolveCommand.Run(args, output, errors));
        Assert.Equal([message], Lines(errors));
        // Problems go to the error writer alone, so the normal output must stay empty.
        Assert.Empty(Lines(output));
    }

    /// <summary>
    /// Dropping empty entries removes the one after the final line break, and would hide blank
    /// lines in the output too.
    /// </summary>
    private static string[] Lines(StringWriter output) =>
        output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
