namespace Varnelo.Play.Solver;

/// <summary>
/// The desktop program's <c>--solve</c> command: <c>--solve [--bound L] n t1 t2 … tn² [blank goal cell]</c>,
/// the board in the plain board format (as one argument or many). Prints "length N", then
/// "tiles …" (the tiles slid, in order) and "blank …" (the blank's directions).
/// </summary>
public static class SolveCommand
{
    public const int Solved = 0;
    public const int BadInput = 2;
    public const int NotSolvedWithinBound = 3;

    /// <summary>Longer than any optimal solution of the 4×4 board (80) and than any shuffle of the game (50).</summary>
    public const int DefaultBound = 100;

    public static int Run(string[] argsAfterSolve, TextWriter output) => Run(argsAfterSolve, output, tableFolder: null);

    /// <param name="tableFolder">Where the 4×4 tables are kept; null builds them in memory for this run.</param>
    public static int Run(string[] argsAfterSolve, TextWriter output, string? tableFolder)
    {
        ArgumentNullException.ThrowIfNull(argsAfterSolve);
        ArgumentNullException.ThrowIfNull(output);
        var words = argsAfterSolve.ToList();
        int bound = DefaultBound;
        int boundAt = words.IndexOf("--bound");
        if (boundAt >= 0)
        {
            if (boundAt + 1 >= words.Count || !int.TryParse(words[boundAt + 1], out bound) || bound < 0 || bound > SlidingSolver.MaxBound)
                return Fail(output, $"--bound needs a whole number of slides from 0 to {SlidingSolver.MaxBound}");
            words.RemoveRange(boundAt, 2);
        }
        if (words.Count == 0)
            return Fail(output, "usage: --solve [--bound L] n t1 t2 … tn² [blank goal cell]");
        if (!BoardText.TryParse(string.Join(' ', words), out var board, out string problem))
            return Fail(output, problem);
        if (!board.IsSolvable)
            return Fail(output, "this board cannot be solved: no slides lead from it to the goal");

        var result = new SlidingSolver(tableFolder).Solve(board, bound);
        if (!result.IsSolved)
        {
            output.WriteLine($"no solution within {bound} slides");
            return NotSolvedWithinBound;
        }
        output.WriteLine($"length {result.Length}");
        output.WriteLine("tiles " + string.Join(' ', result.Tiles));
        output.WriteLine("blank " + string.Join(' ', BlankMoves.FromTiles(board, result.Tiles).Select(m => m.ToString().ToLowerInvariant())));
        return Solved;
    }

    private static int Fail(TextWriter output, string message)
    {
        output.WriteLine("error: " + message);
        return BadInput;
    }
}
