using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Pictures of still groups (a screen fading out), each the window's size, taken once and then
/// drawn as one layer wherever the group's node has gone since. A group asked for without a
/// picture is drawn live that frame and pictured before the next; a picture not drawn in a frame
/// is let go.
/// </summary>
sealed class StillPictures : IDisposable
{
    readonly GraphicsDevice device;
    readonly Dictionary<Node, Picture> pictures = new();
    readonly List<Node> wanted = new();
    readonly HashSet<Node> drawn = new();

    public StillPictures(GraphicsDevice device) => this.device = device;

    /// <summary>Bytes held by the pictures.</summary>
    public long Bytes => pictures.Values.Sum(p => (long)p.Target.Width * p.Target.Height * 4);

    /// <summary>
    /// Takes the pictures asked for in the last frame, before anything of this one is drawn:
    /// <paramref name="draw"/> tells the node's subtree into the render target bound meanwhile.
    /// </summary>
    public void Take(int width, int height, Matrix3x2 canvasToScreen, Action<Node> draw)
    {
        foreach (var node in wanted)
        {
            if (node.IsDestroyed || !node.ActiveInHierarchy) continue;
            var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            device.SetRenderTarget(target);
            device.Clear(Microsoft.Xna.Framework.Color.Transparent);
            draw(node);
            device.SetRenderTarget(null);
            Matrix3x2.Invert(node.WorldMatrix * canvasToScreen, out var screenToNode);
            Forget(node);
            pictures[node] = new Picture(target, screenToNode);
        }
        wanted.Clear();
    }

    /// <summary>Whether a picture of <paramref name="node"/> at this window size is kept, without counting it as drawn.</summary>
    public bool Has(Node node, int width, int height) =>
        pictures.TryGetValue(node, out var p) && p.Target.Width == width && p.Target.Height == height;

    /// <summary>
    /// The picture of <paramref name="node"/> and where its window pixels go with the node at
    /// <paramref name="place"/> (its world matrix times canvas-to-window); null when there is none yet.
    /// </summary>
    public (Texture2D Texture, Matrix3x2 Moved)? Get(Node node, Matrix3x2 place, int width, int height)
    {
        if (pictures.TryGetValue(node, out var p) && p.Target.Width == width && p.Target.Height == height)
        {
            drawn.Add(node);
            return (p.Target, p.ScreenToNode * place);
        }
        if (!wanted.Contains(node)) wanted.Add(node);
        return null;
    }

    /// <summary>Lets go of the pictures no frame drew since the last call.</summary>
    public void EndFrame()
    {
        foreach (var node in pictures.Keys.Where(n => !drawn.Contains(n)).ToList()) Forget(node);
        drawn.Clear();
    }

    void Forget(Node node)
    {
        if (pictures.Remove(node, out var p)) p.Target.Dispose();
    }

    public void Dispose()
    {
        foreach (var p in pictures.Values) p.Target.Dispose();
        pictures.Clear();
    }

    sealed record Picture(RenderTarget2D Target, Matrix3x2 ScreenToNode);
}
