using System.Numerics;
using Varnelo.Play;

namespace Varnelo.Tests.Play;

/// <summary>A swipe that starts on a tile slides it when the blank lies that way, and does nothing else.</summary>
public class SwipeTests : PlayFixture
{
    const float Reach = 100f;

    /// <summary>Swipes on the screen, in canvas units with +y up, and the cell step each means.</summary>
    public static TheoryData<float, float, int, int> Swipes => new()
    {
        { -Reach, 0, -1, 0 }, { Reach, 0, 1, 0 }, { 0, Reach, 0, -1 }, { 0, -Reach, 0, 1 },
        // A slanted swipe goes along its stronger axis.
        { -Reach, 40, -1, 0 }, { 30, -Reach, 0, 1 },
    };

    /// <summary>
    /// A 7 × 7 board hidden at its centre and shuffled twice keeps the blank two cells from every
    /// edge, so it has all four neighbours and every tile two cells away.
    /// </summary>
    Playing OpenBlankInside() => OpenInPlay(side: 7, shuffle: 2, empty: 24);

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Only_the_neighbour_the_swipe_points_into_the_blank_slides(float dx, float dy, int stepX, int stepY)
    {
        var playing = OpenBlankInside();
        var blank = playing.emptyBlock.coord;
        var step = new Coord(stepX, stepY);
        var mover = playing.blocks[blank.X - step.X, blank.Y - step.Y];
        var board = (Block[,])playing.blocks.Clone();

        foreach (var other in Around(playing, blank, 1).Concat(Around(playing, blank, 2)).Where(b => b != mover))
            Host.Drag(other.Node.WorldCenter, new Vector2(dx, dy), 0.15f);
        Host.Step(0.3f);
        Assert.Equal(board, playing.blocks);
        Assert.Equal(0, playing.move_counter);

        Host.Drag(mover.Node.WorldCenter, new Vector2(dx, dy), 0.15f);
        Host.Step(0.3f);
        Assert.Equal(blank, mover.coord);
        Assert.Equal(1, playing.move_counter);
    }

    [Fact]
    public void A_swipe_is_judged_on_the_board_as_the_queued_presses_leave_it()
    {
        var playing = OpenBlankInside();
        var blank = playing.emptyBlock.coord;
        int side = blank.X <= 3 ? 1 : -1;
        var line = Enumerable.Range(1, 3).Select(n => playing.blocks[blank.X + side * n, blank.Y]).ToList();

        // The first slides, the second waits its turn, and the third is swiped towards where the
        // blank will be once both have run.
        Host.Tap(line[0].Node);
        Host.Tap(line[1].Node);
        Host.Drag(line[2].Node.WorldCenter, new Vector2(-side * Reach, 0), 0.05f);
        Assert.Equal([line[1], line[2]], playing.inputs);
        StepUntil(() => !playing.blockIsMoving && playing.inputs.Count == 0, 2);

        for (int n = 0; n < 3; n++) Assert.Equal(new Coord(blank.X + side * n, blank.Y), line[n].coord);
        Assert.Equal(3, playing.move_counter);
    }

    [Fact]
    public void A_press_that_stays_short_of_a_swipe_is_a_tap()
    {
        var playing = OpenBlankInside();
        var blank = playing.emptyBlock.coord;
        var tile = playing.blocks[blank.X, blank.Y + 1];

        // Away from the blank, but too short to be a swipe: the tile slides as a tap would make it.
        Host.Drag(tile.Node.WorldCenter, new Vector2(0, -10), 0.1f);
        Host.Step(0.3f);
        Assert.Equal(blank, tile.coord);
        Assert.Equal(1, playing.move_counter);
    }

    /// <summary>The tiles exactly <paramref name="distance"/> cells from a cell, counting along rows and columns.</summary>
    static IEnumerable<Block> Around(Playing playing, Coord cell, int distance)
    {
        foreach (var block in playing.blocks)
            if (Math.Abs(block.coord.X - cell.X) + Math.Abs(block.coord.Y - cell.Y) == distance) yield return block;
    }
}
