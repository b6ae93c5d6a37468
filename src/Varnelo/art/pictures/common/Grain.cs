using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// Texture overlays from Skia's Perlin noise. The noise is rendered small and stretched over the
/// target, which keeps a 1024-pixel picture cheap and gives the soft, blotchy light of a photo
/// or a painted wall; every puzzle tile thus carries its own variation.
/// </summary>
public static class Grain
{
    /// <summary>
    /// Broad light-and-dark mottling over <paramref name="rect"/>: <paramref name="cells"/> is about how
    /// many blotches fit across, <paramref name="strength"/> 0..1 how visible they are.
    /// </summary>
    public static void Mottle(SKCanvas canvas, SKRect rect, float seed, float cells = 5f, float strength = 0.25f, int octaves = 3)
    {
        const int side = 128;
        using var noise = RenderNoise(side, cells / side, octaves, seed, turbulence: false);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha((byte)(Math.Clamp(strength, 0, 1) * 255)) };
        canvas.DrawImage(noise, new SKRect(0, 0, side, side), rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    /// <summary>Fine grain like film or paper, <paramref name="strength"/> 0..1.</summary>
    public static void Fine(SKCanvas canvas, SKRect rect, float seed, float strength = 0.12f)
    {
        const int side = 256;
        using var noise = RenderNoise(side, 0.35f, 2, seed, turbulence: false);
        using var shader = noise.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), SKMatrix.CreateTranslation(rect.Left, rect.Top));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha((byte)(Math.Clamp(strength, 0, 1) * 255)) };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>Clipped to <paramref name="path"/>: mottling that follows a shape (fur, fabric, stone).</summary>
    public static void Mottle(SKCanvas canvas, SKPath path, float seed, float cells, float strength)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Mottle(canvas, path.Bounds, seed, cells, strength);
        canvas.Restore();
    }

    static SKImage RenderNoise(int side, float frequency, int octaves, float seed, bool turbulence)
    {
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var shader = turbulence
            ? SKShader.CreatePerlinNoiseTurbulence(frequency, frequency, octaves, seed)
            : SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed);
        // Grey noise: keep one channel's value in all three, opaque.
        using var grey = SKColorFilter.CreateColorMatrix(new float[]
        {
            1, 0, 0, 0, 0,
            1, 0, 0, 0, 0,
            1, 0, 0, 0, 0,
            0, 0, 0, 0, 1,
        });
        using var paint = new SKPaint { Shader = shader, ColorFilter = grey };
        surface.Canvas.DrawRect(0, 0, side, side, paint);
        return surface.Snapshot();
    }
}
