/*
 * Times the solver on boards read from a text file, printing a line per board and a summary at the
 * end. Run returns false if a line does not parse or a claimed solution fails when replayed; a
 * board left unsolved within the bound is only reported, with its lower bound.
 */
using System.Diagnostics;
using Varnelo.Play.Solver;

namespace Varnelo.Bench.Solver;

/// <summary>Solves the boards of a file in the plain board format, one per line; blank lines and lines starting with # are skipped.</summary>
internal static class BoardFileBenchmark
{
    public static bool Run(SlidingSolver solver, string path, int bound, TextWriter output)
    {
        var times = new Timings();
        bool allGood = true;
        int lineNumber = 0;
        foreach (string line in File.ReadLines(path))
        {
            // Counted before the skip, so reported numbers match the file's own lines.
            lineNumber++;
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) continue;
            if (!BoardText.TryParse(line, out var board, out string error))
            {
                output.WriteLine($"{path}:{lineNumber}: {error}");
                allGood = false;
                continue;
            }
            var clock = Stopwatch.StartNew();
            var result = solver.Solve(board, bound);
            double ms = clock.Elapsed.TotalMilliseconds;
            times.Add(ms);
            string found = result.IsSolved ? $"length {result.Length}" : $"{result.Outcome} (at least {result.LowerBound})";
            output.WriteLine($"{lineNumber,5}: {found,-28} {ms,9:F2} ms {result.Nodes,13:N0} nodes");
            if (result.IsSolved && !board.SlideAll(result.Tiles).IsSolved)
            {
                output.WriteLine($"{path}:{lineNumber}: the solution does not solve the board");
                allGood = false;
            }
        }
        // A file without a parsed board has no timings, and Summary needs at least one.
        if (times.Count > 0) output.WriteLine($"{times.Count} boards   {times.Summary()}");
        return allGood;
    }
}
