using Varnelo.Play.Solver;

namespace Varnelo.Bench.Solver;

/// <summary>
/// The play screen's shuffle: the picture hides a uniformly random tile, whose home becomes the
/// blank's goal; then every slide starts from a random one of the four directions and takes the
/// first, going round, that stays on the board and does not slide back the tile just moved. The
/// shuffle ends early if a slide happens to solve the board.
/// </summary>
internal static class GameShuffle
{
    // Offsets (column, row) from the blank to the tile that slides into it, in the game's order.
    private static readonly (int Column, int Row)[] Offsets = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static SlidingBoard Shuffle(int side, int shuffleLength, Random random)
    {
        var board = SlidingBoard.Solved(side, random.Next(side * side));
        var previous = (Column: 0, Row: 0);
        for (int remaining = Math.Max(1, shuffleLength); remaining > 0; remaining--)
        {
            int first = random.Next(4);
            for (int n = 0; n < 4; n++)
            {
                var offset = Offsets[(first + n) % 4];
                if (offset == (-previous.Column, -previous.Row)) continue;
                int column = board.BlankCell % side + offset.Column, row = board.BlankCell / side + offset.Row;
                if (column < 0 || row < 0 || column >= side || row >= side) continue;
                board = board.Slide(board[row * side + column]);
                previous = offset;
                break;
            }
            if (board.IsSolved) break;
        }
        return board;
    }
}
