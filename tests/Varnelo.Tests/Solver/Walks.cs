using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

internal static class Walks
{
    /// <summary>A random walk of the blank from the solved board that never steps straight back.</summary>
    public static SlidingBoard From(SlidingBoard board, int slides, Random random)
    {
        int previousBlank = -1;
        for (int i = 0; i < slides; i++)
        {
            var moves = Enum.GetValues<BlankMove>()
                .Select(m => BlankMoves.Target(board.Side, board.BlankCell, m))
                .Where(cell => cell >= 0 && cell != previousBlank)
                .ToArray();
            previousBlank = board.BlankCell;
            board = board.Slide(board[moves[random.Next(moves.Length)]]);
        }
        return board;
    }
}
