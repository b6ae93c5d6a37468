namespace Varnelo.Play.Solver;

/// <summary>
/// Finds a shortest solution of a sliding board by iterative-deepening A*: group tables on the 4×4
/// board, Manhattan distance with linear conflicts on the others (whose shuffles in the game are
/// short enough for it). Safe to call from several threads at once; one instance keeps the 4×4
/// tables, so share it.
/// </summary>
public sealed class SlidingSolver
{
    /// <summary>The largest bound a search takes; far beyond any shuffle of the game and any 4×4 board (80).</summary>
    public const int MaxBound = 255;

    private readonly PatternTables _tables;

    /// <param name="tableFolder">
    /// Where the 4×4 tables are kept between runs (6 MB for the usual goals, 9 MB once every cell has
    /// been the blank's goal). A table is built the first time a goal needs it: about a second on
    /// several cores for the large one, a fraction of that for the others. Null keeps them in memory only.
    /// </param>
    public SlidingSolver(string? tableFolder = null) => _tables = new PatternTables(tableFolder);

    /// <summary>
    /// Searches for an optimal solution no longer than <paramref name="maxLength"/> slides. A board
    /// shuffled by L slides always has a solution within L, so the shuffle length is a sound bound.
    /// Checks the cancellation token every few thousand positions.
    /// </summary>
    /// <exception cref="ArgumentException">The board is not square, or its side is outside the solver's sides.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The bound is negative or above <see cref="MaxBound"/>.</exception>
    public SolveResult Solve(SlidingBoard board, int maxLength, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (!Takes(board))
            throw new ArgumentException($"the solver takes square boards of side {SlidingBoard.MinSide}..{SlidingBoard.MaxSide}, not {board.Columns}×{board.Rows}", nameof(board));
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxLength, MaxBound);
        if (!board.IsSolvable) return new SolveResult(SolveOutcome.Unsolvable, [], 0, 0);

        int[] cells = SearchBoard.CellsOf(board);
        (SolveOutcome outcome, int lowerBound, int[] blankPath, long nodes) found;
        if (board.Side == PatternIndex.Side)
        {
            PatternHeuristic heuristic;
            try
            {
                heuristic = PatternHeuristic.Create(board.BlankGoalCell, _tables, maxLength, cancellation);
            }
            catch (OperationCanceledException)
            {
                return new SolveResult(SolveOutcome.Cancelled, [], 0, 0);
            }
            found = Run(board, cells, heuristic, maxLength, cancellation);
        }
        else
        {
            found = Run(board, cells, new ManhattanConflictHeuristic(board.Side), maxLength, cancellation);
        }

        if (found.outcome != SolveOutcome.Solved)
            return new SolveResult(found.outcome, [], found.lowerBound, found.nodes);
        var tiles = new int[found.blankPath.Length - 1];
        var position = board.Tiles.ToArray();
        for (int i = 0; i < tiles.Length; i++)
        {
            int from = found.blankPath[i], to = found.blankPath[i + 1];
            tiles[i] = position[to];
            position[from] = position[to];
            position[to] = 0;
        }
        return new SolveResult(SolveOutcome.Solved, tiles, tiles.Length, found.nodes);
    }

    /// <summary>Whether the board is one the solver can search: square, of a side from 2 to 7.</summary>
    public static bool Takes(SlidingBoard board) =>
        board.Columns == board.Rows && board.Columns >= SlidingBoard.MinSide && board.Columns <= SlidingBoard.MaxSide;

    private static (SolveOutcome, int, int[], long) Run<THeuristic>(
        SlidingBoard board, int[] cells, THeuristic heuristic, int maxLength, CancellationToken cancellation)
        where THeuristic : struct, ISearchHeuristic
    {
        var search = new IdaSearch<THeuristic>(board.Side, cells, heuristic, maxLength);
        var (outcome, lowerBound, blankPath) = search.Run(board.BlankCell, board.BlankGoalCell, board.Side, maxLength, cancellation);
        return (outcome, lowerBound, blankPath, search.Nodes);
    }
}
