/*
 * Follows the shuffle that runs before play and checks the moves it makes and the board it leaves.
 * A helper samples the blank's cell every frame, and the resulting trail shows the number,
 * direction and legality of the slides. The world's random generator is seeded before the board
 * opens wherever the outcome depends on the seed.
 */
using Varnelo.Play;
using Varnelo.Play.Solver;

namespace Varnelo.Tests.Play;

public class ShuffleTests : PlayFixture
{
    /// <summary>Runs the board through its shuffle and returns the blank's cell after every shuffle move.</summary>
    List<Coord> ShuffleTrail(Playing playing)
    {
        StepUntil(() => playing.state == Playing.PuzzleState.Shuffling, 5);
        var trail = new List<Coord>();
        // The trail starts from the hidden tile's home cell, which is not itself recorded.
        var last = playing.block_coord[playing.empty_num];
        while (playing.state == Playing.PuzzleState.Shuffling)
        {
            if (playing.emptyBlock.coord != last) trail.Add(last = playing.emptyBlock.coord);
            Host.Frame();
        }
        // The final slide can coincide with the change of state, which ends the loop before it is
        // sampled.
        if (playing.emptyBlock.coord != last) trail.Add(playing.emptyBlock.coord);
        return trail;
    }

    /// <summary>
    /// A length of 0 still makes one slide, so an unsolved board is dealt; the other rows make
    /// exactly the length asked for.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 9, 9)]
    [InlineData(4, 30, 30)]
    [InlineData(7, 42, 42)]
    public void The_shuffle_makes_its_length_in_single_uncounted_slides_never_undoing_the_last(int side, int length, int moves)
    {
        var playing = Open(side: side, shuffle: length, empty: side * side - 1);
        var trail = ShuffleTrail(playing);

        Assert.Equal(moves, trail.Count);
        Assert.Equal(moves, GameSoundsPlayed(0));
        // The home cell is put in front so that the first slide is checked too. Neighbouring
        // entries must be one cell apart, and entries two apart must differ, or a slide was
        // undone.
        var cells = new[] { playing.block_coord[playing.empty_num] }.Concat(trail).ToList();
        for (int n = 1; n < cells.Count; n++)
            Assert.Equal(1, Math.Abs(cells[n].X - cells[n - 1].X) + Math.Abs(cells[n].Y - cells[n - 1].Y));
        for (int n = 2; n < cells.Count; n++)
            Assert.NotEqual(cells[n - 2], cells[n]);
        Assert.Equal(Playing.PuzzleState.InPlay, playing.state);
        Assert.Equal(0, playing.move_counter);
        Assert.Equal("步数 : 0", playing.UI_MoveCounter.Value);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_two_by_two_the_blank_circles_the_board_one_way(int seed)
    {
        Host.World.Random.Seed(seed);
        var playing = Open(theme: 0, puzzle: 0, shuffle: 7, empty: 0);
        var trail = ShuffleTrail(playing);

        int[] ring = { 0, 1, 3, 2 }; // clockwise: top-left, top-right, bottom-right, bottom-left
        int Index(Coord c) => Array.IndexOf(ring, c.Y * 2 + c.X);
        // Counts ring places modulo 4, with 4 added to keep the result from going negative:
        // clockwise gives 1 and the other way 3. From (0, 0) to (0, 1) the ring index goes from 0
        // to 3, so the step is 3.
        int step = (Index(trail[0]) - Index(new Coord(0, 0)) + 4) % 4;
        for (int n = 1; n < trail.Count; n++)
            Assert.Equal(step, (Index(trail[n]) - Index(trail[n - 1]) + 4) % 4);
    }

    [Fact]
    public void A_shuffle_that_restores_the_picture_ends_the_puzzle_solved_with_no_moves()
    {
        // On two by two the blank circles: twelve slides bring every tile home again.
        var playing = Open(theme: 0, puzzle: 0, shuffle: 20, empty: 3);
        var trail = ShuffleTrail(playing);

        // Each lap of four slides shifts the three tiles by one place, so three laps restore them.
        // The shuffle stops there although 20 slides were asked for.
        Assert.Equal(12, trail.Count);
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Host.Step(0.5f);
        Assert.Equal(12, GameSoundsPlayed(0));
        Assert.Equal(3, playing.Star_Get_Total);
        Assert.Equal(0, playing.move_counter);
    }

    /// <summary>
    /// Each expected text starts with the side, followed by one number per cell. The hidden tile's
    /// number comes last, except in the row of side 5, where it is the final tile, 24.
    /// </summary>
    [Theory]
    // side, shuffle length, hidden tile, world seed, the board the play screen has always dealt
    [InlineData(3, 9, 4, 11, "3 2 5 3 0 1 8 4 6 7 4")]
    [InlineData(4, 25, 0, 12, "4 1 3 7 15 4 6 0 2 5 8 11 10 12 9 13 14 0")]
    [InlineData(5, 30, 24, 13, "5 1 2 4 10 9 6 7 5 8 14 16 11 3 13 15 21 17 12 0 19 22 23 18 24 20")]
    [InlineData(7, 42, 10, 14, "7 2 9 3 11 18 6 7 1 5 10 16 19 12 13 8 15 4 23 25 20 27 14 21 22 24 17 26 34 28 29 30 32 0 40 33 35 36 37 31 38 39 41 42 43 44 45 46 47 48 10")]
    public void A_seeded_world_deals_the_same_board_as_ever_and_the_tiles_show_it(int side, int length, int empty, int seed, string expected)
    {
        Host.World.Random.Seed(seed);
        var playing = Open(side: side, shuffle: length, empty: empty);
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 30);

        Assert.Equal(expected, BoardText.Format(playing.board));
        // Compares the logical board with one derived from the play screen, so the two cannot
        // drift apart unnoticed.
        Assert.Equal(playing.board, WholePuzzleTests.BoardOf(playing));
    }
}
