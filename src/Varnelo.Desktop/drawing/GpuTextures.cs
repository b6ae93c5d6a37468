using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Varnelo.Platform.Texture;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// GPU copies of the engine's CPU textures, premultiplied on upload, made when first drawn,
/// made again when the texture's version moves, and released when the texture is disposed.
/// </summary>
sealed class GpuTextures : IDisposable
{
    readonly GraphicsDevice device;
    // Weak keys: a texture dropped without Dispose lets its GPU copy go with it.
    readonly ConditionalWeakTable<Texture, Entry> entries = new();

    public GpuTextures(GraphicsDevice device) => this.device = device;

    public Texture2D Get(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Gpu;
            entry.Gpu.Dispose();
            entries.Remove(texture);
        }
        else texture.Disposed += Release;
        var gpu = Upload(texture);
        entries.Add(texture, new Entry(gpu, texture.Version));
        return gpu;
    }

    Texture2D Upload(Texture texture)
    {
        var gpu = new Texture2D(device, texture.Width, texture.Height, mipmap: true, SurfaceFormat.Color);
        var level = Premultiplied(texture.Pixels);
        int w = texture.Width, h = texture.Height;
        for (int i = 0; i < gpu.LevelCount; i++)
        {
            if (i > 0) (level, w, h) = HalfSize(level, w, h);
            gpu.SetData(i, null, level, 0, level.Length);
        }
        return gpu;
    }

    /// <summary>Straight RGBA to premultiplied, so that linear filtering never bleeds colour from clear texels.</summary>
    internal static byte[] Premultiplied(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }
        return result;
    }

    /// <summary>The next mip level: each texel the mean of up to four (an odd side keeps its last row or column).</summary>
    internal static (byte[] Pixels, int Width, int Height) HalfSize(byte[] src, int w, int h)
    {
        int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
        var dst = new byte[nw * nh * 4];
        for (int y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                for (int c = 0; c < 4; c++)
                {
                    int sum = src[(y0 * w + x0) * 4 + c] + src[(y0 * w + x1) * 4 + c] + src[(y1 * w + x0) * 4 + c] + src[(y1 * w + x1) * 4 + c];
                    dst[(y * nw + x) * 4 + c] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (dst, nw, nh);
    }

    /// <summary>Bytes of the pictures drawn so far: their CPU pixels and their GPU copies with every mip level.</summary>
    public (long Cpu, long Gpu) Footprint()
    {
        long cpu = 0;
        foreach (var (texture, _) in entries) cpu += texture.Pixels.Length;
        return (cpu, cpu * 4 / 3);
    }

    void Release(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry)) return;
        entries.Remove(texture);
        entry.Gpu.Dispose();
    }

    public void Dispose()
    {
        foreach (var (_, entry) in entries) entry.Gpu.Dispose();
        entries.Clear();
    }

    sealed record Entry(Texture2D Gpu, int Version);
}
