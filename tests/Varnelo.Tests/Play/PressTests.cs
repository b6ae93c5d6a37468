/*
 * Checks how taps and arrow keys become slides on a board in play. An accepted press moves the
 * tile and the blank in the board's data at once, while the picture catches up over a short slide;
 * presses made meanwhile wait in a queue. The tests therefore read coordinates, the move counter
 * and sounds straight after input, and step time only when a slide or the queue has to finish.
 * Input before play or behind a popup must leave the counter at zero.
 */
using Varnelo.Play;
using Varnelo.Platform.Input;

namespace Varnelo.Tests.Play;

public class PressTests : PlayFixture
{
    [Fact]
    public void Presses_before_play_are_dropped_and_never_run_later()
    {
        var playing = Open(side: 3, shuffle: 4);
        Host.Step(0.8f);
        // Presses are tried in two phases, before the shuffle and during it, since either could be
        // queued and surface once play starts.
        foreach (var tile in playing.block_list) Host.Tap(tile);
        StepUntil(() => playing.state == Playing.PuzzleState.Shuffling, 5);
        foreach (var block in Neighbours(playing)) Host.Tap(block.Node);
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 5);
        // The clone is a new array holding the same Block objects, so the later comparison tells
        // whether any block changed cell.
        var board = (Block[,])playing.blocks.Clone();

        Host.Step(1f);
        Assert.Empty(playing.inputs);
        Assert.Equal(0, playing.move_counter);
        Assert.Equal(board, playing.blocks);
    }

    [Fact]
    public void A_tile_next_to_the_blank_slides_into_it_and_counts()
    {
        var playing = OpenInPlay(side: 4, shuffle: 6);
        var tile = Neighbours(playing).First();
        var from = tile.coord;
        var blank = playing.emptyBlock.coord;
        // The shuffle plays the same sound, so only the increase from here on counts.
        int sounds = GameSoundsPlayed(0);

        Host.Tap(tile.Node);
        Assert.Equal(blank, tile.coord);
        Assert.Equal(from, playing.emptyBlock.coord);
        Assert.Same(tile, playing.blocks[blank.X, blank.Y]);
        Assert.Equal(sounds + 1, GameSoundsPlayed(0));
        Assert.Equal("步数 : 1", playing.UI_MoveCounter.Value);
        Assert.Equal("步数 : 1", playing.UI_POP_MoveCounter.Value);
        Host.Step(0.3f);
        Assert.False(playing.blockIsMoving);
        // Home positions are stored row by row: on a side of 4, cell (2, 1) is entry 1 * 4 + 2 =
        // 6.
        var home = playing.block_position[blank.Y * 4 + blank.X];
        Assert.InRange((tile.Node.LocalPosition - home).Length(), 0f, 0.01f);
    }

    [Fact]
    public void Diagonal_and_far_tiles_are_refused_silently()
    {
        var playing = OpenInPlay(side: 5, shuffle: 6);
        var blank = playing.emptyBlock.coord;
        // A distance above 1 leaves out both the blank itself (0) and its edge neighbours (1),
        // which are the tiles that may move.
        var refused = playing.block_list.Select(n => n.Get<Block>()!)
            .Where(b => Math.Abs(b.coord.X - blank.X) + Math.Abs(b.coord.Y - blank.Y) > 1).ToList();
        // Makes sure the set includes a diagonal tile, the case most easily mistaken for a
        // neighbour.
        Assert.Contains(refused, b => Math.Abs(b.coord.X - blank.X) == 1 && Math.Abs(b.coord.Y - blank.Y) == 1);
        var board = (Block[,])playing.blocks.Clone();
        int sounds = Host.Audio.Played.Count;

        foreach (var block in refused) Host.Tap(block.Node);
        Host.Step(0.3f);
        Assert.Equal(board, playing.blocks);
        Assert.Equal(0, playing.move_counter);
        Assert.Equal("步数 : 0", playing.UI_MoveCounter.Value);
        Assert.Equal(sounds, Host.Audio.Played.Count);
    }

    /// <summary>Three tiles in a line with the blank, pressed at once, slide one after another, each at its own turn.</summary>
    [Fact]
    public void Quick_presses_queue_and_run_one_slide_at_a_time()
    {
        var playing = OpenInPlay(side: 7, shuffle: 5);
        var blank = playing.emptyBlock.coord;
        // Picks the side with room for three tiles on a row of seven: a blank at X = 3 uses 4, 5
        // and 6, one at X = 4 uses 3, 2 and 1.
        int dx = blank.X <= 3 ? 1 : -1;
        var line = Enumerable.Range(1, 3).Select(n => playing.blocks[blank.X + dx * n, blank.Y]).ToList();

        float t0 = Host.World.Time.Time;
        var started = new List<float>();
        void Watch()
        {
            // Notes at most one start per call, so it must run after each tap and each frame; two
            // moves between calls would be recorded late.
            if (playing.move_counter != started.Count) started.Add(Host.World.Time.Time - t0);
        }
        foreach (var tile in line)
        {
            Host.Tap(tile.Node);
            Watch();
        }
        while (playing.move_counter < 3 || playing.blockIsMoving)
        {
            Assert.True(Host.World.Time.Time - t0 < 2, "the queue did not drain");
            Host.Frame();
            Watch();
        }

        Assert.Equal(3, playing.move_counter);
        Assert.Equal(new Coord(blank.X + dx * 3, blank.Y), playing.emptyBlock.coord);
        // Each tile advances one cell towards the old blank, so the first ends on it and the blank
        // ends three cells along.
        for (int n = 0; n < 3; n++) Assert.Equal(new Coord(blank.X + dx * n, blank.Y), line[n].coord);
        Assert.Equal(3, started.Count);
        Assert.InRange(started[1] - started[0], 0.16f, 0.23f);
        Assert.InRange(started[2] - started[1], 0.18f, 0.23f);
    }

    /// <summary>
    /// The numbers give the moving tile's cell relative to the blank, with y growing downwards.
    /// Left pulls the tile on the blank's right, (1, 0), and Up pulls the one below, (0, 1).
    /// </summary>
    public static TheoryData<Key, int, int> Arrows => new()
    {
        { Key.Left, 1, 0 }, { Key.A, 1, 0 }, { Key.Right, -1, 0 }, { Key.D, -1, 0 },
        { Key.Up, 0, 1 }, { Key.W, 0, 1 }, { Key.Down, 0, -1 }, { Key.S, 0, -1 },
    };

    [Theory]
    [MemberData(nameof(Arrows))]
    public void An_arrow_key_slides_the_tile_on_the_far_side_of_the_blank_that_way(Key key, int dx, int dy)
    {
        var playing = OpenInPlay(side: 5, shuffle: 4);
        var blank = playing.emptyBlock.coord;
        var cell = new Coord(blank.X + dx, blank.Y + dy);
        // The shuffle may leave the blank at an edge where no tile lies on that side; the key must
        // then change nothing.
        bool exists = cell.X is >= 0 and < 5 && cell.Y is >= 0 and < 5;
        var tile = exists ? playing.blocks[cell.X, cell.Y] : null;

        Host.PressKey(key);
        Host.Step(0.3f);
        Assert.Equal(exists ? 1 : 0, playing.move_counter);
        if (tile != null) Assert.Equal(blank, tile.coord);
        else Assert.Equal(blank, playing.emptyBlock.coord);
    }

    [Fact]
    public void Arrow_keys_pressed_faster_than_slides_follow_the_blank_as_it_will_stand()
    {
        var playing = OpenInPlay(side: 7, shuffle: 5);
        var blank = playing.emptyBlock.coord;
        var key = blank.X <= 3 ? Key.Left : Key.Right;
        int dx = blank.X <= 3 ? 1 : -1;

        for (int n = 0; n < 3; n++)
        {
            // Each press lasts two frames, far less than a slide, so the later ones arrive while
            // the first tile is still moving. Each has to be aimed from where the queue will leave
            // the blank, or the three would not carry it three cells.
            Host.World.Input.KeyDown(key);
            Host.Frame();
            Host.World.Input.KeyUp(key);
            Host.Frame();
        }
        Host.Step(1f);
        Assert.Equal(3, playing.move_counter);
        Assert.Equal(new Coord(blank.X + 3 * dx, blank.Y), playing.emptyBlock.coord);
    }

    [Fact]
    public void Arrow_keys_do_nothing_before_play()
    {
        var playing = Open(side: 4, shuffle: 3);
        Host.Step(1.5f);
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Up);
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 5);
        Host.Step(0.5f);
        Assert.Equal(0, playing.move_counter);
    }

    [Fact]
    public void Arrow_keys_do_not_reach_the_board_through_the_pause_popup()
    {
        var playing = OpenInPlay(side: 4, shuffle: 3);
        playing.OnClick_OpenPause();
        Host.Step(0.6f);
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down }) Host.PressKey(key);
        Host.Step(0.5f);
        Assert.Equal(0, playing.move_counter);

        playing.OnClick_ClosePopPause();
        Host.Step(0.8f);
        // Both directions are pressed because the blank may be at an edge. At X = 3 only Right
        // moves a tile, while at X = 0 Left moves one and Right moves it back, so the check asks
        // for any count but zero.
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Right);
        Host.Step(0.5f);
        Assert.NotEqual(0, playing.move_counter);
    }
}
