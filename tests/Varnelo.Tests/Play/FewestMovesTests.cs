/*
 * Checks the fewest-moves figure that the play screen gets from a search running while the board
 * is in play. The expected value comes from solving the same shuffled position here with
 * SlidingSolver, and WaitForAnswer must come before the figure is read.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Play;

public class FewestMovesTests : PlayFixture
{
    [Theory]
    [InlineData(3, 9)]
    [InlineData(5, 20)]
    public void The_fewest_moves_from_the_shuffled_board_reach_the_end_popup(int side, int shuffle)
    {
        var playing = OpenInPlay(side: side, shuffle: shuffle);
        var cells = new int[side * side];
        foreach (var b in playing.blocks) cells[b.coord.Y * side + b.coord.X] = b.startingCoord.Y * side + b.startingCoord.X;
        var blank = playing.emptyBlock.coord;
        var expected = new SlidingSolver().Solve(SlidingBoard.FromHomeCells(side, cells, blank.Y * side + blank.X), shuffle).Length;

        WaitForAnswer(playing);
        Assert.Equal(expected, playing.FewestMoves);
        Assert.InRange(expected, 1, shuffle);
        playing.ClickGuoguan();
        Host.Step(3.2f);
        Assert.Equal("最少步数 : " + expected, playing.UI_POP_FewestMoves!.Value);
    }

    [Fact]
    public void A_search_that_runs_out_of_time_shows_the_shuffle_length_as_the_bound()
    {
        // With no time to search, the screen falls back to what is known anyway: undoing the 12
        // shuffle slides solves the board.
        Host.World.Services.Add(TestWorlds.WithTimeLimit(TimeSpan.Zero));
        var playing = OpenInPlay(side: 4, shuffle: 12);
        WaitForAnswer(playing);
        Assert.Null(playing.FewestMoves);
        Assert.Equal("最少步数 : ≤ 12", playing.UI_POP_FewestMoves!.Value);
    }

    [Fact]
    public void A_screen_destroyed_before_the_answer_takes_none()
    {
        var playing = OpenInPlay(side: 7, shuffle: 42);
        playing.Node.Destroy();
        // Short sleeps let a background search run between frames, giving a late answer the chance
        // to reach the destroyed screen.
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
            Thread.Sleep(2);
        }
        Assert.False(playing.FewestMovesKnown);
        Assert.Empty(Host.Errors);
    }
}
