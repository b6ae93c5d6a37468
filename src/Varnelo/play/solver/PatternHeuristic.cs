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
    private readonly int[] _members;      // group * 6 + slot → tile
    private readonly int[] _memberCount;  // group → tiles in it
    private readonly int[] _cellMap;      // group * 16 + cell → the cell as that group's view sees it
    private readonly byte[][] _tables;    // group → its table
    private readonly int[] _index;        // group → index of the current placement
    private readonly int[] _position;     // tile → cell
    private readonly int[] _undo;
    private int _undoTop;
    private int _direct;
    private int _mirrored;

    private PatternHeuristic(int maxLength)
    {
        int groups = 2 * CellGroups.Length;
        _groupOf = new int[2 * Cells];
        _members = new int[groups * MaxGroupSize];
        _memberCount = new int[groups];
        _cellMap = new int[groups * Cells];
        _tables = new byte[groups][];
        _index = new int[groups];
        _position = new int[Cells];
        _undo = new int[2 * (maxLength + 1)];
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
                    heuristic._members[group * MaxGroupSize + slot] = tile;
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
            if (cells[c] != SearchBoard.Blank) _position[cells[c]] = c;
        _undoTop = 0;
        _direct = 0;
        _mirrored = 0;
        for (int view = 0; view < 2; view++)
        {
            for (int i = 0; i < CellGroups.Length; i++)
            {
                int group = view * CellGroups.Length + i;
                _index[group] = Rank(group);
                if (view == 0) _direct += _tables[group][_index[group]];
                else _mirrored += _tables[group][_index[group]];
            }
        }
        return Math.Max(_direct, _mirrored);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int AfterSlide(int tile, int from, int to, int estimate)
    {
        _position[tile] = to;
        int group = _groupOf[tile];
        int old = _index[group], now = Rank(group);
        _index[group] = now;
        _direct += _tables[group][now] - _tables[group][old];
        _undo[_undoTop++] = old;

        group = _groupOf[Cells + tile];
        old = _index[group];
        now = Rank(group);
        _index[group] = now;
        _mirrored += _tables[group][now] - _tables[group][old];
        _undo[_undoTop++] = old;
        return Math.Max(_direct, _mirrored);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void UndoSlide(int tile, int from, int to)
    {
        _position[tile] = from;
        int group = _groupOf[Cells + tile];
        int old = _undo[--_undoTop];
        _mirrored += _tables[group][old] - _tables[group][_index[group]];
        _index[group] = old;

        group = _groupOf[tile];
        old = _undo[--_undoTop];
        _direct += _tables[group][old] - _tables[group][_index[group]];
        _index[group] = old;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly int Rank(int group)
    {
        int used = 0, index = 0;
        int members = group * MaxGroupSize, map = group * Cells;
        for (int slot = 0, count = _memberCount[group]; slot < count; slot++)
        {
            int p = _cellMap[map + _position[_members[members + slot]]];
            index = index * (Cells - slot) + p - BitOperations.PopCount((uint)(used & ((1 << p) - 1)));
            used |= 1 << p;
        }
        return index;
    }
}
