using System.Runtime.CompilerServices;

namespace Varnelo.Play.Solver;

/// <summary>
/// Manhattan distance plus linear conflicts: in every row and column, the tiles that belong to that
/// line but stand in the wrong order must partly step out of it, two extra slides for each tile that
/// has to leave (the line's tile count minus its longest in-order run). A slide moves one tile along
/// one line, so it can change the conflicts of just one crossing line: the one the tile leaves or
/// enters, and only if that is the tile's own goal line.
/// </summary>
internal struct ManhattanConflictHeuristic : ISearchHeuristic
{
    private readonly int _side;
    private readonly int[] _distance;   // tile * cells + cell → Manhattan distance
    private readonly int[] _rowConflict;
    private readonly int[] _columnConflict;
    private readonly int[] _undo;       // per slide: line code (row r → r, column c → side + c, none → −1) and its old value
    private readonly int[] _run;
    private readonly int[] _piles;
    private int _undoTop;
    private int[] _cells;

    public ManhattanConflictHeuristic(int side, int maxLength)
    {
        _side = side;
        int cells = side * side;
        _distance = new int[cells * cells];
        for (int t = 0; t < cells; t++)
            for (int c = 0; c < cells; c++)
                _distance[t * cells + c] = Math.Abs(t / side - c / side) + Math.Abs(t % side - c % side);
        _rowConflict = new int[side];
        _columnConflict = new int[side];
        _undo = new int[2 * (maxLength + 1)];
        _run = new int[side];
        _piles = new int[side];
        _undoTop = 0;
        _cells = [];
    }

    public int Reset(int[] cells)
    {
        _cells = cells;
        _undoTop = 0;
        int cellCount = _side * _side, estimate = 0;
        for (int c = 0; c < cellCount; c++)
            if (cells[c] != SearchBoard.Blank)
                estimate += _distance[cells[c] * cellCount + c];
        for (int line = 0; line < _side; line++)
        {
            _rowConflict[line] = RowConflict(line);
            _columnConflict[line] = ColumnConflict(line);
            estimate += _rowConflict[line] + _columnConflict[line];
        }
        return estimate;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AfterSlide(int tile, int from, int to, int estimate)
    {
        int side = _side, cellCount = side * side;
        estimate += _distance[tile * cellCount + to] - _distance[tile * cellCount + from];
        int line = -1, old = 0;
        if (from / side == to / side)
        {
            int goalColumn = tile % side;
            if (goalColumn == from % side || goalColumn == to % side)
            {
                line = side + goalColumn;
                old = _columnConflict[goalColumn];
                int now = ColumnConflict(goalColumn);
                _columnConflict[goalColumn] = now;
                estimate += now - old;
            }
        }
        else
        {
            int goalRow = tile / side;
            if (goalRow == from / side || goalRow == to / side)
            {
                line = goalRow;
                old = _rowConflict[goalRow];
                int now = RowConflict(goalRow);
                _rowConflict[goalRow] = now;
                estimate += now - old;
            }
        }
        _undo[_undoTop++] = line;
        _undo[_undoTop++] = old;
        return estimate;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void UndoSlide(int tile, int from, int to)
    {
        int old = _undo[--_undoTop];
        int line = _undo[--_undoTop];
        if (line < 0) return;
        if (line < _side) _rowConflict[line] = old;
        else _columnConflict[line - _side] = old;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int RowConflict(int row)
    {
        int side = _side, count = 0;
        for (int c = row * side, end = c + side; c < end; c++)
        {
            int tile = _cells[c];
            if (tile != SearchBoard.Blank && tile / side == row) _run[count++] = tile % side;
        }
        return 2 * (count - LongestRisingRun(count));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int ColumnConflict(int column)
    {
        int side = _side, count = 0;
        for (int c = column, end = side * side; c < end; c += side)
        {
            int tile = _cells[c];
            if (tile != SearchBoard.Blank && tile % side == column) _run[count++] = tile / side;
        }
        return 2 * (count - LongestRisingRun(count));
    }

    /// <summary>Length of the longest increasing subsequence of the first <paramref name="count"/> goal coordinates.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int LongestRisingRun(int count)
    {
        if (count < 2) return count;
        int[] piles = _piles;   // patience sorting: the smallest tail of every run length
        int length = 0;
        for (int i = 0; i < count; i++)
        {
            int v = _run[i], lo = 0, hi = length;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (piles[mid] < v) lo = mid + 1; else hi = mid;
            }
            piles[lo] = v;
            if (lo == length) length++;
        }
        return length;
    }
}
