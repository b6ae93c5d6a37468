/*
 * Shuffles the catalogue's puzzles, times a solve of each board and prints figures by grid side,
 * overall and for the five slowest. One seeded generator feeds the shuffles in catalogue order, so
 * the same seed and shuffle count repeat the same boards. Run returns false if any solve failed,
 * but still finishes and counts the failed ones in the figures.
 */
using System.Diagnostics;
using Varnelo.Play.Solver;

namespace Varnelo.Bench.Solver;

/// <summary>Every catalogue puzzle shuffled by the game's rule, solved one at a time with the shuffle length as the bound.</summary>
internal static class CatalogueBenchmark
{
    public static bool Run(SlidingSolver solver, int shufflesPerPuzzle, int seed, TextWriter output)
    {
        var random = new Random(seed);
        var bySide = new SortedDictionary<int, (Timings Times, long Nodes, long Length)>();
        var all = new Timings();
        var slowest = new List<(double Milliseconds, string Board, int Length)>();
        bool allGood = true;
        foreach (var puzzle in Catalogue.Puzzles)
        {
            for (int i = 0; i < shufflesPerPuzzle; i++)
            {
                var board = GameShuffle.Shuffle(puzzle.Side, puzzle.ShuffleLength, random);
                var clock = Stopwatch.StartNew();
                var result = solver.Solve(board, puzzle.ShuffleLength);
                double ms = clock.Elapsed.TotalMilliseconds;

                // Undoing the shuffle takes no more slides than it made, so a solution within the
                // bound exists and not finding one is a failure. The replay comes last and runs
                // only for a solved result.
                if (!result.IsSolved || result.Length > puzzle.ShuffleLength || !board.SlideAll(result.Tiles).IsSolved)
                {
                    output.WriteLine($"FAILED theme {puzzle.Theme} puzzle {puzzle.Number}: {result.Outcome} for {BoardText.Format(board)}");
                    allGood = false;
                }
                var entry = bySide.GetValueOrDefault(puzzle.Side, (new Timings(), 0, 0));
                entry.Times.Add(ms);
                // The tuple is a copy, so the new sums must be stored back, while Times is a
                // shared object. Math.Max keeps a negative length out of the mean.
                bySide[puzzle.Side] = (entry.Times, entry.Nodes + result.Nodes, entry.Length + Math.Max(0, result.Length));
                all.Add(ms);
                slowest.Add((ms, BoardText.Format(board), result.Length));
            }
        }

        output.WriteLine($"catalogue: {Catalogue.Puzzles.Count} puzzles × {shufflesPerPuzzle} shuffles, seed {seed}");
        foreach (var (side, (times, nodes, length)) in bySide)
            output.WriteLine($"  {side}×{side}  {times.Count,5} boards   {times.Summary()}   mean length {(double)length / times.Count,5:F1}   mean nodes {nodes / times.Count,9}");
        output.WriteLine($"  all    {all.Count,5} boards   {all.Summary()}");
        output.WriteLine("  slowest:");
        foreach (var (ms, board, length) in slowest.OrderByDescending(s => s.Milliseconds).Take(5))
            output.WriteLine($"    {ms,8:F2} ms  length {length,2}  {board}");
        return allGood;
    }
}
