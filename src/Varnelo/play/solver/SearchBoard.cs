namespace Varnelo.Play.Solver;

/// <summary>The search's view of a board: each cell holds the goal cell of its tile, so the goal is the identity.</summary>
internal static class SearchBoard
{
    public const int Blank = -1;

    public static int[] CellsOf(SlidingBoard board)
    {
        var cells = new int[board.CellCount];
        for (int c = 0; c < cells.Length; c++)
            cells[c] = c == board.BlankCell ? Blank : board.HomeCellAt(c);
        return cells;
    }

    /// <summary>Neighbouring cells of every cell, four slots per cell, unused slots −1.</summary>
    public static int[] Neighbours(int side)
    {
        var neighbours = new int[side * side * 4];
        for (int c = 0; c < side * side; c++)
        {
            int k = c * 4;
            foreach (var move in (ReadOnlySpan<BlankMove>)[BlankMove.Up, BlankMove.Left, BlankMove.Right, BlankMove.Down])
            {
                int target = BlankMoves.Target(side, c, move);
                if (target >= 0) neighbours[k++] = target;
            }
            while (k < c * 4 + 4) neighbours[k++] = -1;
        }
        return neighbours;
    }
}
