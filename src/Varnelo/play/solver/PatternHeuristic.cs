using System.Numerics;
using System.Runtime.CompilerServices;

namespace Varnelo.Play.Solver;

/// <summary>
/// Additive group tables for the 4×4 board, looked up twice: on the board and on its mirror image
/// about the main diagonal (a mirrored board needs exactly as many slides), keeping the larger sum.
/// The cells are split into fixed groups; each group's tiles are its cells minus the blank's goal,
/// so a blank home in a corner of the small group gives two 6-tile tables and one 3-tile table.
/// </summary>
internal struct PatternHeuristic : ISearchHeuristic
{
    private const int Cells = PatternIndex.Cells;
    private const int MaxGroupSize = 6;

    private static readonly int[][] CellGroups =
    [
        [0, 4, 11, 15],
        [1, 2, 3, 5, 6, 7],
        [8, 9, 10, 12, 13, 14],
    ];

    private readonly int[] _groupOf;      // view * 16 + tile → group
    private readonly int[] _slotOf;       // view * 16 + tile → group * 6 + the tile's slot in the group's table
    private readonly int[] _memberCount;  // group → tiles in it
    private readonly int[] _cellMap;      // group * 16 + cell → the cell as that group's table sees it
    private readonly int[] _slotCell;     // group * 6 + slot → the slot's tile's cell, as the table sees it
    private readonly byte[][] _tables;    // group → its table
    private readonly int[] _index;        // group → index of the current placement
    private readonly int[] _undo;         // per slide: both groups' previous index and both previous sums
    private int _undoTop;
    private int _direct;
    private int _mirrored;

    private PatternHeuristic(int maxLength)
    {
        int groups = 2 * CellGroups.Length;
        _groupOf = new int[2 * Cells];
        _slotOf = new int[2 * Cells];
        _memberCount = new int[groups];
        _cellMap = new int[groups * Cells];
        _slotCell = new int[groups * MaxGroupSize];
        _tables = new byte[groups][];
        _index = new int[groups];
        _undo = new int[4 * (maxLength + 1)];
        _undoTop = 0;
        _direct = 0;
        _mirrored = 0;
    }

    /// <exception cref="OperationCanceledException">Cancelled while a table was being built.</exception>
    public static PatternHeuristic Create(int blankGoal, PatternTables tables, int maxLength, CancellationToken cancellation)
    {
        var heuristic = new PatternHeuristic(maxLength);
        int group = 0;
        for (int view = 0; view < 2; view++)
        {
            // The mirror image of a board is a board whose blank belongs at the mirrored goal.
            int[] toView = view == 0 ? BoardSymmetry.Maps[0] : BoardSymmetry.Mirror;
            int goal = toView[blankGoal];
            foreach (int[] cellGroup in CellGroups)
            {
                var table = tables.Get(cellGroup.Where(c => c != goal).ToArray(), cancellation);
                int[] fromTable = BoardSymmetry.Inverse(table.FromBoard);
                heuristic._tables[group] = table.Distances;
                heuristic._memberCount[group] = table.Tiles.Length;
                for (int slot = 0; slot < table.Tiles.Length; slot++)
                {
                    // The mirror is its own inverse, so it also takes a view's tile back to the board's.
                    int tile = toView[fromTable[table.Tiles[slot]]];
                    heuristic._slotOf[view * Cells + tile] = group * MaxGroupSize + slot;
                    heuristic._groupOf[view * Cells + tile] = group;
                }
                for (int cell = 0; cell < Cells; cell++)
                    heuristic._cellMap[group * Cells + cell] = table.FromBoard[toView[cell]];
                group++;
            }
        }
        return heuristic;
    }

    public int Reset(int[] cells)
    {
        for (int c = 0; c < Cells; c++)
        {
            int tile = cells[c];
            if (tile == SearchBoard.Blank) continue;
            for (int view = 0; view < 2; view++)
                _slotCell[_slotOf[view * Cells + tile]] = _cellMap[_groupOf[view * Cells + tile] * Cells + c];
        }
        _undoTop = 0;
        _direct = 0;
        _mirrored = 0;
        for (int group = 0; group < _index.Length; group++)
        {
            _index[group] = Rank(group);
            if (group < CellGroups.Length) _direct += _tables[group][_index[group]];
            else _mirrored += _tables[group][_index[group]];
        }
        return Math.Max(_direct, _mirrored);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AfterSlide(int tile, int from, int to, int estimate)
    {
        int direct = _groupOf[tile], mirrored = _groupOf[Cells + tile];
        int[] undo = _undo;
        int top = _undoTop;
        undo[top] = _index[direct];
        undo[top + 1] = _index[mirrored];
        undo[top + 2] = _direct;
        undo[top + 3] = _mirrored;
        _undoTop = top + 4;

        _slotCell[_slotOf[tile]] = _cellMap[direct * Cells + to];
        int now = Rank(direct);
        _direct += _tables[direct][now] - _tables[direct][_index[direct]];
        _index[direct] = now;

        _slotCell[_slotOf[Cells + tile]] = _cellMap[mirrored * Cells + to];
        now = Rank(mirrored);
        _mirrored += _tables[mirrored][now] - _tables[mirrored][_index[mirrored]];
        _index[mirrored] = now;
        return Math.Max(_direct, _mirrored);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void UndoSlide(int tile, int from, int to)
    {
        int direct = _groupOf[tile], mirrored = _groupOf[Cells + tile];
        _slotCell[_slotOf[tile]] = _cellMap[direct * Cells + from];
        _slotCell[_slotOf[Cells + tile]] = _cellMap[mirrored * Cells + from];
        int top = _undoTop -= 4;
        _index[direct] = _undo[top];
        _index[mirrored] = _undo[top + 1];
        _direct = _undo[top + 2];
        _mirrored = _undo[top + 3];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly int Rank(int group)
    {
        int used = 0, index = 0;
        int first = group * MaxGroupSize;
        for (int slot = 0, count = _memberCount[group]; slot < count; slot++)
        {
            int p = _slotCell[first + slot];
            index = index * (Cells - slot) + p - BitOperations.PopCount((uint)(used & ((1 << p) - 1)));
            used |= 1 << p;
        }
        return index;
    }
}
