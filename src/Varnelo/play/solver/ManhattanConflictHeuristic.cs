using System.Runtime.CompilerServices;

namespace Varnelo.Play.Solver;

/// <summary>
/// Manhattan distance plus the linear conflicts of every row and column. A slide moves one tile
/// along one line, so it can change the conflicts of just one crossing line: the one the tile
/// leaves or enters, and only if that is the tile's own goal line. Each line keeps its code (see
/// <see cref="LineConflicts"/>) up to date, so a slide costs a few bit operations and one lookup.
/// </summary>
internal struct ManhattanConflictHeuristic : ISearchHeuristic
{
    private const int Bits = LineConflicts.BitsPerCell;
    private const int Mask = LineConflicts.CellMask;

    private readonly int _side;
    private readonly int[] _distance;     // tile * cells + cell → Manhattan distance
    private readonly byte[] _conflicts;   // line code → linear conflicts
    private readonly int[] _rowCode;
    private readonly int[] _columnCode;
    private readonly int[] _row;          // cell → row; also a tile's goal row, tiles being named by goal cell
    private readonly int[] _column;       // cell → column

    public ManhattanConflictHeuristic(int side)
    {
        _side = side;
        int cells = side * side;
        _distance = new int[cells * cells];
        for (int t = 0; t < cells; t++)
            for (int c = 0; c < cells; c++)
                _distance[t * cells + c] = Math.Abs(t / side - c / side) + Math.Abs(t % side - c % side);
        _conflicts = LineConflicts.For(side);
        _rowCode = new int[side];
        _columnCode = new int[side];
        _row = new int[cells];
        _column = new int[cells];
        for (int c = 0; c < cells; c++)
        {
            _row[c] = c / side;
            _column[c] = c % side;
        }
    }

    public int Reset(int[] cells)
    {
        int side = _side, estimate = 0;
        Array.Clear(_rowCode);
        Array.Clear(_columnCode);
        for (int c = 0; c < cells.Length; c++)
        {
            int tile = cells[c];
            if (tile == SearchBoard.Blank) continue;
            estimate += _distance[tile * cells.Length + c];
            int row = c / side, column = c % side;
            if (tile / side == row) _rowCode[row] |= (tile % side + 1) << (Bits * column);
            if (tile % side == column) _columnCode[column] |= (tile / side + 1) << (Bits * row);
        }
        for (int line = 0; line < side; line++)
            estimate += _conflicts[_rowCode[line]] + _conflicts[_columnCode[line]];
        return estimate;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AfterSlide(int tile, int from, int to, int estimate)
    {
        int cellCount = _side * _side;
        return estimate + _distance[tile * cellCount + to] - _distance[tile * cellCount + from] + Move(tile, from, to);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void UndoSlide(int tile, int from, int to) => Move(tile, to, from);

    /// <summary>Updates the line codes for the slide and returns the change in conflicts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly int Move(int tile, int from, int to)
    {
        int[] row = _row, column = _column;
        int goalRow = row[tile], goalColumn = column[tile];
        int fromRow = row[from], fromColumn = column[from], toRow = row[to], toColumn = column[to];
        if (fromRow == toRow)
        {
            // Along its row: the order within the row stays; it leaves one column and enters another.
            if (goalRow == fromRow)
                _rowCode[fromRow] += (goalColumn + 1) * ((1 << (Bits * toColumn)) - (1 << (Bits * fromColumn)));
            if (goalColumn == fromColumn) return Change(_columnCode, fromColumn, -(goalRow + 1) << (Bits * fromRow));
            if (goalColumn == toColumn) return Change(_columnCode, toColumn, (goalRow + 1) << (Bits * toRow));
            return 0;
        }
        if (goalColumn == fromColumn)
            _columnCode[fromColumn] += (goalRow + 1) * ((1 << (Bits * toRow)) - (1 << (Bits * fromRow)));
        if (goalRow == fromRow) return Change(_rowCode, fromRow, -(goalColumn + 1) << (Bits * fromColumn));
        if (goalRow == toRow) return Change(_rowCode, toRow, (goalColumn + 1) << (Bits * toColumn));
        return 0;
    }

    private readonly int Change(int[] codes, int line, int delta)
    {
        int before = codes[line], after = before + delta;
        codes[line] = after;
        return _conflicts[after] - _conflicts[before];
    }
}
