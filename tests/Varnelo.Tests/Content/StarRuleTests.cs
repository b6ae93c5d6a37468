/*
 * Pins the move counts at which a result drops from three stars to two and to one, using the
 * catalogue's own shuffle counter and level allowances.
 */
using Varnelo.Content;

namespace Varnelo.Tests.Content;

public class StarRuleTests : ContentFixture
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(32, 3)]
    [InlineData(33, 2)]
    [InlineData(62, 2)]
    [InlineData(63, 1)]
    [InlineData(5000, 1)]
    public void Tutorial_first_puzzle_at_level_zero(int moves, int stars)
    {
        var info = Built();
        Assert.Equal(stars, StarRule.Stars(moves, info.Game_Puzzle_Shuffle_Counter[0][0], info.Game_Star_Range[0]));
    }

    /// <summary>
    /// With a shuffle counter of 2, the limits fit 2 + r and 2 + 2r, where r is 30, 50 and 80 for
    /// the three levels.
    /// </summary>
    [Theory]
    [InlineData(0, 32, 62)]
    [InlineData(1, 52, 102)]
    [InlineData(2, 82, 162)]
    public void Move_limits_grow_with_the_level_s_allowance(int level, int threeStars, int twoStars)
    {
        var info = Built();
        Assert.Equal(threeStars, StarRule.ThreeStarMoves(2, info.Game_Star_Range[level]));
        Assert.Equal(twoStars, StarRule.TwoStarMoves(2, info.Game_Star_Range[level]));
    }
}
