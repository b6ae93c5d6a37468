using System.Runtime.CompilerServices;

namespace Varnelo.Play.Solver;

/// <summary>
/// Iterative-deepening A*: depth-first passes under a rising cost threshold. Every solution of a
/// board has the parity of the blank's distance from its goal, so the threshold rises two at a time.
/// A position met again within a pass, by another path and no shallower, was already searched with
/// at least as much budget left, so a small table of positions seen cuts those repeats. Nothing is
/// allocated while a pass runs.
/// </summary>
internal sealed class IdaSearch<THeuristic> where THeuristic : struct, ISearchHeuristic
{
    private const int NodesBetweenCancelChecks = 4096;

    // Only a search that grows past some nodes gets the table of positions seen, and only positions
    // with a deep subtree left go into it: shallow ones are cheaper to search again than to look up.
    private const long NodesBeforeSeenTable = 20_000;
    private const int SeenTableBits = 16;
    private const int SeenMinRemaining = 12;
    private const ulong SeenDepthMask = 0xFF;

    private readonly int[] _cells;
    private readonly int[] _neighbours;
    private readonly int[] _path;
    private THeuristic _heuristic;
    private ulong[]? _seen;   // per slot: the position key above the low byte, the depth (at most the bound, 255) in it
    private int _threshold;
    private int _nextThreshold;
    private int _solvedDepth;
    private long _nodes;
    private int _untilCancelCheck;
    private CancellationToken _cancellation;
    private bool _cancelled;

    public IdaSearch(int side, int[] cells, THeuristic heuristic, int maxLength)
    {
        _cells = cells;
        _neighbours = SearchBoard.Neighbours(side);
        _path = new int[maxLength + 1];
        _heuristic = heuristic;
    }

    public long Nodes => _nodes;

    /// <summary>
    /// Returns the outcome, the lower bound proven so far and, when solved, the blank's cells from the
    /// start to the goal.
    /// </summary>
    public (SolveOutcome Outcome, int LowerBound, int[] BlankPath) Run(int blank, int blankGoal, int side, int maxLength, CancellationToken cancellation)
    {
        _cancellation = cancellation;
        _untilCancelCheck = NodesBetweenCancelChecks;
        int parity = (Math.Abs(blank / side - blankGoal / side) + Math.Abs(blank % side - blankGoal % side)) & 1;
        int estimate = _heuristic.Reset(_cells);
        ulong key = PositionKeys.Of(_cells);
        _threshold = RoundToParity(estimate, parity);
        while (_threshold <= maxLength)
        {
            if (cancellation.IsCancellationRequested) return (SolveOutcome.Cancelled, _threshold, []);
            _nextThreshold = int.MaxValue;
            if (_seen is not null) Array.Clear(_seen);
            else if (_nodes > NodesBeforeSeenTable) _seen = new ulong[1 << SeenTableBits];
            if (Dive(blank, -1, 0, estimate, key))
                return (SolveOutcome.Solved, _solvedDepth, _path.AsSpan(0, _solvedDepth + 1).ToArray());
            if (_cancelled) return (SolveOutcome.Cancelled, _threshold, []);
            _threshold = Math.Max(_threshold + 2, RoundToParity(_nextThreshold, parity));
        }
        return (SolveOutcome.BoundReached, _threshold, []);
    }

    private static int RoundToParity(int value, int parity) =>
        value == int.MaxValue ? value : value + ((value ^ parity) & 1);

    // Fully optimised from the first call: a single solve can be the whole life of this code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Dive(int blank, int previous, int depth, int estimate, ulong key)
    {
        _path[depth] = blank;
        if (estimate == 0)
        {
            _solvedDepth = depth;
            return true;
        }
        if (--_untilCancelCheck <= 0)
        {
            _untilCancelCheck = NodesBetweenCancelChecks;
            if (_cancellation.IsCancellationRequested)
            {
                _cancelled = true;
                return false;
            }
        }
        if (_seen is not null && _threshold - depth >= SeenMinRemaining)
        {
            ref ulong entry = ref _seen[(int)(key & ((1 << SeenTableBits) - 1))];
            if ((entry & ~SeenDepthMask) == (key & ~SeenDepthMask) && (int)(entry & SeenDepthMask) <= depth) return false;
            entry = (key & ~SeenDepthMask) | (uint)depth;
        }
        int[] cells = _cells;
        for (int k = blank * 4, end = k + 4; k < end; k++)
        {
            int next = _neighbours[k];
            if (next < 0) break;
            if (next == previous) continue;
            int tile = cells[next];
            cells[blank] = tile;
            cells[next] = SearchBoard.Blank;
            _nodes++;
            int h = _heuristic.AfterSlide(tile, next, blank, estimate);
            int f = depth + 1 + h;
            bool found = false;
            if (f <= _threshold) found = Dive(next, blank, depth + 1, h, key ^ PositionKeys.Of(tile, next) ^ PositionKeys.Of(tile, blank));
            else if (f < _nextThreshold) _nextThreshold = f;
            _heuristic.UndoSlide(tile, next, blank);
            cells[next] = tile;
            cells[blank] = SearchBoard.Blank;
            if (found) return true;
            if (_cancelled) return false;
        }
        return false;
    }
}
