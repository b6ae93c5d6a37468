/*
 * Checks that BlankMoves translates between tile numbers and blank directions both ways, and
 * refuses moves the board does not allow.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Solver;

public class BlankMovesTests
{
    [Fact]
    public void TilesAndBlankDirectionsDescribeTheSameSlides()
    {
        var start = BoardText.Parse("3 1 2 3 4 0 5 6 7 8");
        // The blank starts in the centre: 2 lies above it, 3 then to its right, 5 and 8 below in
        // turn, and 7 to its left.
        int[] tiles = [2, 3, 5, 8, 7];
        var moves = BlankMoves.FromTiles(start, tiles);
        Assert.Equal(new[] { BlankMove.Up, BlankMove.Right, BlankMove.Down, BlankMove.Down, BlankMove.Left }, moves);
        Assert.Equal(tiles, BlankMoves.ToTiles(start, moves));
        Assert.Equal(start.SlideAll(tiles), moves.Aggregate(start, (board, move) => board.MoveBlank(move)));
    }

    [Fact]
    public void MovesThatCannotBePlayedAreRefused()
    {
        var corner = SlidingBoard.Solved(3);
        // Up is playable from the corner, but Right would then leave the board.
        Assert.Throws<ArgumentException>(() => BlankMoves.ToTiles(corner, [BlankMove.Up, BlankMove.Right]));
        Assert.Throws<ArgumentException>(() => BlankMoves.FromTiles(corner, [8, 1]));
        Assert.Equal(-1, BlankMoves.Target(3, 8, BlankMove.Down));
        Assert.Equal(5, BlankMoves.Target(3, 8, BlankMove.Up));
    }
}
