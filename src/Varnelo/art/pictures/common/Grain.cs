using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// Texture overlays from Skia's Perlin noise, rendered small and turned into translucent light and
/// shade: drawn over a picture they give the blotchy light of a photo or a painted wall, and every
/// puzzle tile carries its own variation.
/// </summary>
public static class Grain
{
    /// <summary>
    /// Broad light-and-dark mottling over <paramref name="rect"/>: <paramref name="cells"/> is about how
    /// many blotches fit across, <paramref name="strength"/> 0..1 how visible they are. Stretching costs
    /// about as much as a full-frame image draw, so over whole pictures call it inside a
    /// <see cref="Defocus"/> layer.
    /// </summary>
    public static void Mottle(SKCanvas canvas, SKRect rect, float seed, float cells = 5f, float strength = 0.25f, int octaves = 3)
    {
        const int side = 64;
        using var noise = LightAndShade(side, cells / side, octaves, seed, strength);
        using var paint = new SKPaint();
        canvas.DrawImage(noise, new SKRect(0, 0, side, side), rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    /// <summary>Clipped to <paramref name="path"/>: mottling that follows a shape (fur, fabric, stone).</summary>
    public static void Mottle(SKCanvas canvas, SKPath path, float seed, float cells, float strength)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Mottle(canvas, path.Bounds, seed, cells, strength);
        canvas.Restore();
    }

    /// <summary>
    /// Mottling from a handful of soft light and dark patches about <paramref name="rect"/>'s width /
    /// <paramref name="cells"/> across: cheaper than <see cref="Mottle(SKCanvas, SKRect, float, float, float, int)"/>
    /// for large areas at full resolution, such as an animal's coat.
    /// </summary>
    public static void Blotches(SKCanvas canvas, SKRect rect, ArtRandom rng, float cells, float strength)
    {
        float r = MathF.Max(rect.Width, rect.Height) / MathF.Max(1f, cells);
        int count = (int)Math.Clamp(cells * cells * 0.3f, 4, 16);
        var light = new SKColor(255, 248, 232);
        var shade = new SKColor(70, 46, 28);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(rect.Left, rect.Right), y = rng.Range(rect.Top, rect.Bottom);
            float rr = r * rng.Range(0.5f, 1f);
            var color = Tint.Alpha(i % 2 == 0 ? light : shade, strength * rng.Range(0.4f, 0.8f));
            Soft.Oval(canvas, x, y, rr * 0.5f, rr * 0.5f * rng.Range(0.7f, 1.3f), color, rr * 0.25f);
        }
    }

    /// <summary>Fine pixel grain like film or paper, tiled at one texel per pixel, <paramref name="strength"/> 0..1.</summary>
    public static void Fine(SKCanvas canvas, SKRect rect, float seed, float strength = 0.12f)
    {
        const int side = 128;
        using var noise = LightAndShade(side, 0.45f, 1, seed, strength);
        Tiling.Repeat(canvas, noise, rect);
    }

    /// <summary>
    /// Noise as premultiplied pixels: white where the noise is above its middle, black below, with
    /// alpha growing away from the middle, so a plain source-over draw lightens and darkens.
    /// </summary>
    static SKImage LightAndShade(int side, float frequency, int octaves, float seed, float strength)
    {
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var shader = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed))
        using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src })
            canvas.DrawRect(0, 0, side, side, paint);
        var px = bitmap.Bytes;
        float gain = Math.Clamp(strength, 0f, 1f) * 2.4f * 255f;
        for (int i = 0; i < px.Length; i += 4)
        {
            // The fractal noise's red channel (premultiplied by its alpha) is the value; centre it on 0.
            float a = px[i + 3] / 255f;
            float v = a > 0 ? px[i] / 255f / a - 0.5f : 0f;
            // Light is a warm white, shade a warm brown rather than grey.
            byte alpha = (byte)Math.Min(255f, MathF.Abs(v) * gain);
            float k = alpha / 255f;
            if (v > 0) { px[i] = (byte)(255 * k); px[i + 1] = (byte)(248 * k); px[i + 2] = (byte)(232 * k); }
            else { px[i] = (byte)(70 * k); px[i + 1] = (byte)(46 * k); px[i + 2] = (byte)(28 * k); }
            px[i + 3] = alpha;
        }
        System.Runtime.InteropServices.Marshal.Copy(px, 0, bitmap.GetPixels(), px.Length);
        bitmap.NotifyPixelsChanged();
        return SKImage.FromBitmap(bitmap);
    }
}
