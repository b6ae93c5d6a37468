/*
 * Pins down how a node's place, rotation and scale follow from its parent's, and how a stack
 * layout places its rows. Each test hangs nodes on a root in its own HeadlessHost and compares
 * them with values worked out by hand. Transform values are read back straight after they are set;
 * only the layout test runs a frame first.
 */
using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

public class TransformTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0.5f)]
    public void Children_are_placed_from_the_parents_centre_whatever_its_pivot(float px, float py)
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateRoot("p");
        parent.Size = new Vector2(400, 200);
        parent.Pivot = new Vector2(px, py);
        parent.LocalPosition = new Vector2(100, 50);
        var child = new Node("c", parent) { LocalPosition = new Vector2(10, -20) };
        var centre = parent.WorldCenter;
        Assert.Equal(centre + new Vector2(10, -20), child.Position);
        // Setting Position has to undo the parent's placement, or the world point read back would
        // shift with the pivot.
        child.Position = new Vector2(-30, 70);
        Assert.Equal(new Vector2(-30, 70), child.Position);
    }

    [Fact]
    public void Anchors_measure_from_an_edge_and_follow_the_parents_size()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateRoot("p");
        parent.Size = new Vector2(400, 200);
        var child = new Node("c", parent) { Anchor = new Vector2(0.5f, 1), AnchoredPosition = new Vector2(0, -30) };
        // The top edge lies 200 / 2 = 100 above the centre, so an offset of -30 gives 70; at
        // height 600 it lies at 300, giving 270.
        Assert.Equal(new Vector2(0, 70), child.LocalPosition);
        parent.Size = new Vector2(400, 600);
        Assert.Equal(new Vector2(0, 270), child.LocalPosition);
    }

    [Fact]
    public void World_transform_composes_scale_and_rotation_of_parents()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateRoot("p");
        parent.LocalScale = new Vector2(2, 2);
        parent.LocalRotation = 90;
        var child = new Node("c", parent) { LocalPosition = new Vector2(10, 0), LocalRotation = 45 };
        // The parent doubles (10, 0) to (20, 0), then turns it 90 degrees to (0, 20); the
        // rotations add up to 135.
        Assert.Equal(0f, child.Position.X, 3);
        Assert.Equal(20f, child.Position.Y, 3);
        Assert.Equal(135f, child.Rotation, 3);
        Assert.Equal(new Vector2(2, 2), child.LossyScale);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void Stack_layout_lines_rows_up_from_the_top_edge_whatever_the_pivot(float px, float py)
    {
        using var host = new HeadlessHost();
        var list = host.World.CreateRoot("list");
        list.Size = new Vector2(100, 300);
        list.Pivot = new Vector2(px, py);
        // ToList creates the rows here, once; a lazy query would make new nodes each time it is
        // enumerated.
        var rows = Enumerable.Range(0, 3).Select(i => new Node("r" + i, list) { Size = new Vector2(80, 50) }).ToList();
        list.Add<Varnelo.Platform.Ui.StackLayout>().Spacing = 10;
        host.Frame();
        float top = list.WorldCenter.Y + 150;
        // The first centre is half a row, 25, below the top, and each next one 50 + 10 lower: 85,
        // then 145.
        Assert.Equal(new[] { top - 25, top - 85, top - 145 }, rows.Select(r => MathF.Round(r.WorldCenter.Y, 3)));
        Assert.All(rows, r => Assert.Equal(list.WorldCenter.X, r.WorldCenter.X, 3));
    }
}
