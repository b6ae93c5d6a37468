namespace Varnelo.Play.Solver;

public enum SolveOutcome
{
    /// <summary>An optimal solution was found.</summary>
    Solved,
    /// <summary>Every solution is longer than the bound the caller gave.</summary>
    BoundReached,
    /// <summary>The caller cancelled before the search finished.</summary>
    Cancelled,
    /// <summary>No sequence of slides reaches the goal (the parity is wrong).</summary>
    Unsolvable,
}

/// <summary>What a search found.</summary>
public sealed class SolveResult
{
    internal SolveResult(SolveOutcome outcome, IReadOnlyList<int> tiles, int lowerBound, long nodes)
    {
        Outcome = outcome;
        Tiles = tiles;
        LowerBound = lowerBound;
        Nodes = nodes;
    }

    public SolveOutcome Outcome { get; }

    public bool IsSolved => Outcome == SolveOutcome.Solved;

    /// <summary>The tiles slid, in order, by an optimal solution; empty unless solved.</summary>
    public IReadOnlyList<int> Tiles { get; }

    /// <summary>The optimal number of slides; −1 unless solved.</summary>
    public int Length => IsSolved ? Tiles.Count : -1;

    /// <summary>
    /// No solution is shorter than this: the length itself when solved, otherwise the shortest
    /// length the search had not yet ruled out (past the bound when the bound was reached; 0 when unsolvable).
    /// </summary>
    public int LowerBound { get; }

    /// <summary>Positions the search visited.</summary>
    public long Nodes { get; }
}
