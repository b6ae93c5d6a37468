using System.Diagnostics.CodeAnalysis;

namespace Varnelo.Play.Solver;

/// <summary>
/// An immutable square sliding board. Cells are numbered row by row from the top-left; a cell holds
/// a tile number 1..n²−1 or 0 for the blank. The goal holds the tiles 1..n²−1 in order with the
/// blank at <see cref="BlankGoalCell"/> (the last cell unless the picture hides another tile):
/// tile t belongs at cell t − 1 when that cell comes before the blank's goal, otherwise at cell t.
/// </summary>
public sealed class SlidingBoard : IEquatable<SlidingBoard>
{
    public const int MinSide = 2;
    public const int MaxSide = 7;

    private readonly int[] _tiles;

    /// <exception cref="ArgumentException">The side, the tile list or the blank's goal cell is not a valid board.</exception>
    public SlidingBoard(int side, IReadOnlyList<int> tiles, int? blankGoalCell = null)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        string? problem = FindProblem(side, tiles, blankGoalCell);
        if (problem is not null) throw new ArgumentException(problem);
        Side = side;
        _tiles = tiles.ToArray();
        BlankCell = Array.IndexOf(_tiles, 0);
        BlankGoalCell = blankGoalCell ?? _tiles.Length - 1;
    }

    /// <summary>Like the constructor, but reports what is wrong instead of throwing.</summary>
    public static bool TryCreate(int side, IReadOnlyList<int> tiles, int? blankGoalCell,
        [NotNullWhen(true)] out SlidingBoard? board, out string problem)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        string? found = FindProblem(side, tiles, blankGoalCell);
        board = found is null ? new SlidingBoard(side, tiles, blankGoalCell) : null;
        problem = found ?? "";
        return board is not null;
    }

    private static string? FindProblem(int side, IReadOnlyList<int> tiles, int? blankGoalCell)
    {
        if (side < MinSide || side > MaxSide)
            return $"side {side} is outside {MinSide}..{MaxSide}";
        int cells = side * side;
        if (tiles.Count != cells)
            return $"a {side}×{side} board needs {cells} tiles, got {tiles.Count}";
        int goal = blankGoalCell ?? cells - 1;
        if (goal < 0 || goal >= cells)
            return $"the blank's goal cell {goal} is outside 0..{cells - 1}";
        var seen = new bool[cells];
        foreach (int t in tiles)
        {
            if (t < 0 || t >= cells)
                return $"tile {t} is outside 0..{cells - 1}";
            if (seen[t])
                return t == 0 ? "the blank (0) appears twice" : $"tile {t} appears twice";
            seen[t] = true;
        }
        return null;
    }

    private SlidingBoard(int side, int[] tiles, int blankCell, int blankGoalCell)
    {
        Side = side;
        _tiles = tiles;
        BlankCell = blankCell;
        BlankGoalCell = blankGoalCell;
    }

    /// <summary>The solved board of the given side, with the blank home at the given cell (default the last).</summary>
    public static SlidingBoard Solved(int side, int? blankGoalCell = null)
    {
        int cells = side * side;
        int goal = blankGoalCell ?? cells - 1;
        var tiles = new int[cells];
        for (int c = 0; c < cells; c++)
            tiles[c] = c < goal ? c + 1 : c > goal ? c : 0;
        return new SlidingBoard(side, tiles, goal);
    }

    /// <summary>
    /// The board of the play screen, where every tile (the hidden one included) knows its home cell:
    /// <paramref name="homeCellAt"/>[c] is the home cell of the tile now at cell c, and the hidden tile
    /// is the one at <paramref name="blankCell"/>. Tile numbers follow the home cells in order.
    /// </summary>
    public static SlidingBoard FromHomeCells(int side, IReadOnlyList<int> homeCellAt, int blankCell)
    {
        ArgumentNullException.ThrowIfNull(homeCellAt);
        if (blankCell < 0 || blankCell >= homeCellAt.Count)
            throw new ArgumentException($"blank cell {blankCell} is outside 0..{homeCellAt.Count - 1}", nameof(blankCell));
        int goal = homeCellAt[blankCell];
        var tiles = new int[homeCellAt.Count];
        for (int c = 0; c < tiles.Length; c++)
        {
            int home = homeCellAt[c];
            tiles[c] = c == blankCell ? 0 : home < goal ? home + 1 : home;
        }
        // A home cell equal to the blank's (or out of range) yields a duplicate or a bad number,
        // which the constructor reports.
        return new SlidingBoard(side, tiles, goal);
    }

    public int Side { get; }
    public int CellCount => _tiles.Length;
    public int BlankCell { get; }
    public int BlankGoalCell { get; }

    /// <summary>The tile at a cell, 0 for the blank.</summary>
    public int this[int cell] => _tiles[cell];

    public IReadOnlyList<int> Tiles => _tiles;

    /// <summary>The cell where a tile (0 = the blank) belongs.</summary>
    public int GoalCellOf(int tile)
    {
        if (tile < 0 || tile >= _tiles.Length)
            throw new ArgumentOutOfRangeException(nameof(tile), tile, $"tiles are 0..{_tiles.Length - 1}");
        return tile == 0 ? BlankGoalCell : tile - 1 < BlankGoalCell ? tile - 1 : tile;
    }

    public int CellOf(int tile) => Array.IndexOf(_tiles, tile);

    public bool IsSolved
    {
        get
        {
            for (int c = 0; c < _tiles.Length; c++)
                if (GoalCellOf(_tiles[c]) != c) return false;
            return true;
        }
    }

    /// <summary>
    /// Every slide swaps the blank with a neighbour: one transposition of the cells that also flips
    /// the parity of the blank's distance from its goal. So a board can be solved exactly when the
    /// permutation that takes every occupant home has the parity of that distance.
    /// </summary>
    public bool IsSolvable
    {
        get
        {
            var visited = new bool[_tiles.Length];
            int transpositions = 0;
            for (int start = 0; start < _tiles.Length; start++)
            {
                int length = 0;
                for (int c = start; !visited[c]; c = GoalCellOf(_tiles[c]))
                {
                    visited[c] = true;
                    length++;
                }
                if (length > 0) transpositions += length - 1;
            }
            int blankDistance = Math.Abs(BlankCell / Side - BlankGoalCell / Side) + Math.Abs(BlankCell % Side - BlankGoalCell % Side);
            return (transpositions - blankDistance) % 2 == 0;
        }
    }

    /// <summary>True when the tile shares an edge with the blank.</summary>
    public bool CanSlide(int tile)
    {
        if (tile <= 0 || tile >= _tiles.Length) return false;
        return AreNeighbours(CellOf(tile), BlankCell);
    }

    /// <summary>The board after the tile slides into the blank.</summary>
    /// <exception cref="ArgumentException">The tile is not next to the blank.</exception>
    public SlidingBoard Slide(int tile)
    {
        if (!CanSlide(tile))
            throw new ArgumentException($"tile {tile} is not next to the blank", nameof(tile));
        return SwapBlankWith(CellOf(tile));
    }

    /// <summary>The board after sliding the tiles in order.</summary>
    /// <exception cref="ArgumentException">A tile is not next to the blank at its turn.</exception>
    public SlidingBoard SlideAll(IEnumerable<int> tiles)
    {
        var board = this;
        foreach (int tile in tiles) board = board.Slide(tile);
        return board;
    }

    /// <summary>The board after the blank moves one cell in the given direction.</summary>
    /// <exception cref="ArgumentException">The move leaves the board.</exception>
    public SlidingBoard MoveBlank(BlankMove move)
    {
        int target = BlankMoves.Target(Side, BlankCell, move);
        if (target < 0)
            throw new ArgumentException($"the blank at cell {BlankCell} cannot move {move}", nameof(move));
        return SwapBlankWith(target);
    }

    private SlidingBoard SwapBlankWith(int cell)
    {
        var tiles = (int[])_tiles.Clone();
        tiles[BlankCell] = tiles[cell];
        tiles[cell] = 0;
        return new SlidingBoard(Side, tiles, cell, BlankGoalCell);
    }

    private bool AreNeighbours(int a, int b)
    {
        int dr = Math.Abs(a / Side - b / Side), dc = Math.Abs(a % Side - b % Side);
        return dr + dc == 1;
    }

    public bool Equals(SlidingBoard? other) =>
        other is not null && other.Side == Side && other.BlankGoalCell == BlankGoalCell && other._tiles.AsSpan().SequenceEqual(_tiles);

    public override bool Equals(object? obj) => Equals(obj as SlidingBoard);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Side);
        hash.Add(BlankGoalCell);
        foreach (int t in _tiles) hash.Add(t);
        return hash.ToHashCode();
    }

    public override string ToString() => BoardText.Format(this);
}
