/*
 * Checks a single tile outside any board. xUnit builds the class anew for each test, so every test
 * gets its own host and a 200-unit tile whose home is column 2, row 1, then moves, slides or taps
 * it before Dispose ends the host.
 */
using System.Numerics;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Play;

public class BlockTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Block block;

    public BlockTests()
    {
        var canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        var tile = new Node("Block", canvas) { Size = new Vector2(200, 200) };
        tile.Add<Image>();
        block = tile.Add<Block>();
        block.Init(new Coord(2, 1));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Init_places_the_tile_home_and_any_other_cell_is_away()
    {
        Assert.Equal(new Coord(2, 1), block.coord);
        Assert.True(block.IsAtStartingCoord());
        block.coord = new Coord(1, 1);
        Assert.False(block.IsAtStartingCoord());
        block.coord = new Coord(2, 1);
        Assert.True(block.IsAtStartingCoord());
    }

    [Fact]
    public void A_slide_eases_to_its_target_and_tells_every_listener_once()
    {
        int first = 0, second = 0;
        block.OnFinishingMoving += () => first++;
        block.OnFinishingMoving += () => second++;
        block.MoveToPosition(new Vector2(300, -100), 0.2f);
        // Half of the 0.2 s has passed; an out-expo ease is then at 1 - 2^-5, about 0.97, so X is
        // near 291 and the bound of 250 leaves slack.
        host.Step(0.1f);
        Assert.True(block.Node.Position.X > 250, "out-expo covers most of the way early");
        Assert.Equal(0, first);
        host.Step(0.15f);
        Assert.Equal(new Vector2(300, -100), block.Node.Position);
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void A_press_reports_the_tile_and_without_listeners_does_nothing()
    {
        // Nobody listens yet, so this tap passes by not throwing.
        host.Tap(block.Node);
        var pressed = new List<Block>();
        block.OnBlockPressed += pressed.Add;
        host.Tap(block.Node);
        Assert.Equal([block], pressed);
    }
}
