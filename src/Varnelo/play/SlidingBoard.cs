using System.Diagnostics.CodeAnalysis;

namespace Varnelo.Play;

/// <summary>
/// The board's rules, shared by the play screen, the carousel's miniatures, the exerciser and the
/// solver: an immutable grid of cells numbered row by row from the top-left, each holding the
/// occupant whose home is some cell, one occupant being the hidden tile (the blank). A slide swaps
/// the blank with an occupant that shares an edge with it; the board is solved when every
/// occupant, the hidden one included, is home.
/// Tile numbers are the solver's and the board line's view of the same board: 0 is the blank and
/// 1..n−1 the other tiles in order of their homes.
/// </summary>
public sealed class SlidingBoard : IEquatable<SlidingBoard>
{
    /// <summary>The sides the solver and the board line take.</summary>
    public const int MinSide = 2;
    public const int MaxSide = 7;

    /// <summary>Offsets from the blank to the tile that slides into it, in the order the shuffle tries them.</summary>
    static readonly Coord[] ShuffleOffsets = { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    private readonly int[] _homes;

    /// <summary>A square board from its tile numbers; the blank's home is <paramref name="blankGoalCell"/>, by default the last cell.</summary>
    /// <exception cref="ArgumentException">The side, the tile list or the blank's goal cell is not a valid board.</exception>
    public SlidingBoard(int side, IReadOnlyList<int> tiles, int? blankGoalCell = null)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        string? problem = FindProblem(side, tiles, blankGoalCell);
        if (problem is not null) throw new ArgumentException(problem);
        Columns = Rows = side;
        BlankGoalCell = blankGoalCell ?? tiles.Count - 1;
        _homes = new int[tiles.Count];
        for (int c = 0; c < _homes.Length; c++) _homes[c] = GoalCellOf(tiles[c]);
        BlankCell = Array.IndexOf(_homes, BlankGoalCell);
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

    private SlidingBoard(int columns, int rows, int[] homes, int blankCell)
    {
        Columns = columns;
        Rows = rows;
        _homes = homes;
        BlankCell = blankCell;
        BlankGoalCell = homes[blankCell];
    }

    /// <summary>The solved square board, with the blank home at the given cell (default the last).</summary>
    public static SlidingBoard Solved(int side, int? blankGoalCell = null) => InOrder(side, side, blankGoalCell ?? side * side - 1);

    /// <summary>The picture in order on a grid of <paramref name="columns"/> × <paramref name="rows"/>, the tile of <paramref name="blankCell"/> hidden.</summary>
    /// <exception cref="ArgumentException">The grid has fewer than two cells or the blank is off it.</exception>
    public static SlidingBoard InOrder(int columns, int rows, int blankCell)
    {
        var homes = new int[CheckedCells(columns, rows, blankCell)];
        for (int c = 0; c < homes.Length; c++) homes[c] = c;
        return new SlidingBoard(columns, rows, homes, blankCell);
    }

    /// <summary>
    /// A square board where every occupant knows its home cell: <paramref name="homeCellAt"/>[c] is the
    /// home of the occupant of cell c, and the hidden tile is the one at <paramref name="blankCell"/>.
    /// </summary>
    /// <exception cref="ArgumentException">The home cells are not each cell once, or the blank is off the board.</exception>
    public static SlidingBoard FromHomeCells(int side, IReadOnlyList<int> homeCellAt, int blankCell) =>
        FromHomeCells(side, side, homeCellAt, blankCell);

    /// <exception cref="ArgumentException">The home cells are not each cell once, or the blank is off the board.</exception>
    public static SlidingBoard FromHomeCells(int columns, int rows, IReadOnlyList<int> homeCellAt, int blankCell)
    {
        ArgumentNullException.ThrowIfNull(homeCellAt);
        int cells = CheckedCells(columns, rows, blankCell);
        if (homeCellAt.Count != cells)
            throw new ArgumentException($"a {columns}×{rows} board needs {cells} home cells, got {homeCellAt.Count}", nameof(homeCellAt));
        var seen = new bool[cells];
        foreach (int home in homeCellAt)
        {
            if (home < 0 || home >= cells || seen[home])
                throw new ArgumentException($"home cell {home} is outside 0..{cells - 1} or appears twice", nameof(homeCellAt));
            seen[home] = true;
        }
        return new SlidingBoard(columns, rows, homeCellAt.ToArray(), blankCell);
    }

    private static int CheckedCells(int columns, int rows, int blankCell)
    {
        if (columns < 1 || rows < 1 || columns * rows < 2)
            throw new ArgumentException($"a {columns}×{rows} grid has no room to slide");
        if (blankCell < 0 || blankCell >= columns * rows)
            throw new ArgumentException($"blank cell {blankCell} is outside 0..{columns * rows - 1}", nameof(blankCell));
        return columns * rows;
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The side of a square board.</summary>
    /// <exception cref="InvalidOperationException">The board is not square.</exception>
    public int Side => Columns == Rows ? Columns : throw new InvalidOperationException($"a {Columns}×{Rows} board has no single side");

    public int CellCount => _homes.Length;
    public int BlankCell { get; }
    public int BlankGoalCell { get; }

    public int CellAt(Coord coord) => coord.Y * Columns + coord.X;
    public Coord CoordOf(int cell) => new(cell % Columns, cell / Columns);

    /// <summary>The home cell of the occupant of a cell.</summary>
    public int HomeCellAt(int cell) => _homes[cell];

    /// <summary>The cell the occupant whose home is <paramref name="home"/> stands on now.</summary>
    public int CellOfHome(int home) => Array.IndexOf(_homes, home);

    /// <summary>The tile at a cell, 0 for the blank.</summary>
    public int this[int cell] => TileOf(_homes[cell]);

    public IReadOnlyList<int> Tiles
    {
        get
        {
            var tiles = new int[_homes.Length];
            for (int c = 0; c < tiles.Length; c++) tiles[c] = TileOf(_homes[c]);
            return tiles;
        }
    }

    private int TileOf(int home) => home == BlankGoalCell ? 0 : home < BlankGoalCell ? home + 1 : home;

    /// <summary>The cell where a tile (0 = the blank) belongs.</summary>
    public int GoalCellOf(int tile)
    {
        if (tile < 0 || tile >= _homes.Length)
            throw new ArgumentOutOfRangeException(nameof(tile), tile, $"tiles are 0..{_homes.Length - 1}");
        return tile == 0 ? BlankGoalCell : tile - 1 < BlankGoalCell ? tile - 1 : tile;
    }

    public int CellOf(int tile) => CellOfHome(GoalCellOf(tile));

    public bool IsSolved
    {
        get
        {
            for (int c = 0; c < _homes.Length; c++)
                if (_homes[c] != c) return false;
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
            var visited = new bool[_homes.Length];
            int transpositions = 0;
            for (int start = 0; start < _homes.Length; start++)
            {
                int length = 0;
                for (int c = start; !visited[c]; c = _homes[c])
                {
                    visited[c] = true;
                    length++;
                }
                if (length > 0) transpositions += length - 1;
            }
            int blankDistance = Math.Abs(BlankCell / Columns - BlankGoalCell / Columns) + Math.Abs(BlankCell % Columns - BlankGoalCell % Columns);
            return (transpositions - blankDistance) % 2 == 0;
        }
    }

    /// <summary>The cell one <paramref name="offset"/> away from <paramref name="cell"/> on a grid, or −1 off it.</summary>
    public static int Neighbour(int columns, int rows, int cell, Coord offset)
    {
        int x = cell % columns + offset.X, y = cell / columns + offset.Y;
        return x < 0 || y < 0 || x >= columns || y >= rows ? -1 : y * columns + x;
    }

    public int Neighbour(int cell, Coord offset) => Neighbour(Columns, Rows, cell, offset);

    /// <summary>The one rule of a slide: the occupant of the cell shares an edge with the blank.</summary>
    public bool CanSlideFrom(int cell) =>
        cell >= 0 && cell < _homes.Length
        && Math.Abs(cell % Columns - BlankCell % Columns) + Math.Abs(cell / Columns - BlankCell / Columns) == 1;

    /// <summary>The board after the occupant of the cell slides into the blank.</summary>
    /// <exception cref="ArgumentException">The cell is not next to the blank.</exception>
    public SlidingBoard SlideFrom(int cell)
    {
        if (!CanSlideFrom(cell))
            throw new ArgumentException($"cell {cell} is not next to the blank at {BlankCell}", nameof(cell));
        var homes = (int[])_homes.Clone();
        homes[BlankCell] = homes[cell];
        homes[cell] = BlankGoalCell;
        return new SlidingBoard(Columns, Rows, homes, cell);
    }

    /// <summary>True when the tile shares an edge with the blank.</summary>
    public bool CanSlide(int tile) => tile > 0 && tile < _homes.Length && CanSlideFrom(CellOf(tile));

    /// <summary>The board after the tile slides into the blank.</summary>
    /// <exception cref="ArgumentException">The tile is not next to the blank.</exception>
    public SlidingBoard Slide(int tile)
    {
        if (!CanSlide(tile))
            throw new ArgumentException($"tile {tile} is not next to the blank", nameof(tile));
        return SlideFrom(CellOf(tile));
    }

    /// <summary>The board after sliding the tiles in order.</summary>
    /// <exception cref="ArgumentException">A tile is not next to the blank at its turn.</exception>
    public SlidingBoard SlideAll(IEnumerable<int> tiles)
    {
        var board = this;
        foreach (int tile in tiles) board = board.Slide(tile);
        return board;
    }

    /// <summary>
    /// One slide of the shuffle, drawing from <paramref name="range"/> (integers in [min, max)) once:
    /// from a random one of the four offsets, going round, the first that stays on the board and does
    /// not slide back the tile just moved (<paramref name="previousOffset"/>, (0, 0) before the first).
    /// Null when none qualifies, which no grid of two cells each way allows.
    /// </summary>
    public (SlidingBoard Board, Coord Offset)? ShuffleSlide(Func<int, int, int> range, Coord previousOffset)
    {
        int start = range(0, ShuffleOffsets.Length);
        for (int n = 0; n < ShuffleOffsets.Length; n++)
        {
            var offset = ShuffleOffsets[(start + n) % ShuffleOffsets.Length];
            if (offset == -previousOffset) continue;
            int cell = Neighbour(BlankCell, offset);
            if (cell < 0) continue;
            return (SlideFrom(cell), offset);
        }
        return null;
    }

    /// <summary>
    /// The whole shuffle as the play screen makes it: <paramref name="shuffleLength"/> shuffle slides
    /// (one when it is 0 or less), ending early on a slide that happens to solve the board.
    /// </summary>
    public SlidingBoard Shuffle(int shuffleLength, Func<int, int, int> range)
    {
        var board = this;
        var previous = new Coord(0, 0);
        for (int remaining = Math.Max(1, shuffleLength); remaining > 0; remaining--)
        {
            if (board.ShuffleSlide(range, previous) is not { } slide) break;
            (board, previous) = slide;
            if (board.IsSolved) break;
        }
        return board;
    }

    public bool Equals(SlidingBoard? other) =>
        other is not null && other.Columns == Columns && other.BlankCell == BlankCell && other._homes.AsSpan().SequenceEqual(_homes);

    public override bool Equals(object? obj) => Equals(obj as SlidingBoard);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Columns);
        hash.Add(BlankCell);
        foreach (int h in _homes) hash.Add(h);
        return hash.ToHashCode();
    }

    public override string ToString() => Solver.BoardText.Format(this);
}
