using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

/// <summary>A still group is offered to the window whole; pictured, it is told as it stands at full alpha.</summary>
public sealed class DrawWalkerTests : IDisposable
{
    /// <summary>Writes down what it is told: "name@alpha" for images, "still name@alpha" for still groups it draws whole.</summary>
    sealed class Recorder(bool hasPictures) : IDrawSink
    {
        public readonly List<string> Told = new();
        public void PushClip(Vector2 worldMin, Vector2 worldMax) { }
        public void PopClip() { }
        public void DrawShadow(Node node, Graphic graphic, Shadow shadow, Matrix3x2 world, float alpha) { }
        public void DrawImage(Node node, Image image, Matrix3x2 world, float alpha) => Told.Add($"{node.Name}@{alpha:0.##}");
        public void DrawText(Node node, Text text, Matrix3x2 world, float alpha) { }

        public bool DrawStill(Node node, Matrix3x2 world, float alpha)
        {
            if (hasPictures) Told.Add($"still {node.Name}@{alpha:0.##}");
            return hasPictures;
        }
    }

    readonly HeadlessHost host = new();
    readonly Node screen;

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
        new Node("Panel", screen).Add<Image>();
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
        DrawWalker.WalkStill(screen, sink);
        Assert.Equal(["Screen@1", "Panel@1"], sink.Told);
    }
}
