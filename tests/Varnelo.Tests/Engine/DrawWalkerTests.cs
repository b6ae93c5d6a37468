/*
 * Walks a small tree of nodes with DrawWalker and compares, in order, what a recording sink was
 * told. The constructor builds the tree; a test then adjusts Screen's group, chooses whether the
 * sink has pictures, and walks either the whole world or Screen alone. The expected strings carry
 * the alpha each image was told with, so they check order, route and fading together. xUnit makes
 * a new instance for each case, so a changed group does not reach the next one.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

/// <summary>A still group is offered to the window whole; pictured, it is told as it stands at full alpha.</summary>
public sealed class DrawWalkerTests : IDisposable
{
    /// <summary>
    /// Writes down what it is told: "name@alpha" for images, "still name@alpha" for still groups it
    /// draws whole, "may go still name" for groups that may go still; and where each image is.
    /// </summary>
    sealed class Recorder(bool hasPictures) : IDrawSink
    {
        public readonly List<string> Told = new();
        public readonly Dictionary<string, Vector2> Places = new();
        public void PushClip(Vector2 worldMin, Vector2 worldMax) { }
        public void PopClip() { }
        public void DrawShadow(Node node, Graphic graphic, Shadow shadow, Matrix3x2 world, float alpha) { }
        public void DrawImage(Node node, Image image, Matrix3x2 world, float alpha)
        {
            // Two decimals at most, so that the product of 0.8f and 0.5f reads as 0.4 without
            // float noise.
            Told.Add($"{node.Name}@{alpha:0.##}");
            Places[node.Name] = world.Translation;
        }
        public void DrawText(Node node, Text text, Matrix3x2 world, float alpha) { }

        /// <summary>
        /// The answer steers the walk: true means the group is done with, children included, and
        /// false makes the walker go on and draw it live. A refusal is not written down.
        /// </summary>
        public bool DrawStill(Node node, Matrix3x2 world, float alpha)
        {
            if (hasPictures) Told.Add($"still {node.Name}@{alpha:0.##}");
            return hasPictures;
        }

        public void MayGoStill(Node node) => Told.Add($"may go still {node.Name}");
    }

    readonly HeadlessHost host = new();
    readonly Node screen, panel;

    /// <summary>
    /// Alphas multiply on the way down: Canvas gives 0.8, Screen 0.8 * 0.5 = 0.4, and Panel, with
    /// no group of its own, keeps 0.4.
    /// </summary>
    public DrawWalkerTests()
    {
        var canvas = host.World.AddRoot(new Node("Canvas"));
        canvas.Add<Group>().Alpha = 0.8f;
        canvas.Add<Image>();
        screen = new Node("Screen", canvas);
        var fade = screen.Add<Group>();
        fade.Alpha = 0.5f;
        fade.Still = true;
        screen.Add<Image>();
        panel = new Node("Panel", screen) { LocalPosition = new Vector2(10, 20) };
        panel.Add<Image>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, "Canvas@0.8", "still Screen@0.4")]
    [InlineData(false, "Canvas@0.8", "Screen@0.4", "Panel@0.4")]
    public void A_still_group_is_drawn_whole_when_the_window_has_its_picture_and_live_when_not(bool hasPictures, params string[] told)
    {
        var sink = new Recorder(hasPictures);
        DrawWalker.Walk(host.World, sink);
        Assert.Equal(told, sink.Told);
    }

    [Fact]
    public void Its_picture_is_told_at_full_alpha_whatever_its_own_and_its_parents_alpha()
    {
        var sink = new Recorder(hasPictures: true);
        // Screen is still and the sink has pictures, yet no "still Screen" is expected: WalkStill
        // draws the group it starts from instead of asking for its picture.
        DrawWalker.WalkStill(screen, sink);
        Assert.Equal(["Screen@1", "Panel@1"], sink.Told);
    }

    /// <summary>
    /// The second case is a group already still but without a picture: it is drawn live and not
    /// offered again.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Canvas@0.8", "may go still Screen", "Screen@0.4", "Panel@0.4")]
    [InlineData(true, false, "Canvas@0.8", "Screen@0.4", "Panel@0.4")]
    [InlineData(true, true, "Canvas@0.8", "still Screen@0.4")]
    public void A_group_that_may_go_still_is_told_while_it_is_drawn_live_and_not_still(bool still, bool hasPictures, params string[] told)
    {
        var group = screen.Get<Group>()!;
        group.MayGoStill = true;
        group.Still = still;
        var sink = new Recorder(hasPictures);
        DrawWalker.Walk(host.World, sink);
        Assert.Equal(told, sink.Told);
    }

    /// <summary>
    /// In the first case Screen's own alpha of 0 counts as 1, giving 0.8 * 1 = 0.8. Both the
    /// group's mark and the readying walk are needed for that; a group already partly visible keeps
    /// its 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, "Canvas@0.8", "Screen@0.8", "Panel@0.8")]
    [InlineData(0f, true, false, "Canvas@0.8")]
    [InlineData(0f, false, true, "Canvas@0.8")]
    [InlineData(0.5f, true, true, "Canvas@0.8", "Screen@0.4", "Panel@0.4")]
    public void A_group_waiting_hidden_to_fade_in_is_told_only_to_a_walk_that_readies_it(float alpha, bool readied, bool readying, params string[] told)
    {
        var group = screen.Get<Group>()!;
        group.Still = false;
        group.Alpha = alpha;
        group.ReadiedHidden = readied;
        var sink = new Recorder(hasPictures: false);
        DrawWalker.Walk(host.World, sink, readying);
        Assert.Equal(told, sink.Told);
    }

    [Fact]
    public void Told_from_another_place_the_group_and_everything_below_it_follow_its_node_there()
    {
        screen.LocalPosition = new Vector2(5, 5);
        var sink = new Recorder(hasPictures: true);
        // Scale comes first, then the shift: Panel at (10, 20) lands on (20, 40) + (100, 0) =
        // (120, 40). Screen's own position of (5, 5) must not count, or Screen would be at (110,
        // 10).
        DrawWalker.WalkStill(screen, sink, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(100, 0));
        Assert.Equal(["Screen@1", "Panel@1"], sink.Told);
        Assert.Equal(new Vector2(100, 0), sink.Places["Screen"]);
        Assert.Equal(new Vector2(120, 40), sink.Places["Panel"]);
    }
}
