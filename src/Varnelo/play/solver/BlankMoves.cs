namespace Varnelo.Play.Solver;

/// <summary>
/// Converts between the two ways of writing a solution: the tiles slid, in order (what the solver
/// returns), and the directions the blank travels.
/// </summary>
public static class BlankMoves
{
    /// <summary>The cell the blank reaches from <paramref name="blankCell"/>, or −1 off the board.</summary>
    public static int Target(int side, int blankCell, BlankMove move) => SlidingBoard.Neighbour(side, side, blankCell, Offset(move));

    /// <summary>The way the blank travels, as a (column, row) step.</summary>
    public static Coord Offset(BlankMove move) => move switch
    {
        BlankMove.Up => new Coord(0, -1),
        BlankMove.Down => new Coord(0, 1),
        BlankMove.Left => new Coord(-1, 0),
        BlankMove.Right => new Coord(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(move), move, null),
    };

    /// <summary>The board after the blank moves one cell in the given direction.</summary>
    /// <exception cref="ArgumentException">The move leaves the board.</exception>
    public static SlidingBoard MoveBlank(this SlidingBoard board, BlankMove move)
    {
        int target = board.Neighbour(board.BlankCell, Offset(move));
        if (target < 0)
            throw new ArgumentException($"the blank at cell {board.BlankCell} cannot move {move}", nameof(move));
        return board.SlideFrom(target);
    }

    /// <exception cref="ArgumentException">A tile in the list is not next to the blank at its turn.</exception>
    public static IReadOnlyList<BlankMove> FromTiles(SlidingBoard start, IReadOnlyList<int> tiles)
    {
        var moves = new BlankMove[tiles.Count];
        var board = start;
        for (int i = 0; i < tiles.Count; i++)
        {
            if (!board.CanSlide(tiles[i]))
                throw new ArgumentException($"move {i + 1}: tile {tiles[i]} is not next to the blank", nameof(tiles));
            int from = board.BlankCell, to = board.CellOf(tiles[i]);
            moves[i] = to == from - board.Side ? BlankMove.Up
                : to == from + board.Side ? BlankMove.Down
                : to == from - 1 ? BlankMove.Left
                : BlankMove.Right;
            board = board.Slide(tiles[i]);
        }
        return moves;
    }

    /// <exception cref="ArgumentException">A move would take the blank off the board.</exception>
    public static IReadOnlyList<int> ToTiles(SlidingBoard start, IReadOnlyList<BlankMove> moves)
    {
        var tiles = new int[moves.Count];
        var board = start;
        for (int i = 0; i < moves.Count; i++)
        {
            int target = Target(board.Side, board.BlankCell, moves[i]);
            if (target < 0)
                throw new ArgumentException($"move {i + 1}: the blank cannot move {moves[i]} from cell {board.BlankCell}", nameof(moves));
            tiles[i] = board[target];
            board = board.MoveBlank(moves[i]);
        }
        return tiles;
    }
}
