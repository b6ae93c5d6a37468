/*
 * Collects solve times and summarises them; the statistics need at least one time, since Average
 * and Max throw on an empty list.
 */
namespace Varnelo.Bench.Solver;

/// <summary>Solve times of a set of boards, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Mean => _milliseconds.Average();

    public double Max => _milliseconds.Max();

    /// <summary>Nearest-rank percentile.</summary>
    public double Percentile(double fraction)
    {
        var sorted = _milliseconds.Order().ToArray();
        // Rank is rounded up, then made zero-based: 20 times at 0.99 give 19.8, rank 20, index 19,
        // the largest.
        return sorted[Math.Max(0, (int)Math.Ceiling(fraction * sorted.Length) - 1)];
    }

    public string Summary() => $"mean {Mean,8:F3} ms   p99 {Percentile(0.99),8:F3} ms   max {Max,8:F3} ms";
}
