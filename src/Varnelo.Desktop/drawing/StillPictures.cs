using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Pictures of still groups (a screen fading out), each the window's size, taken once and then
/// drawn as one layer wherever the group's node has gone since. A group found without a picture
/// while a frame is prepared is pictured before that frame draws, so the frame that makes a screen
/// still already draws it as one layer: drawing it live as well would draw the screen twice in one
/// frame. A picture not drawn in a frame is let go. Groups that may go still are pictured ahead
/// while their screen rests, so the frame that makes one still mostly finds its picture made.
/// </summary>
sealed class StillPictures : IDisposable
{
    readonly GraphicsDevice device;
    readonly Dictionary<Node, Picture> pictures = new();
    readonly List<Node> wanted = new();
    readonly HashSet<Node> drawn = new();
    readonly PicturesAhead<RenderTarget2D, Texture2D> ahead = new(t => t.Dispose());
    readonly Microsoft.Xna.Framework.Color[] onePixel = new Microsoft.Xna.Framework.Color[1];
    DrawRecord<Texture2D> scratch = new();
    /// <summary>Whether a screen has been left (a still picture drawn) since the start.</summary>
    bool crossed;

    public StillPictures(GraphicsDevice device) => this.device = device;

    /// <summary>Bytes held by the pictures.</summary>
    public long Bytes => pictures.Values.Sum(p => (long)p.Target.Width * p.Target.Height * 4);

    /// <summary>Tells a node's subtree, with the node placed at the given world matrix, into a record.</summary>
    public delegate void Recorder(Node node, Matrix3x2 nodeWorld, DrawRecord<Texture2D> into);

    /// <summary>
    /// Takes the pictures asked for while this frame was prepared, before anything of it is drawn:
    /// a group's picture taken ahead serves when the group, told from where its node stood then,
    /// records the same triangles; otherwise it is drawn now, through <paramref name="send"/> into
    /// the render target bound meanwhile.
    /// </summary>
    public void Take(int width, int height, Matrix3x2 canvasToScreen, Recorder record, Action<DrawRecord<Texture2D>> send)
    {
        foreach (var node in wanted)
        {
            if (node.IsDestroyed || !node.ActiveInHierarchy) continue;
            Forget(node);
            if (ahead.PlacedAt(node) is Matrix3x2 stood)
            {
                record(node, stood, scratch);
                if (ahead.TryClaim(node, scratch, out var kept))
                {
                    pictures[node] = new Picture(kept, ScreenToNode(stood, canvasToScreen));
                    continue;
                }
            }
            record(node, node.WorldMatrix, scratch);
            pictures[node] = new Picture(Draw(width, height, scratch, send), ScreenToNode(node.WorldMatrix, canvasToScreen));
            crossed = true;
        }
        wanted.Clear();
    }

    /// <summary>
    /// Pictures the groups that may go still which this frame walked, where the kept one is not
    /// what they draw now; a frame at rest has the time. Nothing is taken before the first screen
    /// has been left: a start where the player only looks keeps its memory.
    /// </summary>
    public void TakeAhead(int width, int height, Recorder record, Action<DrawRecord<Texture2D>> send)
    {
        if (!crossed) return;
        foreach (var node in ahead.Walked)
        {
            var stands = node.WorldMatrix;
            record(node, stands, scratch);
            if (ahead.Shows(node, stands, scratch)) continue;
            var target = Draw(width, height, scratch, send);
            // Read back one pixel so the drawing is finished in this frame, not in the one that uses it.
            target.GetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), onePixel, 0, 1);
            ahead.Keep(node, target, stands, scratch);
            scratch = new DrawRecord<Texture2D>();
        }
    }

    /// <summary>A group walked this frame that may go still later.</summary>
    public void MayGoStill(Node node) => ahead.Walk(node);

    public void BeginFrame() => ahead.BeginFrame();

    RenderTarget2D Draw(int width, int height, DrawRecord<Texture2D> record, Action<DrawRecord<Texture2D>> send)
    {
        var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        device.SetRenderTarget(target);
        device.Clear(Microsoft.Xna.Framework.Color.Transparent);
        send(record);
        device.SetRenderTarget(null);
        return target;
    }

    static Matrix3x2 ScreenToNode(Matrix3x2 nodeWorld, Matrix3x2 canvasToScreen)
    {
        Matrix3x2.Invert(nodeWorld * canvasToScreen, out var screenToNode);
        return screenToNode;
    }

    /// <summary>
    /// Whether a picture of <paramref name="node"/> at this window size is kept, without counting it
    /// as drawn; when not, it is taken before this frame draws.
    /// </summary>
    public bool HasOrWants(Node node, int width, int height)
    {
        if (pictures.TryGetValue(node, out var p) && p.Target.Width == width && p.Target.Height == height) return true;
        if (!wanted.Contains(node)) wanted.Add(node);
        return false;
    }

    /// <summary>
    /// The picture of <paramref name="node"/> and where its window pixels go with the node at
    /// <paramref name="place"/> (its world matrix times canvas-to-window); null when there is none
    /// (the group was not there when the frame was prepared, or could not be pictured).
    /// </summary>
    public (Texture2D Texture, Matrix3x2 Moved)? Get(Node node, Matrix3x2 place, int width, int height)
    {
        if (!pictures.TryGetValue(node, out var p) || p.Target.Width != width || p.Target.Height != height) return null;
        drawn.Add(node);
        return (p.Target, p.ScreenToNode * place);
    }

    /// <summary>Lets go of the pictures no frame drew since the last call.</summary>
    public void EndFrame()
    {
        foreach (var node in pictures.Keys.Where(n => !drawn.Contains(n)).ToList()) Forget(node);
        drawn.Clear();
        ahead.EndFrame();
    }

    void Forget(Node node)
    {
        if (pictures.Remove(node, out var p)) p.Target.Dispose();
    }

    public void Dispose()
    {
        foreach (var p in pictures.Values) p.Target.Dispose();
        pictures.Clear();
        ahead.Clear();
    }

    sealed record Picture(RenderTarget2D Target, Matrix3x2 ScreenToNode);
}
