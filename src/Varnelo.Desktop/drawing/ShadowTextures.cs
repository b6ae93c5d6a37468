using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Varnelo.Platform.Texture;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// The soft shapes shadows are drawn with, white with premultiplied alpha so any tint applies:
/// a blurred box for rectangles and panels, and a blurred copy of a sprite's alpha for the rest.
/// </summary>
sealed class ShadowTextures : IDisposable
{
    /// <summary>Texels of blur on each side of the soft box, and of its solid middle.</summary>
    public const int BoxBlur = 16;
    /// <summary>Longest side a sprite is reduced to before blurring: shadows are soft, detail is wasted.</summary>
    const int SpriteSide = 96;

    readonly GraphicsDevice device;
    readonly ConditionalWeakTable<Texture, Dictionary<(int X, int Y, int W, int H, int Blur), Blurred>> sprites = new();
    readonly List<Texture2D> made = new();

    public ShadowTextures(GraphicsDevice device)
    {
        this.device = device;
        Box = MakeBox(device);
    }

    /// <summary>A box blurred by <see cref="BoxBlur"/> texels, drawn nine-sliced with that border doubled.</summary>
    public Texture2D Box { get; }

    /// <summary>A sprite region's alpha blurred by about <paramref name="blurFraction"/> of its longer side; padded by <see cref="Blurred.Pad"/> texels.</summary>
    public Blurred Sprite(Texture texture, Varnelo.Platform.RectI rect, float blurFraction)
    {
        float reduce = Math.Min(1f, SpriteSide / (float)Math.Max(rect.Width, rect.Height));
        int w = Math.Max(1, (int)MathF.Round(rect.Width * reduce)), h = Math.Max(1, (int)MathF.Round(rect.Height * reduce));
        int blur = Math.Clamp((int)MathF.Round(blurFraction * Math.Max(w, h)), 1, SpriteSide);
        var cache = sprites.GetOrCreateValue(texture);
        var key = (rect.X, rect.Y, rect.Width, rect.Height, blur);
        if (cache.TryGetValue(key, out var hit) && hit.Version == texture.Version) return hit;
        var alpha = SampleAlpha(texture, rect, w, h);
        var blurred = BlurredAlpha(alpha, w, h, blur);
        int pw = w + 2 * blur, ph = h + 2 * blur;
        var gpu = new Texture2D(device, pw, ph, false, SurfaceFormat.Color);
        gpu.SetData(White(blurred));
        made.Add(gpu);
        if (hit != null) { made.Remove(hit.Texture); hit.Texture.Dispose(); }
        var result = new Blurred(gpu, blur, w, h, texture.Version);
        cache[key] = result;
        return result;
    }

    public sealed record Blurred(Texture2D Texture, int Pad, int Width, int Height, int Version);

    /// <summary>The region's alpha at <paramref name="w"/>×<paramref name="h"/>, each texel the mean of the pixels it covers.</summary>
    static float[] SampleAlpha(Texture t, Varnelo.Platform.RectI rect, int w, int h)
    {
        var result = new float[w * h];
        for (int y = 0; y < h; y++)
        {
            int y0 = rect.Y + y * rect.Height / h, y1 = Math.Max(y0 + 1, rect.Y + (y + 1) * rect.Height / h);
            for (int x = 0; x < w; x++)
            {
                int x0 = rect.X + x * rect.Width / w, x1 = Math.Max(x0 + 1, rect.X + (x + 1) * rect.Width / w);
                int sum = 0;
                for (int yy = y0; yy < y1; yy++)
                    for (int xx = x0; xx < x1; xx++) sum += t.Pixels[(yy * t.Width + xx) * 4 + 3];
                result[y * w + x] = sum / (255f * (x1 - x0) * (y1 - y0));
            }
        }
        return result;
    }

    /// <summary>Three box blurs (close to a Gaussian) of the alpha padded by <paramref name="blur"/> on every side.</summary>
    internal static float[] BlurredAlpha(float[] alpha, int w, int h, int blur)
    {
        int pw = w + 2 * blur, ph = h + 2 * blur;
        var a = new float[pw * ph];
        for (int y = 0; y < h; y++)
            Array.Copy(alpha, y * w, a, (y + blur) * pw + blur, w);
        var b = new float[a.Length];
        int r = Math.Max(1, blur / 3);
        for (int pass = 0; pass < 3; pass++)
        {
            BoxLine(a, b, pw, ph, r, horizontal: true);
            BoxLine(b, a, pw, ph, r, horizontal: false);
        }
        return a;
    }

    static void BoxLine(float[] src, float[] dst, int w, int h, int r, bool horizontal)
    {
        int lines = horizontal ? h : w, length = horizontal ? w : h;
        float scale = 1f / (2 * r + 1);
        for (int line = 0; line < lines; line++)
        {
            int At(int i) => horizontal ? line * w + i : i * w + line;
            float sum = 0;
            for (int i = -r; i <= r; i++) sum += i >= 0 && i < length ? src[At(i)] : 0;
            for (int i = 0; i < length; i++)
            {
                dst[At(i)] = sum * scale;
                int add = i + r + 1, drop = i - r;
                if (add < length) sum += src[At(add)];
                if (drop >= 0) sum -= src[At(drop)];
            }
        }
    }

    static byte[] White(float[] alpha)
    {
        var rgba = new byte[alpha.Length * 4];
        for (int i = 0; i < alpha.Length; i++)
        {
            var a = (byte)Math.Clamp((int)MathF.Round(alpha[i] * 255f), 0, 255);
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = rgba[i * 4 + 3] = a;
        }
        return rgba;
    }

    static Texture2D MakeBox(GraphicsDevice device)
    {
        const int side = BoxBlur * 4;
        var solid = new float[(2 * BoxBlur) * (2 * BoxBlur)];
        Array.Fill(solid, 1f);
        var blurred = BlurredAlpha(solid, 2 * BoxBlur, 2 * BoxBlur, BoxBlur);
        var tex = new Texture2D(device, side, side, false, SurfaceFormat.Color);
        tex.SetData(White(blurred));
        return tex;
    }

    /// <summary>Bytes of the blurred copies made so far.</summary>
    public long Bytes => made.Sum(t => (long)t.Width * t.Height * 4);

    public void Dispose()
    {
        Box.Dispose();
        foreach (var t in made) t.Dispose();
        made.Clear();
    }
}
