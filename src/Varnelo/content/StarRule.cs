namespace Varnelo.Content;

/// <summary>
/// Turns a solved puzzle's move count into stars: the shuffle length plus the level's allowance
/// (<see cref="GameInformation.Game_Star_Range"/>) keeps all three stars, twice the allowance two.
/// </summary>
public static class StarRule
{
    public static int ThreeStarMoves(int shuffleLength, int allowance) => shuffleLength + allowance;

    public static int TwoStarMoves(int shuffleLength, int allowance) => shuffleLength + 2 * allowance;

    public static int Stars(int moves, int shuffleLength, int allowance) =>
        moves <= ThreeStarMoves(shuffleLength, allowance) ? 3
        : moves <= TwoStarMoves(shuffleLength, allowance) ? 2
        : 1;
}
