using System.Numerics;
using Varnelo.Platform;
using Varnelo.Play;

namespace Varnelo.Exercises;

/// <summary>
/// The play screen only shows what its board says: every tile is where the board puts it, the grid
/// of tiles reads the same, the board can still be solved, and at rest every tile stands on its cell.
/// </summary>
static class BoardAgreement
{
    /// <summary>Far below the spacing of the smallest tiles, far above the rounding of a finished slide.</summary>
    const float RestingSlack = 1f;

    public static IEnumerable<string> Check(Node? room)
    {
        var screens = room?.Children.Where(c => c.ActiveInHierarchy && !c.IsDestroyed) ?? [];
        foreach (var playing in screens.Select(s => s.Get<Playing>()).OfType<Playing>())
        {
            var board = playing.board;
            if (board is null) continue;
            if (!board.IsSolvable) yield return "the play screen's board cannot be solved: " + board;
            for (int cell = 0; cell < board.CellCount; cell++)
            {
                var at = board.CoordOf(cell);
                var tile = playing.blocks[at.X, at.Y];
                var home = board.CoordOf(board.HomeCellAt(cell));
                if (tile.startingCoord != home || tile.coord != at)
                    yield return $"cell {at} shows the tile from {tile.startingCoord} (at {tile.coord}), the board has the one from {home}";
                if (playing.state == Playing.PuzzleState.InPlay && !playing.blockIsMoving
                    && Vector2.Distance(tile.Node.LocalPosition, playing.block_position[cell]) > RestingSlack)
                    yield return $"the tile of cell {at} rests at {tile.Node.LocalPosition}, not on its cell at {playing.block_position[cell]}";
            }
        }
    }
}
