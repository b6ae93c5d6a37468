using System.Globalization;

namespace Varnelo.Play.Solver;

/// <summary>
/// The desktop program's <c>--solve</c> command: <c>--solve [--bound L] [--timeout SECONDS] n t1 t2 … tn² [blank goal cell]</c>,
/// the board in the plain board format (as one argument or many). Prints "length N", then
/// "tiles …" (the tiles slid, in order) and "blank …" (the blank's directions). A large board far
/// from solved can take longer than anyone waits, so the search gives up after the timeout.
/// </summary>
public static class SolveCommand
{
    public const int Solved = 0;
    public const int BadInput = 2;
    public const int NotSolvedWithinBound = 3;
    public const int TimedOut = 4;

    /// <summary>Longer than any optimal solution of the 4×4 board (80) and than any shuffle of the game (50).</summary>
    public const int DefaultBound = 100;

    public const double DefaultTimeoutSeconds = 60;
    /// <summary>A day: far beyond any search worth waiting for, and well inside what a timer can hold.</summary>
    public const double MaxTimeoutSeconds = 86400;

    /// <param name="output">Where the answer goes.</param>
    /// <param name="errors">Where a refused board or option is told, in one line.</param>
    /// <param name="tableFolder">Where the 4×4 tables are kept; null builds them in memory for this run.</param>
    public static int Run(string[] argsAfterSolve, TextWriter output, TextWriter errors, string? tableFolder = null)
    {
        ArgumentNullException.ThrowIfNull(argsAfterSolve);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        var words = argsAfterSolve.ToList();
        int bound = DefaultBound;
        if (TakeOption(words, "--bound") is { } boundText
            && (!int.TryParse(boundText, NumberStyles.None, CultureInfo.InvariantCulture, out bound) || bound > SlidingSolver.MaxBound))
            return Fail(errors, $"--bound needs a whole number of slides from 0 to {SlidingSolver.MaxBound}");
        double timeout = DefaultTimeoutSeconds;
        if (TakeOption(words, "--timeout") is { } timeoutText
            && (!double.TryParse(timeoutText, NumberStyles.Float, CultureInfo.InvariantCulture, out timeout)
                || !(timeout > 0 && timeout <= MaxTimeoutSeconds)))
            return Fail(errors, $"--timeout needs a number of seconds above 0 and up to {MaxTimeoutSeconds}");
        if (words.Count == 0)
            return Fail(errors, "usage: --solve [--bound L] [--timeout SECONDS] n t1 t2 … tn² [blank goal cell]");
        if (!BoardText.TryParse(string.Join(' ', words), out var board, out string problem))
            return Fail(errors, problem);
        if (!board.IsSolvable)
            return Fail(errors, "this board cannot be solved: no slides lead from it to the goal");

        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        var result = new SlidingSolver(tableFolder).Solve(board, bound, deadline.Token);
        if (result.Outcome == SolveOutcome.Cancelled)
        {
            output.WriteLine($"no answer within {timeout.ToString(CultureInfo.InvariantCulture)} s (--timeout)");
            return TimedOut;
        }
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

    /// <summary>Removes "name value" from the words and gives the value; "" when the value is missing, null when the option is absent.</summary>
    private static string? TakeOption(List<string> words, string name)
    {
        int at = words.IndexOf(name);
        if (at < 0) return null;
        var value = at + 1 < words.Count ? words[at + 1] : "";
        words.RemoveRange(at, Math.Min(2, words.Count - at));
        return value;
    }

    private static int Fail(TextWriter errors, string message)
    {
        errors.WriteLine(message);
        return BadInput;
    }
}
