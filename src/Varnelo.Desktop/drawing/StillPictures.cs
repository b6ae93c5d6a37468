using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Pictures of still groups (a screen fading out), each the window's size, taken once and then
/// drawn as one layer wherever the group's node has gone since. A group found without a picture
/// while a frame is prepared is pictured before that frame draws, so the frame that makes a screen
/// still already draws it as one layer: drawing it live as well would draw the screen twice in one
/// frame. A picture not drawn in a frame is let go.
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
    /// Takes the pictures asked for while this frame was prepared, before anything of it is drawn:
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
