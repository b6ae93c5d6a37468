using Varnelo.Play;

namespace Varnelo.Bench.Solver;

/// <summary>
/// The play screen's shuffle: the picture hides a uniformly random tile, whose home becomes the
/// blank's goal; then the board's own shuffle slides, ending early on a slide that happens to solve it.
/// </summary>
internal static class GameShuffle
{
    public static SlidingBoard Shuffle(int side, int shuffleLength, Random random) =>
        SlidingBoard.Solved(side, random.Next(side * side)).Shuffle(shuffleLength, random.Next);
}
