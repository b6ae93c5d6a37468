/*
 * Solves a fixed set of 4×4 boards and fails any whose length differs from the published optimum,
 * longer or shorter, or whose slides do not solve it when replayed.
 */
using System.Diagnostics;
using Varnelo.Play.Solver;

namespace Varnelo.Bench.Solver;

/// <summary>Korf's hundred 4×4 boards, each checked against its published optimal length.</summary>
internal static class KorfBenchmark
{
    /// <summary>
    /// No 4×4 board needs more than 80 single-tile slides, so this bound cannot cut off an optimal
    /// solution.
    /// </summary>
    private const int LongestFourByFour = 80;

    public static bool Run(SlidingSolver solver, TextWriter output)
    {
        var times = new Timings();
        long nodes = 0;
        bool allGood = true;
        var total = Stopwatch.StartNew();
        foreach (var (number, board, optimal) in KorfInstances.All)
        {
            var clock = Stopwatch.StartNew();
            var result = solver.Solve(board, LongestFourByFour);
            times.Add(clock.Elapsed.TotalMilliseconds);
            nodes += result.Nodes;
            if (result.Length != optimal || !board.SlideAll(result.Tiles).IsSolved)
            {
                output.WriteLine($"FAILED Korf {number}: {result.Outcome} length {result.Length}, published {optimal}");
                allGood = false;
            }
        }
        // This total also covers the replay checks, so it exceeds the sum of the per-board times.
        double seconds = total.Elapsed.TotalSeconds;
        output.WriteLine($"Korf 100: {seconds:F2} s in all, {nodes:N0} nodes, {nodes / seconds / 1e6:F1} M nodes/s");
        output.WriteLine($"  per board   {times.Summary()}");
        return allGood;
    }
}
