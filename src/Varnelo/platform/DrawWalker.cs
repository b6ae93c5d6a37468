using System.Numerics;
using Varnelo.Platform.Ui;

namespace Varnelo.Platform;

/// <summary>What the window draws, told in drawing order by <see cref="DrawWalker"/>.</summary>
public interface IDrawSink
{
    /// <summary>Starts clipping to a world-space rectangle (given as the four transformed corners' bounds).</summary>
    void PushClip(Vector2 worldMin, Vector2 worldMax);
    void PopClip();
    void DrawShadow(Node node, Graphic graphic, Shadow shadow, Matrix3x2 world, float alpha);
    void DrawImage(Node node, Image image, Matrix3x2 world, float alpha);
    void DrawText(Node node, Text text, Matrix3x2 world, float alpha);
    /// <summary>
    /// Draws a still group's node and everything below it from a picture kept of them (see
    /// <see cref="DrawWalker.WalkStill"/>); false when there is none, and the walker draws them.
    /// </summary>
    bool DrawStill(Node node, Matrix3x2 world, float alpha);
    /// <summary>A group that may be made still later is about to be told live.</summary>
    void MayGoStill(Node node);
}

/// <summary>
/// Walks the active tree in drawing order (roots in order, children after their parent, last on
/// top), multiplying group alphas down and opening clips for masks, so the window only turns
/// what it is told into pixels. A still group is offered to the sink whole first.
/// </summary>
public static class DrawWalker
{
    /// <param name="readyingHidden">
    /// A group waiting hidden to fade in (<see cref="Group.ReadiedHidden"/>) is told too, as it will
    /// show at full alpha: for a walk that only makes ready what will be drawn, never one that draws.
    /// </param>
    public static void Walk(Engine world, IDrawSink sink, bool readyingHidden = false)
    {
        foreach (var root in world.Roots.ToArray())
            Visit(root, Matrix3x2.Identity, 1f, sink, null, readyingHidden);
    }

    /// <summary>
    /// Tells <paramref name="still"/> and everything below it as they stand, at full alpha and
    /// ignoring the ancestors' alpha: the picture a sink keeps of a still group.
    /// </summary>
    public static void WalkStill(Node still, IDrawSink sink) => WalkStill(still, sink, still.WorldMatrix);

    /// <summary>
    /// Tells <paramref name="still"/> as <see cref="WalkStill(Node, IDrawSink)"/> does, but with its
    /// node placed at <paramref name="placed"/> (a world matrix): what a picture kept of it from
    /// there would show.
    /// </summary>
    public static void WalkStill(Node still, IDrawSink sink, Matrix3x2 placed)
    {
        if (still.ActiveSelf && !still.IsDestroyed) Tell(still, placed, 1f, sink, still, readying: false);
    }

    static void Visit(Node node, Matrix3x2 parentWorld, float parentAlpha, IDrawSink sink, Node? pictured, bool readying)
    {
        if (node.ActiveSelf && !node.IsDestroyed) Tell(node, node.LocalMatrix * parentWorld, parentAlpha, sink, pictured, readying);
    }

    static void Tell(Node node, Matrix3x2 world, float parentAlpha, IDrawSink sink, Node? pictured, bool readying)
    {
        float alpha = parentAlpha;
        Graphic? graphic = null;
        Shadow? shadow = null;
        Mask? mask = null;
        bool still = false, mayGoStill = false, readied = false;
        foreach (var b in node.Behaviours)
        {
            switch (b)
            {
                case Group g when g.Enabled && node != pictured:
                    alpha *= g.Alpha;
                    still |= g.Still;
                    mayGoStill |= g.MayGoStill;
                    readied |= g.ReadiedHidden && g.Alpha <= 0.001f;
                    break;
                case Graphic gr when gr.Enabled: graphic ??= gr; break;
                case Shadow s when s.Enabled: shadow = s; break;
                case Mask m when m.Enabled: mask = m; break;
            }
        }
        if (readied && readying) alpha = parentAlpha;
        if (alpha <= 0.001f) return;
        if (world.M11 == 0 && world.M12 == 0 || world.M21 == 0 && world.M22 == 0) return;
        if (still && sink.DrawStill(node, world, alpha)) return;
        if (mayGoStill && !still) sink.MayGoStill(node);

        if (graphic != null && (mask == null || mask.ShowGraphic))
        {
            if (shadow != null) sink.DrawShadow(node, graphic, shadow, world, alpha);
            if (graphic is Image image) sink.DrawImage(node, image, world, alpha);
            else if (graphic is Text text) sink.DrawText(node, text, world, alpha);
        }
        if (node.ChildCount == 0) return;
        if (mask != null)
        {
            var (min, max) = node.LocalRect;
            var a = Vector2.Transform(min, world);
            var b = Vector2.Transform(max, world);
            var c = Vector2.Transform(new Vector2(min.X, max.Y), world);
            var d = Vector2.Transform(new Vector2(max.X, min.Y), world);
            sink.PushClip(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
        for (int i = 0; i < node.ChildCount; i++) Visit(node.Child(i), world, alpha, sink, pictured, readying);
        if (mask != null) sink.PopClip();
    }
}
